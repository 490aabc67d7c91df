namespace Dunerova.Game;

/// <summary>The bar over an attacking animal: the time left to beat it, and the taps that takes.</summary>
public sealed class FillBar : Component
{
    private static readonly Color Plenty = new(0, 1, 0);
    private static readonly Color Short = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color Critical = new(1, 0, 0);

    public SpriteMask smask = null!;
    public SpriteRenderer sr = null!;
    public Label txt = null!;

    public void Show(bool _show)
    {
        Node.Active = _show;

        // Mirroring the bar along with a mirrored animal keeps it readable.
        if (_show && Node.Parent is { } animal)
            Node.LocalScale = animal.LocalScale;
    }

    public void Set(float persentage)
    {
        smask.Cutoff = Math.Max(1 - persentage, 0.01f);
        sr.Color = persentage switch
        {
            > 0.6f => Plenty,
            > 0.3f => Short,
            _ => Critical,
        };
    }

    public void SetHp(string hp) => txt.Text = hp;
}
