using Dunerova.Desktop;

namespace Dunerova.Game.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dunerova");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_log_stays_bounded_over_many_runs_and_keeps_the_newest_lines()
    {
        var line = new string('x', 1000);
        for (var run = 0; run < 10; run++)
        {
            using var log = LogFile.Open(folder.FullName);
            for (var i = 0; i < 400; i++)
                log.Write(LogLevel.Info, $"{line} {run}.{i}");
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MostBytes, 2.1 * LogFile.MostBytes);
        Assert.EndsWith("9.399", File.ReadLines(Path.Join(folder.FullName, LogFile.Name)).Last());
    }
}
