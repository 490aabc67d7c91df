namespace Dunerova.Game;

/// <summary>Fades in the dark backdrop of a window each time it is shown.</summary>
public sealed class AutoDim : Component
{
    public float dimTo = 0.32f;

    /// <summary>Opacity gained per second.</summary>
    public float dimSpeed = 1;

    private Image bgImg = null!;

    protected override void OnCreate() => bgImg = Node.Get<Image>();

    protected override void OnEnable() => bgImg.Color = bgImg.Color.WithAlpha(0);

    protected override void OnFrame()
    {
        if (bgImg.Color.A < dimTo)
            bgImg.Color = bgImg.Color.WithAlpha(bgImg.Color.A + Time.Delta * dimSpeed);
    }
}
