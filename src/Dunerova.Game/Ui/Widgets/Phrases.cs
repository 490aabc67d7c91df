namespace Dunerova.Game;

/// <summary>Small pieces of text that several windows put together.</summary>
internal static class Phrases
{
    public const string Yellow = "#ffff00";

    /// <summary>One of the comma-separated alternatives of a text, at random.</summary>
    public static string AnyOf(string key) => Rng.Pick(Live.Text(key).Split(','));

    public static string MinutesAndSeconds(int seconds) => TimeSpan.FromSeconds(seconds).ToString("mm':'ss");

    public static string Coloured(string text, string colour) => $"<color={colour}>{text}</color>";
}
