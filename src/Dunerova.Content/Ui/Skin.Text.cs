namespace Dunerova.Content;

// Labels. All of them are centred, wrap inside their rectangle, and shrink only as a last resort.
public static partial class Skin
{
    /// <summary>Dark text, for paper.</summary>
    public static Label AddInkText(
        this Node parent, string name, float x, float y, float width, float height, float size) =>
        parent.AddGroup(name, x, y, width, height).Add(new Label
        {
            FontSize = size,
            Color = Palette.Ink,
            Align = Align.Centre,
            VerticalAlign = VerticalAlign.Middle,
            Wrap = true,
        });

    /// <summary>Light text, for dark panels and plates.</summary>
    public static Label AddLightText(
        this Node parent, string name, float x, float y, float width, float height, float size) =>
        parent.AddInkText(name, x, y, width, height, size).Tinted(Palette.Paper);

    /// <summary>Light text with an ink outline, for buttons and for anything that stands on the scenery.</summary>
    public static Label AddTitle(this Node parent, string name, float x, float y, float width, float height, float size)
    {
        var label = parent.AddLightText(name, x, y, width, height, size);
        label.Outline = Palette.Ink;
        label.OutlineWidth = Math.Max(size / 9, 2.5f);
        return label;
    }

    /// <summary>A red ribbon with a heading, "txt", on it.</summary>
    public static Node AddRibbon(this Node parent, string name, float x, float y, float width, string? textKey = null)
    {
        var ribbon = parent.AddPicture(name, Icon("ribbon"), x, y, width, 96);
        ribbon.Fit = ImageFit.Stretch;
        ribbon.Node.AddTitle("txt", 0, 10, width * 0.76f, 52, 36).Says(textKey);
        return ribbon.Node;
    }

    /// <summary>Has the label show the text of a key whenever it is on screen.</summary>
    public static Label Says(this Label label, string? textKey)
    {
        if (textKey is not null)
            label.Node.Add(new UiTextSetup { textId = textKey, tmp = label, refreshOnEnable = true });
        return label;
    }

    public static Label Tinted(this Label label, Color colour)
    {
        label.Color = colour;
        return label;
    }

    public static Label Aligned(this Label label, Align align, VerticalAlign vertical = VerticalAlign.Middle)
    {
        label.Align = align;
        label.VerticalAlign = vertical;
        return label;
    }
}
