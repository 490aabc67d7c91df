/*
 * Checks how DataDir.Hold deals with a folder that it cannot take at once: it waits out a short
 * hold, and refuses a lasting one or an impossible path with a message of its own. The tests take
 * the competing hold with FolderHold in the same process.
 */
using Dunerova.Desktop;

namespace Dunerova.Game.Tests;

public sealed class DataDirTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dunerova").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_hold_kept_for_a_moment_only_is_waited_for_and_one_kept_on_is_refused_as_in_use()
    {
        var brief = FolderHold.TryTake(folder)!;
        var letGo = new Thread(() =>
        {
            Thread.Sleep(100);
            brief.Dispose();
        });
        letGo.Start();
        // The other thread lets go only after 100 ms, so this call succeeds only if it keeps
        // trying. Its own hold ends with the block, which leaves the folder free for the next
        // step.
        using (DataDir.Hold(folder))
            letGo.Join();

        using var kept = FolderHold.TryTake(folder);
        var refusal = Assert.Throws<CannotStartException>(() => DataDir.Hold(folder));
        Assert.Equal(CannotStartException.InUse(folder).Message, refusal.Message);
    }

    [Fact]
    public void A_folder_that_cannot_hold_a_file_is_said_to_be_unwritable_not_in_use()
    {
        // "save" is made a plain file, so no folder can be created beneath it.
        var underAFile = Path.Join(folder, "save", "data");
        File.WriteAllText(Path.Join(folder, "save"), "");

        var refusal = Assert.Throws<CannotStartException>(() => DataDir.Hold(underAFile));

        Assert.Equal(CannotStartException.Unwritable(underAFile).Message, refusal.Message);
    }
}
