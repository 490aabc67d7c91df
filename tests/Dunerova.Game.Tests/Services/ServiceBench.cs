using Dunerova.LocalServices;
using ZorvikSDK;

namespace Dunerova.Game.Tests;

/// <summary>The publisher's services on their stand-ins, with no game around them and views that draw nothing.</summary>
internal sealed class ServiceBench : IDisposable
{
    private static readonly Template Blank = new("blank", view =>
    {
        view.AddChild("countdown").Add<Label>();
        view.AddChild("progress").Add<Image>();
    });

    private readonly List<(LogLevel Level, string Text)> log = [];

    public ServiceBench(DataFolder? folder = null)
    {
        Run = new Headless(new Host { Data = folder ?? new MemoryFolder(), Log = (level, text) => log.Add((level, text)) });
        var views = new ServiceViews
        {
            Intermission = Blank,
            PrivacyPolicy = Blank,
            UserAgreement = Blank,
            QuitQuestion = Blank,
            AgeMark = Blank,
        };
        StandIns.Register(World, views, relaunch: () => { });
        World.Add(new Node("Publisher")).Add<Zorvik>();
        Run.Tick();
        log.Clear();
    }

    public Headless Run { get; }

    public World World => Run.World;

    public IEnumerable<string> Complaints => log.Where(line => line.Level != LogLevel.Info).Select(line => line.Text);

    /// <summary>Lets time pass, and a few ticks more for rounding.</summary>
    public void Outwait(float seconds) => Run.Wait(seconds + 0.05f);

    /// <summary>The lines that begin so, without that beginning, since the log was last taken.</summary>
    public string[] TakeLog(string prefix = "")
    {
        string[] lines =
        [
            .. log.Where(line => line.Text.StartsWith(prefix, StringComparison.Ordinal))
                .Select(line => line.Text[prefix.Length..]),
        ];
        log.Clear();
        return lines;
    }

    /// <summary>What has reached the plug-in, with the quotes of payloads left out for easier reading.</summary>
    public string[] TakeSent() => [.. TakeLog("Publisher: ").Select(line => line.Replace("\"", ""))];

    public void Dispose() => Run.Dispose();
}
