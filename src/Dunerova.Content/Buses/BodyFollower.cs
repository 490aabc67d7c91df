namespace Dunerova.Content;

/// <summary>Keeps a piece that is drawn at its own depth, behind the body, in step with the body's looks.</summary>
internal sealed class BodyFollower : Component
{
    private SpriteRenderer picture = null!;

    public required SpriteRenderer Paintwork { get; init; }

    /// <summary>Whether the piece rusts along with the body.</summary>
    public bool Wears { get; init; }

    protected override void OnCreate() => picture = Node.Get<SpriteRenderer>();

    protected override void OnAfterFrame()
    {
        Node.Layer = Paintwork.Node.Layer;
        picture.Effects.Wobble = Paintwork.Effects.Wobble;
        if (Wears)
            picture.Effects.Wear = Paintwork.Effects.Wear;
    }
}
