namespace Dunerova.Game;

/// <summary>The parts of the game's one yes-or-no window; <see cref="UiIngame"/> fills them.</summary>
public sealed class QuestionWindow : Component
{
    public Node yesButton = null!;
    public Node showButton = null!;
    public Node goButton = null!;
    public Node noButton = null!;
    public Label txt = null!;
    public Node buttons = null!;

    /// <summary>The way to the shop, shown in place of the buttons when coins or gems are short.</summary>
    public Node shop = null!;

    public void HideAllButtons()
    {
        foreach (var button in (ReadOnlySpan<Node>)[yesButton, showButton, goButton, noButton])
        {
            button.Active = false;
            button.Get<Button>().ClearListeners();
        }
    }
}
