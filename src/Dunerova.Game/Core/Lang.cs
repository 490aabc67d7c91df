using System.Xml;
using System.Xml.Linq;

namespace Dunerova.Game;

/// <summary>Every text of the game, by key.</summary>
public sealed class Lang
{
    /// <summary>How the log begins its note of a key that has no text.</summary>
    public const string MissingText = "The specified string does not exist: ";

    private const string HomeLanguage = "Chinese";
    private const string FallbackLanguage = "English";

    /// <summary>The section of the text resource that was loaded.</summary>
    public string language = HomeLanguage;

    private readonly Dictionary<string, string> Strings = [];

    /// <param name="_language">The player's choice. It has no effect: a build speaks one language.</param>
    /// <param name="allTexts">The XML of the text resource.</param>
    public Lang(string _language, string allTexts)
    {
        try
        {
            Read(XElement.Parse(allTexts));
        }
        catch (XmlException error)
        {
            Log.Warning($"The texts cannot be read: {error.Message}");
        }
    }

    public bool Has(string name) => Strings.ContainsKey(name);

    /// <summary>The text for a key. A missing text shows as its key, so that somebody notices.</summary>
    public string GetString(string name)
    {
        if (Strings.TryGetValue(name, out var text))
            return text;

        Log.Warning(MissingText + name);
        return name;
    }

    private void Read(XElement root)
    {
        if (root.Element(language) is null)
        {
            Log.Warning($"The specified language does not exist: {language}, loading English..");
            language = FallbackLanguage;
        }

        var entries = root.Element(language)?.Elements("string") ?? [];
        foreach (var (index, entry) in entries.Index())
        {
            var key = (string?)entry.Attribute("name") ?? "";
            if (!Strings.TryAdd(key, entry.Value.Replace(@"\n", "\n")))
                Log.Warning($"Detected conflicting entries {key}, entry {index + 1} weren't added.");
        }
    }
}
