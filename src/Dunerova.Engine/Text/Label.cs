namespace Dunerova.Engine;

public enum Align
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Rich text that wraps, and as a last resort shrinks, into its node's rectangle. Sizes are pixels.</summary>
public sealed partial class Label : Renderer
{
    private List<StyledCharacter>? parsed;
    private byte[]? alphas;
    private TextLayout? layout;
    private (Vector2 Box, float FontSize, float LineSpacing, bool Wrap, float Outline) laidOutFor;

    /// <summary>Setting it also makes every character opaque again.</summary>
    public string Text
    {
        get;
        set
        {
            if (value == field && alphas is null)
                return;

            field = value;
            (parsed, alphas, layout) = (null, null, null);
            pictureIsStale = true;
        }
    } = "";

    public float FontSize { get; set; } = 24;
    public Color? Outline { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; } = 3;

    public Align Align { get; set; } = Align.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The distance between lines, in multiples of the font size.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    public bool Wrap { get; set; } = true;

    /// <summary>The characters shown, tags not counted.</summary>
    public int CharacterCount => Characters.Count;

    private List<StyledCharacter> Characters => parsed ??= RichText.Parse(Text);

    public byte GetCharacterAlpha(int index) => alphas?[index] ?? byte.MaxValue;

    public void SetCharacterAlpha(int index, byte alpha)
    {
        if (alphas is null)
            SetAllCharacterAlphas(byte.MaxValue);
        alphas![index] = alpha;
        pictureIsStale = true;
    }

    public void SetAllCharacterAlphas(byte alpha)
    {
        alphas ??= new byte[CharacterCount];
        Array.Fill(alphas, alpha);
        pictureIsStale = true;
    }

    public TextLayout Measure()
    {
        var outline = Outline is null ? 0 : OutlineWidth;
        var wanted = (Node.Size, FontSize, LineSpacing, Wrap, outline);
        if (layout is null || wanted != laidOutFor)
        {
            laidOutFor = wanted;
            layout = new TextLayout(Characters, Node.Size, FontSize, LineSpacing, Wrap, outline);
            pictureIsStale = true;
        }

        return layout;
    }
}
