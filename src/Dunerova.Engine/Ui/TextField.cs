using System.Globalization;

namespace Dunerova.Engine;

/// <summary>One line that the player can type in. Enter, the back key or a press elsewhere ends the edit.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretGap = 5;

    private float blinkFrom;

    public event Action? Selected;

    public event Action<string>? EditEnded;

    public Label Label { get; set; } = null!;
    public string Text { get; set; } = "";

    /// <summary>Shown only while the field is being edited, to say that typing goes here.</summary>
    public Node? Frame { get; set; }

    /// <summary>A child of the label's node, put after the last character and blinking while the field is edited.
    /// Without one, the label ends in a blinking bar.</summary>
    public Node? Caret { get; set; }

    /// <summary>Counted as a reader would: an emoji is one character.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>
    /// The least size at which the label may show the text. Typing stops where the label, with room for the caret,
    /// would have to shrink the text below it; 0 lets the label shrink as far as it can.
    /// </summary>
    public float LeastFontSize { get; set; }

    public bool IsEditing => World.Current.Input.Editing == this;

    public void Select()
    {
        if (IsEditing)
            return;

        World.Current.Input.Editing?.EndEdit();
        World.Current.Input.Editing = this;
        blinkFrom = Time.Real;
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

    /// <summary>The longest start of a text that the field takes: as many characters as it counts, and no wider than it shows.</summary>
    public string Fitted(string text)
    {
        var length = Math.Min(MaxLength, new StringInfo(text).LengthInTextElements);
        while (length > 0 && !Shows(Shorten(text, length)))
            length--;
        return Shorten(text, length);
    }

    internal void Type(string typed)
    {
        Text = Fitted(Text + string.Concat(typed.Where(character => !char.IsControl(character))));
        blinkFrom = Time.Real;
    }

    /// <summary>Whether the label shows the text at the least size or larger, and leaves the caret room on either side.</summary>
    private bool Shows(string text)
    {
        if (LeastFontSize <= 0)
            return true;

        var caretRoom = 2 * (CaretGap + (Caret?.Size.X ?? 0));
        var box = Label.Node.Size with { X = Label.Node.Size.X - caretRoom };
        var outline = Label.Outline is null ? 0 : Label.OutlineWidth;
        var layout = new TextLayout(RichText.Parse(RichText.Escape(text)), box, Label.FontSize, Label.LineSpacing, Label.Wrap, outline);
        return layout.Fits && layout.FontSize >= LeastFontSize;
    }

    internal void PressKey(EditKey key)
    {
        if (key == EditKey.Enter)
            EndEdit();
        else
            Text = Shorten(Text, new StringInfo(Text).LengthInTextElements - 1);
        blinkFrom = Time.Real;
    }

    protected override void OnFirstFrame() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        // The caret stays lit while the player types, and blinks once they stop.
        var editing = IsEditing;
        var lit = editing && (Time.Real - blinkFrom) % BlinkSeconds < BlinkSeconds / 2;
        Frame?.Active = editing;
        if (Caret is null)
        {
            Label.Text = RichText.Escape(Text) + (!editing ? "" : lit ? "|" : "<alpha=#00>|");
            return;
        }

        Label.Text = RichText.Escape(Text);
        Caret.Active = lit;
        if (lit)
            Caret.LocalPosition = Caret.LocalPosition with { X = CaretX() };
    }

    /// <summary>Just after the last character, wherever the label's alignment puts it.</summary>
    private float CaretX()
    {
        var (written, box) = (Label.Measure().Size.X, Label.Node.Size.X);
        var end = Label.Align switch
        {
            Align.Left => written - box / 2,
            Align.Right => box / 2,
            _ => written / 2,
        };
        return end + CaretGap;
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
