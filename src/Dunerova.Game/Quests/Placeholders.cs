/*
 * Builds task lines by replacing numbered markers with counts or names.
 */
namespace Dunerova.Game;

/// <summary>Fills the "%0", "%1", ... of a text.</summary>
public static class Placeholders
{
    public static string Fill(string text, params object[] values)
    {
        // A marker may repeat or be missing; one without a value stays as written.
        for (var i = 0; i < values.Length; i++)
            text = text.Replace($"%{i}", $"{values[i]}");
        return text;
    }
}
