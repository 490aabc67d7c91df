using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dunerova.Content;

/// <summary>
/// One top-level group of a rigged drawing. Its offset is in pixels, y up; a marker has no sprite. Its marks of wear,
/// if it has any, are a sprite of their own, so that they can show as far as the part is worn.
/// </summary>
public sealed record ArtPart(string Name, Vector2 Offset, Sprite? Sprite, Sprite? Wear = null)
{
    public void Deconstruct(out string name, out Vector2 offset, out Sprite? sprite) =>
        (name, offset, sprite) = (Name, Offset, Sprite);
}

/// <summary>The drawings under Art/, by their path without the extension.</summary>
public static partial class Art
{
    private const string Prefix = "Art/";

    /// <summary>The class of the elements of a drawing that show wear: rust, plasters, patches.</summary>
    private const string WearClass = "wear";

    private static readonly Dictionary<string, string> Resources = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Prefix, StringComparison.Ordinal))
        .ToDictionary(resource => resource[Prefix.Length..].Replace('\\', '/'));

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = [];
    private static readonly ConcurrentDictionary<string, IReadOnlyList<ArtPart>> Rigs = [];

    /// <summary>Drawings made from another by a change to its markup, by name: the drawing and the change.</summary>
    private static readonly ConcurrentDictionary<string, (string Source, Func<XElement, XElement> Change)> Variants = [];

    public static bool Has(string name) => Resources.ContainsKey(name) || Variants.ContainsKey(name);

    /// <summary>Names a drawing that is another with a change made to a fresh copy of its markup.</summary>
    public static string AddVariant(string name, string source, Func<XElement, XElement> change)
    {
        Variants[name] = (source, change);
        return name;
    }

    /// <summary>The names of all drawings in a folder and below it, in alphabetical order.</summary>
    public static IEnumerable<string> Names(string folder = "") => Resources.Keys
        .Where(name => folder == "" || name.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    /// <summary>A drawing as new, without its marks of wear. It is read when first shown; a wrong name fails at once.</summary>
    public static Sprite Sprite(string name) =>
        Has(name) ? Sprites.GetOrAdd(name, _ => new Sprite(name, () => LoadAsNew(name))) : throw Missing(name);

    /// <summary>The marks of wear of a drawing, alone and in their places; none when it has no such marks.</summary>
    public static Sprite? Wear(string name) =>
        Load(name).Descendants().Any(IsWear) ? new Sprite(name + "#wear", () => WearOnly(Load(name))) : null;

    /// <summary>The drawing's top-level groups, back to front, each as a sprite of its own around its joint.</summary>
    public static IReadOnlyList<ArtPart> Parts(string name) =>
        Rigs.GetOrAdd(name, _ => [.. Load(name).Elements().Where(IsPart).Select(group => CutOut(name, group))]);

    /// <summary>Gives a node a rigged drawing: a child "rig" holding one node for each part.</summary>
    public static SpriteRenderer AddFigure(this Node node, string name)
    {
        var rig = node.AddChild("rig");
        foreach (var (partName, offset, sprite) in Parts(name))
        {
            var part = rig.AddChild(partName);
            part.LocalPosition = offset / Engine.Sprite.PixelsPerUnit;
            if (sprite is not null)
                part.Add(new SpritePart { Sprite = sprite });
        }

        return node.Add<SpriteRenderer>();
    }

    /// <summary>A fresh copy of the drawing's markup.</summary>
    internal static XElement Load(string name)
    {
        if (!Has(name))
            throw Missing(name);
        if (Variants.TryGetValue(name, out var variant))
            return variant.Change(Load(variant.Source));

        using var stream = typeof(Art).Assembly.GetManifestResourceStream(Resources[name])!;
        return XElement.Load(stream);
    }

    /// <summary>A fresh copy of the drawing's markup, without its marks of wear.</summary>
    internal static XElement LoadAsNew(string name)
    {
        var svg = Load(name);
        svg.Descendants().Where(IsWear).Remove();
        return svg;
    }

    private static bool IsWear(XElement element) =>
        ((string?)element.Attribute("class"))?.Split(' ').Contains(WearClass) == true;

    /// <summary>Keeps of a drawing only its marks of wear, with the groups around them and what they refer to.</summary>
    private static XElement WearOnly(XElement svg)
    {
        var marks = svg.Descendants().Where(IsWear).ToList();
        var kept = marks.SelectMany(mark => mark.AncestorsAndSelf()).Concat(marks.SelectMany(mark => mark.Descendants()))
            .ToHashSet();
        svg.Descendants()
            .Where(element => !kept.Contains(element) && !element.Ancestors().Any(IsDefinition) && !IsDefinition(element))
            .ToList()
            .ForEach(element => element.Remove());
        return svg;
    }

    private static bool IsDefinition(XElement element) => element.Name.LocalName == "defs";

    private static FileNotFoundException Missing(string name) => new($"There is no drawing '{name}'.");

    private static bool IsPart(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    private static ArtPart CutOut(string name, XElement group)
    {
        var id = group.Attribute("id")!.Value;
        var joint = NumbersOf(group, "transform") is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;
        var sprite = group.HasElements ? new Sprite($"{name}#{id}", () => Isolate(LoadAsNew(name), id, joint)) : null;
        var wear = group.Descendants().Any(IsWear)
            ? new Sprite($"{name}#{id}#wear", () => WearOnly(Isolate(Load(name), id, joint)))
            : null;
        return new ArtPart(id, joint with { Y = -joint.Y }, sprite, wear);
    }

    /// <summary>Strips a drawing down to one part, and moves its origin to that part's joint.</summary>
    private static XElement Isolate(XElement svg, string id, Vector2 joint)
    {
        var part = svg.Elements().First(element => IsPart(element) && element.Attribute("id")!.Value == id);
        part.SetAttributeValue("transform", null);
        svg.Elements().Where(element => element != part && IsPart(element)).Remove();

        var box = NumbersOf(svg, "viewBox");
        var moved = FormattableString.Invariant($"{box[0] - joint.X} {box[1] - joint.Y} {box[2]} {box[3]}");
        svg.SetAttributeValue("viewBox", moved);
        return svg;
    }

    internal static float[] NumbersOf(XElement element, string attribute) =>
    [
        .. Number().Matches(element.Attribute(attribute)?.Value ?? "")
            .Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();
}
