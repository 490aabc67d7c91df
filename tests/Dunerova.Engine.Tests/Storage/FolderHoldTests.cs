/*
 * Checks that a folder can be held by one taker at a time through a lock on a file inside it.
 * TryTake returns a hold, returns null when the folder is already held, and throws when it cannot
 * be held for another reason; disposing the hold lets go. The tests keep these outcomes apart
 * while links, pipes and folders stand where the hold file belongs. Each case has a temporary root
 * of its own, with a folder "data" and a link to it.
 */
namespace Dunerova.Engine.Tests;

/// <summary>
/// The lock is the system's, so a second opening in this process is refused as one in another process would be;
/// the processes themselves are tested where the game and the tools are started.
/// </summary>
public sealed class FolderHoldTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("dunerova").FullName;

    public FolderHoldTests()
    {
        Directory.CreateDirectory(Path.Join(root, "data"));
        Directory.CreateSymbolicLink(Path.Join(root, "link"), Path.Join(root, "data"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("data")]
    [InlineData("data/")]
    [InlineData("data/.")]
    [InlineData("link/../data")]
    [InlineData("link")]
    [InlineData("link/")]
    public void A_held_folder_is_refused_under_every_spelling_and_free_again_once_let_go(string spelling)
    {
        // The block ends the first hold before the last taking, which would otherwise be refused
        // as well.
        using (var first = FolderHold.TryTake(Path.Join(root, "data")))
        {
            Assert.NotNull(first);
            Assert.Null(FolderHold.TryTake(Path.Join(root, spelling)));
        }

        using var again = FolderHold.TryTake(Path.Join(root, spelling));
        Assert.NotNull(again);
    }

    [Fact]
    public void A_folder_that_is_not_there_yet_is_made_and_held()
    {
        var folder = Path.Join(root, "new", "data");

        using var hold = FolderHold.TryTake(folder);

        Assert.NotNull(hold);
        Assert.True(File.Exists(Path.Join(folder, FolderHold.Name)));
        Assert.Null(FolderHold.TryTake(folder));
    }

    [Fact]
    public void A_hold_file_left_behind_blocks_nothing_and_is_never_written()
    {
        var left = Path.Join(root, "data", FolderHold.Name);
        // Only a lock counts, not the file's presence: lying there unlocked it blocks nothing, and
        // taking the folder must change neither its bytes nor its time.
        File.WriteAllBytes(left, [1, 2, 3]);
        var written = File.GetLastWriteTimeUtc(left);

        using (var hold = FolderHold.TryTake(Path.Join(root, "data")))
            Assert.NotNull(hold);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(left));
        Assert.Equal(written, File.GetLastWriteTimeUtc(left));
    }

    [Fact]
    public void A_link_to_nowhere_in_the_hold_files_place_makes_nothing_where_it_leads_and_still_holds()
    {
        var nowhere = Path.Join(root, "nowhere");
        var name = Path.Join(root, "data", FolderHold.Name);
        // Opening this name to create a file would follow the link and make "nowhere", which the
        // end of the test rules out.
        File.CreateSymbolicLink(name, nowhere);

        using (var hold = FolderHold.TryTake(Path.Join(root, "data")))
        {
            Assert.NotNull(hold);
            Assert.Null(FolderHold.TryTake(Path.Join(root, "link")));
        }

        Assert.False(Path.Exists(nowhere));
        // LinkTarget is null for anything that is not a link, so the link no longer stands at the
        // hold file's name.
        Assert.Null(new FileInfo(name).LinkTarget);
    }

    /// <summary>
    /// The cases are, in turn, a file where a parent folder would have to be, a parent that links
    /// to itself, and a hold file's name that links to itself.
    /// </summary>
    [Theory]
    [InlineData("a file/data")]
    [InlineData("looped/data")]
    [InlineData("lock in the way")]
    public void A_folder_that_cannot_be_held_for_another_reason_is_not_said_to_be_in_use(string folder)
    {
        File.WriteAllText(Path.Join(root, "a file"), "");
        File.CreateSymbolicLink(Path.Join(root, "looped"), Path.Join(root, "looped"));
        Directory.CreateDirectory(Path.Join(root, "lock in the way"));
        var loop = Path.Join(root, "lock in the way", FolderHold.Name);
        File.CreateSymbolicLink(loop, loop);

        // Record.Exception gives null when nothing is thrown, so a null from TryTake, which would
        // mean the folder is in use, fails the check below. A hold taken against expectation is
        // let go.
        var fault = Record.Exception(() => FolderHold.TryTake(Path.Join(root, folder))?.Dispose());

        Assert.True(fault is IOException or UnauthorizedAccessException, $"{folder}: {fault}");
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a pipe")]
    [InlineData("a folder")]
    public async Task What_is_no_plain_file_at_the_hold_files_name_is_refused_at_once_and_left_where_it_stands(
        string what)
    {
        var name = Path.Join(root, "data", FolderHold.Name);
        // Only in the linked case does the pipe stand under another name, and then the hold file's
        // name becomes a link to it.
        var pipe = what == "a link to a pipe" ? Path.Join(root, "pipe") : name;
        if (what == "a folder")
        {
            Directory.CreateDirectory(name);
        }
        else
        {
            MakePipe(pipe);
            if (pipe != name)
                File.CreateSymbolicLink(name, pipe);
        }

        // A wait in the opening would never end: it is cut short here, and fails the test.
        var fault = await Task.Run(() => Record.Exception(() => FolderHold.TryTake(Path.Join(root, "data"))?.Dispose()))
            .WaitAsync(TimeSpan.FromSeconds(10));

        var refusal = Assert.IsType<HoldFileInTheWayException>(fault);
        // The refusal gives the hold file's own path, even where that is a link and the pipe
        // stands elsewhere.
        Assert.Equal((name, false), (refusal.Path, refusal.IsPlainFile));
        Assert.True(what == "a folder" ? Directory.Exists(name) : Path.Exists(pipe));
    }

    [Fact]
    public void A_hold_knows_its_file_from_one_made_anew_in_its_place_and_takes_the_folder_again_unless_that_is_held()
    {
        var name = Path.Join(root, "data", FolderHold.Name);
        using var hold = FolderHold.TryTake(Path.Join(root, "data"))!;
        Assert.True(hold.IsStillHeld());

        // With the name gone, the lock alone no longer keeps others out, since they can make and
        // lock a new file there. The hold therefore has to compare its file with what now stands
        // at the path.
        File.Delete(name);
        Assert.False(hold.IsStillHeld());
        using (var other = FolderHold.TryTake(Path.Join(root, "link")))
        {
            Assert.NotNull(other);
            Assert.False(hold.IsStillHeld());
            Assert.False(hold.TakeAgain());
        }

        // The other hold ended with its block, so the folder is free and the old hold can take it
        // back, after which others are refused again.
        Assert.True(hold.TakeAgain());
        Assert.True(hold.IsStillHeld());
        Assert.Null(FolderHold.TryTake(Path.Join(root, "data")));

        Directory.Delete(Path.Join(root, "data"), recursive: true);
        Assert.False(hold.IsStillHeld());
        // Unlike TryTake, which makes a missing folder, taking again fails on a deleted one and
        // does not bring it back.
        Assert.False(hold.TakeAgain());
        Assert.False(Path.Exists(Path.Join(root, "data")));
    }

    [AsRootFact]
    public async Task A_folder_on_a_read_only_disk_with_no_hold_file_is_refused_after_its_few_rounds()
    {
        using var disk = new SmallDisk(kilobytes: 512);
        // The disk is still empty when it becomes read-only, so a hold file can be neither found
        // nor made.
        disk.MakeReadOnly();

        // Were the rounds never to end, the taking would not either: it is cut short here, and fails the test.
        var fault = await Task.Run(() => Record.Exception(() => FolderHold.TryTake(disk.Path)?.Dispose()))
            .WaitAsync(TimeSpan.FromSeconds(10));

        Assert.IsAssignableFrom<IOException>(fault);
        Assert.Empty(disk.Names());
    }

    private static void MakePipe(string path)
    {
        using var make = System.Diagnostics.Process.Start("mkfifo", [path])!;
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }
}
