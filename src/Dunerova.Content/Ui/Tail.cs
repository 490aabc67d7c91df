namespace Dunerova.Content;

/// <summary>Where a speech bubble points.</summary>
public enum Tail
{
    Down,
    Up,
    Left,
    Right,
}
