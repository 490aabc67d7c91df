namespace Dunerova.Content;

/// <summary>The colours that buttons come in. The last three have no large round version.</summary>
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
