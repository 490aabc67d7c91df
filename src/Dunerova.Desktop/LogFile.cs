namespace Dunerova.Desktop;

/// <summary>
/// The log in the data folder. When it is full it takes the place of the previous one and begins anew; when it
/// cannot, it grows on where it is for the rest of the run.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "dunerova.log";
    public const int MostBytes = 512 * 1024;

    private readonly string path;
    private readonly Lock gate = new();
    private StreamWriter? writer;
    private bool cannotTurnOver;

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
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw CannotStartException.Unwritable(folder);
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                if (writer?.BaseStream.Position > MostBytes && !cannotTurnOver)
                    TurnOver();
                writer?.WriteLine(Line(level, message));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full disk silences the log; it must not end the game.
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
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

    private static string Line(LogLevel level, string message) =>
        $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}";

    private StreamWriter Append() =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
}
