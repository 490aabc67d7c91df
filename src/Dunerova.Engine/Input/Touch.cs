namespace Dunerova.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Held,
    Ended,
}

/// <summary>A finger, or the mouse with its button down, at a place on the canvas.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);

/// <summary>The keys that a text field understands besides text.</summary>
public enum EditKey
{
    Backspace,
    Enter,
}
