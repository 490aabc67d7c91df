namespace Dunerova.LocalServices;

/// <summary>Counts its sheet down, and confirms it if it is watched to the end.</summary>
internal sealed class Intermission : Component
{
    /// <summary>As long as a typical rewarded video, so that what it pays for costs as much as it would there.</summary>
    private const int Seconds = 15;

    private static readonly int Length = Time.ToTicks(Seconds);

    private Label countdown = null!;
    private Image progress = null!;
    private int ticks;

    protected override void OnCreate()
    {
        countdown = Node.FindDeep("countdown")!.Get<Label>();
        progress = Node.FindDeep("progress")!.Get<Image>();
        Show();
    }

    protected override void OnFrame()
    {
        if (++ticks < Length)
            Show();
        else
            Node.Get<Sheet>().Close(confirmed: true);
    }

    private void Show()
    {
        progress.FillAmount = 1 - (float)ticks / Length;
        if (ticks % Time.TicksPerSecond == 0)
            countdown.Text = $"{Seconds - ticks / Time.TicksPerSecond}";
    }
}
