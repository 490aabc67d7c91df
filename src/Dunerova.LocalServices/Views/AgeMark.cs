namespace Dunerova.LocalServices;

/// <summary>Shows its view for a few seconds, then fades it away. It takes no presses.</summary>
internal sealed class AgeMark : Component
{
    private const float FadeSeconds = 0.5f;

    private float secondsLeft = 4;

    protected override void OnFrame()
    {
        secondsLeft -= Time.Step;
        Node.Opacity = Math.Clamp(secondsLeft / FadeSeconds, 0, 1);
        if (secondsLeft <= 0)
            Node.Destroy();
    }
}
