namespace Dunerova.Content;

/// <summary>Keeps a crowd from moving as one: each figure has its own pace, blinks, and fidgets now and then.</summary>
public sealed class Liveliness : Component
{
    private const float BlinkSeconds = 0.12f;

    private Animator? animator;
    private Node? lids;
    private float untilBlink;
    private float untilFidget;

    /// <summary>The animator state, if a figure has it, that breaks the monotony of a pose.</summary>
    public static string FidgetOf(string pose) => $"{pose} fidget";

    protected override void OnFirstFrame()
    {
        lids = Node.FindDeep(Part.Blink);
        animator = Node.TryGet<Animator>();
        if (animator is not null)
            animator.Speed *= Rng.Range(0.88f, 1.12f);

        untilBlink = Rng.Range(0.3f, 4);
        untilFidget = Rng.Range(1, 12);
    }

    protected override void OnFrame()
    {
        Blink();
        Fidget();
    }

    private void Blink()
    {
        untilBlink -= Time.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = Rng.Range(1.5f, 4.5f);
        if (lids is not null)
            lids.Active = untilBlink < 0;
    }

    private void Fidget()
    {
        untilFidget -= Time.Delta;
        if (untilFidget > 0)
            return;

        untilFidget = Rng.Range(6, 16);
        if (animator?.State is { } pose)
            animator.Play(FidgetOf(pose));
    }
}
