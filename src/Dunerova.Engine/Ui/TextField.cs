using System.Globalization;

namespace Dunerova.Engine;

/// <summary>One line that the player can type in. Enter, the back key or a press elsewhere ends the edit.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    public event Action? Selected;

    public event Action<string>? EditEnded;

    public Label Label { get; set; } = null!;
    public string Text { get; set; } = "";

    /// <summary>Counted as a reader would: an emoji is one character.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsEditing => World.Current.Input.Editing == this;

    public void Select()
    {
        if (IsEditing)
            return;

        World.Current.Input.Editing?.EndEdit();
        World.Current.Input.Editing = this;
        Selected?.Invoke();
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        World.Current.Input.Editing = null;
        EditEnded?.Invoke(Text);
    }

    internal override void Click() => Select();

    internal void Type(string typed) =>
        Text = Shorten(Text + string.Concat(typed.Where(character => !char.IsControl(character))), MaxLength);

    internal void PressKey(EditKey key)
    {
        if (key == EditKey.Enter)
            EndEdit();
        else
            Text = Shorten(Text, new StringInfo(Text).LengthInTextElements - 1);
    }

    protected override void OnFirstFrame() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var caret = !IsEditing ? "" : Time.Real % BlinkSeconds < BlinkSeconds / 2 ? "|" : "<alpha=#00>|";
        Label.Text = RichText.Escape(Text) + caret;
    }

    protected override void OnDisable()
    {
        if (!World.Current.IsDisposed)
            EndEdit();
    }

    private static string Shorten(string text, int length)
    {
        var characters = new StringInfo(text);
        return length <= 0 ? "" : characters.SubstringByTextElements(0, Math.Min(length, characters.LengthInTextElements));
    }
}
