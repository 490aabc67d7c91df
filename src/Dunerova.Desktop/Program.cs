/*
 * Reads the command line, plays the game and turns the outcome into an exit code: 0 after a game
 * played to its end, 1 when a CannotStartException stopped it, 2 for arguments that do not parse.
 * Play takes the folder, then the log, then the window, and lets them go in reverse order.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Dunerova.Desktop;

internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the save file and the log are kept (default: your application data folder).",
            HelpName = "DIR",
        };
        var debug = new Option<bool>("--debug") { Description = "Offer the debug panel." };
        var command = new Command("dunerova", "A cartoon bus-driving game.") { dataDir, debug, new HelpOption() };
        command.SetAction(given => Play(given.GetValue(dataDir) ?? DefaultDataDir(), given.GetValue(debug)));

        var parsed = command.Parse(arguments);
        // Only the first error is told, and the command is then not invoked.
        if (parsed.Errors is [var error, ..])
            return Refuse($"{error.Message.TrimEnd('.')}; --help lists the options.", BadUsage);

        // The game answers Ctrl+C itself, to end in order.
        return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Play(string dataDir, bool debug)
    {
        try
        {
            // Before the log, so that a start refused for a folder in use leaves that folder as it found it.
            using var hold = DataDir.Hold(dataDir);
            using var log = LogFile.Open(dataDir);
            using var launcher = new Launcher();
            launcher.Play(new Host { Data = new HeldFolder(dataDir, hold), Log = log.Write, Debug = debug });
            return 0;
        }
        catch (CannotStartException obstacle)
        {
            // The hold, log and launcher have already been disposed here, since their scope is the
            // try block.
            return Refuse(obstacle.Message, CannotStart);
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
    /// would be empty and the data would land relative to the working directory.
    /// </summary>
    private static string DefaultDataDir() => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    private static int Refuse(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
