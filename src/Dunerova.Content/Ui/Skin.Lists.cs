namespace Dunerova.Content;

// Scrolling lists, and the small labels that their rows wear.
public static partial class Skin
{
    private const float ThumbThickness = 10;

    /// <summary>A list that scrolls up and down, with its thumb along the right edge.</summary>
    public static ScrollView AddScrollView(this Node parent, string name, float x, float y, float width, float height)
    {
        var view = parent.AddGroup(name, x, y, width, height);
        var content = view.AddGroup("content", -ThumbThickness, height / 2, width - 2 * ThumbThickness, height);
        content.Pivot = new Vector2(0.5f, 1);
        return view.Add(new ScrollView { Content = content, Thumb = view.AddThumb(width / 2 - ThumbThickness, 0) });
    }

    /// <summary>A strip that scrolls sideways, with its thumb along the bottom edge.</summary>
    public static ScrollView AddSideScrollView(
        this Node parent, string name, float x, float y, float width, float height, float contentWidth)
    {
        var view = parent.AddGroup(name, x, y, width, height);
        var content = view.AddGroup("content", -width / 2, 0, contentWidth, height);
        content.Pivot = new Vector2(0, 0.5f);
        var thumb = view.AddThumb(0, ThumbThickness - height / 2);
        return view.Add(new ScrollView { Horizontal = true, Content = content, Thumb = thumb });
    }

    /// <summary>A dark lozenge for a figure, lower than a plate can be.</summary>
    public static Node AddChip(this Node parent, string name, float x, float y, float width, float height)
    {
        var chip = parent.AddPicture(name, null, x, y, width, height);
        chip.Color = Palette.Ink;
        chip.CornerRadius = height / 2;
        return chip.Node;
    }

    private static Node AddThumb(this Node view, float x, float y)
    {
        var thumb = view.AddChip("thumb", x, y, ThumbThickness, ThumbThickness);
        thumb.Get<Image>().Color = Palette.Sand;
        return thumb;
    }
}
