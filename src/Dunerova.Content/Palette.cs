/*
 * Holds the shared colours as red, green and blue hex pairs. SecondOutfit.Kept repeats Ink, Paper
 * and Gold as text, so a change to one of them here does not reach that list.
 */
namespace Dunerova.Content;

/// <summary>The colours that the drawings and the interface share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3b2118);
    public static readonly Color Paper = Color.Hex(0xfff6e6);
    public static readonly Color Sand = Color.Hex(0xefb970);
    public static readonly Color Road = Color.Hex(0xb9794a);
    public static readonly Color Teal = Color.Hex(0x1fa3a0);
    public static readonly Color Red = Color.Hex(0xd6453d);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Gem = Color.Hex(0xe055a8);
}
