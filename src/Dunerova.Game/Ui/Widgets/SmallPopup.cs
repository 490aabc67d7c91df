namespace Dunerova.Game;

/// <summary>One hint bubble, placed beside the control it explains.</summary>
public sealed class SmallPopup
{
    public string id = "";

    /// <summary>Showings in this run of the game.</summary>
    public int showedAlready;

    public Node go = null!;
}
