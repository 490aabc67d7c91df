namespace Dunerova.Desktop;

/// <summary>
/// The log in the data folder. When it is full it takes the place of the previous one and begins anew; when it
/// cannot, it grows on where it is for the rest of the run. A disk that turns it away silences it only until there
/// is room again.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "dunerova.log";
    public const int MostBytes = 512 * 1024;

    /// <summary>How long a log that the disk turned away waits before it tries the disk again.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly Lock gate = new();
    private StreamWriter? writer;
    private bool cannotTurnOver;
    private long silentUntil;
    private int linesLost;
    private bool closed;

    private LogFile(string path)
    {
        this.path = path;
        writer = Append();
    }

    /// <summary>Opening the log is also the test of whether the folder can be written at all.</summary>
    public static LogFile Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new LogFile(Path.Join(folder, Name));
        }
        catch (NotAPlainFileException inTheWay)
        {
            throw CannotStartException.InTheWay(folder, inTheWay);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw CannotStartException.Unwritable(folder);
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (closed)
                return;
            if (writer is null && !TryReopen())
            {
                linesLost++;
                return;
            }

            try
            {
                if (writer!.BaseStream.Position > MostBytes && !cannotTurnOver)
                    TurnOver();
                writer!.WriteLine(Line(level, message));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full disk silences the log for a while; it must not end the game, and it speaks again once
                // there is room, since what it says then tells why saves were lost.
                Silence();
                linesLost++;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            writer?.Dispose();
            writer = null;
        }
    }

    private void TurnOver()
    {
        writer!.Dispose();
        string? failure = null;
        try
        {
            File.Move(path, path + ".old", overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Rather than falling silent, which would hide why a save was held back.
            (cannotTurnOver, failure) = (true, fault.Message);
        }

        writer = Append();
        if (failure is not null)
            writer.WriteLine(Line(LogLevel.Warning, $"The log cannot begin anew: {failure}"));
    }

    private void Silence()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What it still held is lost with it.
        }

        writer = null;
        silentUntil = Environment.TickCount64 + (long)Pause.TotalMilliseconds;
    }

    /// <summary>Opens the log again once its pause is over, and says how many lines went unwritten meanwhile.</summary>
    private bool TryReopen()
    {
        if (Environment.TickCount64 < silentUntil)
            return false;

        try
        {
            writer = Append();
            if (linesLost > 0)
                writer.WriteLine(Line(LogLevel.Warning, $"The disk turned the log away; {linesLost} lines are missing here."));
            linesLost = 0;
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Silence();
            return false;
        }
    }

    private static string Line(LogLevel level, string message) =>
        $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}";

    /// <summary>
    /// Appends to the log in the folder itself. The game makes no links, so a link in the log's place, which would
    /// lead its lines to a file elsewhere or make one there, goes first. Anything else that is no file stays, and
    /// turns the log away.
    /// </summary>
    private StreamWriter Append()
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        return new(PlainFile.OpenAppend(path, FileShare.ReadWrite)) { AutoFlush = true };
    }
}
