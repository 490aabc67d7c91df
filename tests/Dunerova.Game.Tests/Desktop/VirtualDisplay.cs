using System.Diagnostics;

namespace Dunerova.Game.Tests;

/// <summary>A screen of its own in memory, for the game's real window.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const string Server = "Xvfb";

    private readonly Process server;

    private VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>What DISPLAY is set to for a window to open on this screen.</summary>
    public string Name { get; }

    /// <summary>What clicks in the window, for a test that plays in it.</summary>
    public const string Clicker = "xdotool";

    public static bool IsAvailable => !OperatingSystem.IsWindows() && OnPath(Server);

    public static bool CanClick => IsAvailable && OnPath(Clicker);

    /// <summary>Starts the screen on the first free number, which the server itself names.</summary>
    public static VirtualDisplay Start()
    {
        var server = Process.Start(new ProcessStartInfo(
            Server, ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (number is null)
        {
            server.WaitForExit();
            throw new InvalidOperationException($"{Server} did not start.");
        }

        return new(server, $":{number.Trim()}");
    }

    /// <summary>Runs the clicking tool on this screen, and gives what it says.</summary>
    public string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo(Clicker, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return said;
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Join(folder, program)));

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}

/// <summary>A test of the real window, where a virtual screen can be started for it.</summary>
public sealed class WithVirtualDisplayFactAttribute : FactAttribute
{
    public WithVirtualDisplayFactAttribute()
    {
        if (!VirtualDisplay.IsAvailable)
            Skip = $"Needs {VirtualDisplay.Server}, for a screen to open the game's window on.";
    }
}

/// <summary>Cases that play in the real window, on a virtual screen where it can be clicked.</summary>
public sealed class ClickableWindowTheoryAttribute : TheoryAttribute
{
    public ClickableWindowTheoryAttribute()
    {
        if (!VirtualDisplay.CanClick)
            Skip = $"Needs {VirtualDisplay.Server} and {VirtualDisplay.Clicker}, to open the game's window and click in it.";
    }
}
