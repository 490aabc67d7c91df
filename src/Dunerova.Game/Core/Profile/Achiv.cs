namespace Dunerova.Game;

/// <summary>An achievement with its progress. Saved as JSON under these field names.</summary>
public sealed class Achiv
{
    /// <summary>The <see cref="total"/> of an achievement that is earned at a stroke.</summary>
    public const int OneShot = -1;

    /// <summary>Its picture is the player's portrait.</summary>
    public bool selected;

    public string id = null!;
    public bool completed;
    public bool isNew;
    public int num;
    public int total = OneShot;
}
