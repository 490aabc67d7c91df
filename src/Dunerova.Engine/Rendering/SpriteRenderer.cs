using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>Draws a sprite, and then the <see cref="SpritePart"/>s below its node, as one picture.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly List<Piece> pieces = [];

    public Sprite? Sprite { get; set; }
    public SpriteMask? Mask { get; set; }
    public SpriteEffects Effects => field ??= new SpriteEffects();

    public override IEnumerable<Sprite> Pictures => Node.AllInChildren<SpritePart>(includeInactive: true)
        .Select(part => part.Sprite)
        .Append(Sprite)
        .OfType<Sprite>();

    internal override void Draw(Painter painter)
    {
        pieces.Clear();
        if (Sprite is not null)
            pieces.Add(new Piece(Sprite, Node, Color));
        GatherParts(Node, Color);

        if (Mask is { Enabled: true } mask)
            DrawMasked(painter, mask);
        else
            Effects.Draw(painter, Node, pieces);
    }

    private void DrawMasked(Painter painter, SpriteMask mask)
    {
        foreach (var (sprite, node, tint) in pieces)
        {
            var bounds = sprite.Bounds;
            var shown = SKRect.Create(bounds.Location, new(bounds.Width * (1 - mask.Cutoff), bounds.Height));
            painter.Place(node);
            painter.Draw(sprite, shown, shown, tint);
        }
    }

    private void GatherParts(Node parent, Color tint)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.Active || child.Has<SpriteRenderer>())
                continue;

            var faded = tint.WithAlpha(tint.A * child.Opacity);
            if (child.TryGet<SpritePart>() is { Enabled: true, Sprite: { } sprite })
                pieces.Add(new Piece(sprite, child, faded));
            GatherParts(child, faded);
        }
    }

    internal readonly record struct Piece(Sprite Sprite, Node Node, Color Tint);
}

/// <summary>A limb of the nearest <see cref="SpriteRenderer"/> above it, drawn as a piece of it.</summary>
public sealed class SpritePart : Component
{
    public Sprite? Sprite { get; set; }
}

/// <summary>Hides the right-hand part of the sprite that names it as its mask.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The hidden share, from 0 to 1.</summary>
    public float Cutoff { get; set; }
}
