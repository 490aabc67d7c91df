namespace Dunerova.Content;

/// <summary>The colours that buttons come in. Each has a pill, and the round faces that some screen uses.</summary>
public enum Tone
{
    Green,
    Gold,
    Red,
    Blue,
    Teal,
    Orange,
    Pink,
    Grey,
    Paper,
}
