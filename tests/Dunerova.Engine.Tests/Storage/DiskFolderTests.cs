/*
 * Checks a file store kept in a folder on disk against real files, links, pipes and small mounted
 * disks. A replacement is first written to a draft beside the file, and the tests put things in
 * the draft's way, or in the file's, to see that the old content stays whole until the new one
 * takes its place. xUnit makes a new instance for each case, so each works in a temporary folder
 * of its own, which the constructor fills and Dispose deletes.
 */
namespace Dunerova.Engine.Tests;

public sealed class DiskFolderTests : IDisposable
{
    private const string Saved = "dunerovav1.dat";

    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory("dunerova").FullName);

    /// <summary>
    /// Leaves one plain file, one folder and a link that leads to itself, through which no path can
    /// be resolved.
    /// </summary>
    public DiskFolderTests()
    {
        folder.Write("save", [1]);
        Directory.CreateDirectory(Path.Join(folder.Path, "folder"));
        var loop = Path.Join(folder.Path, "loop");
        File.CreateSymbolicLink(loop, loop);
    }

    public void Dispose() => Directory.Delete(folder.Path, recursive: true);

    /// <summary>
    /// True and false are answers the store must give; null marks the case where it must throw. In
    /// "save/save" a file stands where a folder would have to be, so nothing can be there, whereas
    /// a link to itself leaves the question open.
    /// </summary>
    [Theory]
    [InlineData("save", true)]
    [InlineData("missing", false)]
    [InlineData("missing/save", false)]
    [InlineData("save/save", false)]
    [InlineData("folder", false)]
    [InlineData("loop/save", null)]
    public void Only_an_absent_file_is_no_file_and_a_store_that_cannot_tell_says_so(string name, bool? exists)
    {
        if (exists is { } answer)
            Assert.Equal(answer, folder.Exists(name));
        else
            Assert.ThrowsAny<IOException>(() => folder.Exists(name));
    }

    [Fact]
    public void A_save_replaces_the_old_one_whole_in_a_folder_made_on_first_use_and_never_outside_it()
    {
        var fresh = new DiskFolder(Path.Join(folder.Path, "new", "data"));

        fresh.Replace("save", [1]);
        fresh.Replace("save", [2, 3]);

        Assert.Equal([2, 3], fresh.Read("save"));
        // A draft left behind by either replacement would be listed here too.
        Assert.Equal(["save"], Directory.GetFiles(fresh.Path).Select(Path.GetFileName));
        // The name leads to new/escape, one level above this store's folder but still inside the
        // temporary one, where the next line looks for it.
        Assert.Throws<IOException>(() => fresh.Write("../escape", [4]));
        Assert.False(File.Exists(Path.Join(folder.Path, "new", "escape")));
    }

    [Fact]
    public void A_file_is_set_aside_under_the_first_free_name_and_nothing_there_is_written_over()
    {
        folder.Write("save.unreadable1", [2]);
        folder.Write("save.unreadable2", [3]);

        Assert.Equal("save.unreadable3", folder.SetAside("save"));

        // The two older files keep their 2 and 3, and the fixture's 1 has moved to the third name.
        Assert.Equal([2, 3, 1], [.. Read(1), .. Read(2), .. Read(3)]);
        Assert.False(folder.Exists("save"));
    }

    [Fact]
    public async Task A_pipe_at_a_files_name_is_met_at_once_with_no_file_and_is_set_aside_or_replaced_never_opened()
    {
        // The third is other.tmp, the first draft name for other.dat, so the replacement below
        // runs into a pipe as well.
        var pipes = new[] { Saved, "written", DataFolder.DraftNamesOf("other.dat").First() };
        foreach (var pipe in pipes)
            MakePipe(Path.Join(folder.Path, pipe));

        // An opening that waited for the pipe's other end would wait for ever.
        var meeting = Task.Run(() =>
        {
            // A pipe counts as existing although reading it is refused, so a caller does not take
            // the name for free.
            Assert.True(folder.Exists(Saved));
            var unread = Assert.Throws<NotAPlainFileException>(() => folder.Read(Saved));
            Assert.Equal((Saved, false), (unread.Name, unread.IsFolder));
            Assert.Throws<NotAPlainFileException>(() => folder.Write("written", [1]));
            folder.Replace("other.dat", [2]);
            Assert.Equal(Saved + ".unreadable1", folder.SetAside(Saved));
            Assert.Throws<NotAPlainFileException>(() => folder.Read(Saved + ".unreadable1"));
        });
        // If the store blocks on a pipe, this throws TimeoutException; awaiting the task also
        // brings out any assertion that failed inside it.
        await meeting.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal([2], folder.Read("other.dat"));
        Assert.False(folder.Exists(Saved));
        // other.tmp is not in the list: the replacement cleared the pipe from its draft name,
        // while the refused write left the one at "written" alone.
        Assert.Equal([Saved + ".unreadable1", "other.dat", "written"], Leftovers().Order());
    }

    /// <summary>
    /// A draft may not share its file's name, so a file that already ends in .tmp gets .tm1 first.
    /// </summary>
    [Theory]
    [InlineData("dunerovav1.dat", "dunerovav1.tmp")]
    [InlineData("Mine/CashData.txt", "Mine/CashData.tmp")]
    [InlineData("report.tmp", "report.tm1")]
    public void A_draft_is_named_like_its_file_and_never_longer(string name, string firstDraft)
    {
        var drafts = DataFolder.DraftNamesOf(name).ToArray();

        Assert.Equal(firstDraft, drafts[0]);
        Assert.All(drafts, draft => Assert.InRange(draft.Length, 1, name.Length));
        // With n drafts, adding the file's name must give n + 1 distinct names; a repeated draft,
        // or one equal to the file's name, gives fewer.
        Assert.Equal(drafts.Length, drafts.Append(name).Distinct().Count() - 1);
    }

    /// <summary>
    /// Only the keys go to xUnit, where they serve as readable case names; the test looks the
    /// action up by its key.
    /// </summary>
    public static TheoryData<string> InTheDraftsWay => [.. InTheWay.Keys];

    /// <summary>
    /// Each action gets the draft's path and the path of a file outside the store. The folder is
    /// given something inside, so a plain delete cannot remove it.
    /// </summary>
    private static readonly Dictionary<string, Action<string, string>> InTheWay = new()
    {
        ["an empty file left by a run cut off"] = (draft, _) => File.WriteAllBytes(draft, []),
        ["a link to a file elsewhere"] = (draft, elsewhere) => File.CreateSymbolicLink(draft, elsewhere),
        ["a link to nowhere"] = (draft, elsewhere) => File.CreateSymbolicLink(draft, elsewhere + ".gone"),
        ["a folder"] = (draft, _) => Directory.CreateDirectory(Path.Join(draft, "inside")),
    };

    [Theory]
    [MemberData(nameof(InTheDraftsWay))]
    public void What_stands_at_the_draft_name_neither_stops_the_replacement_nor_is_written_through(string what)
    {
        // This lies in a second temporary folder, so that a write through a link would show up
        // outside the store.
        var elsewhere = Path.Join(Directory.CreateTempSubdirectory("dunerova").FullName, "precious");
        File.WriteAllBytes(elsewhere, [9, 9]);
        folder.Write(Saved, [1]);
        var draft = Path.Join(folder.Path, DataFolder.DraftNamesOf(Saved).First());
        InTheWay[what](draft, elsewhere);

        folder.Replace(Saved, [2, 2, 2]);

        Assert.Equal([2, 2, 2], folder.Read(Saved));
        Assert.Equal([9, 9], File.ReadAllBytes(elsewhere));
        Assert.False(File.Exists(elsewhere + ".gone"));
        // The empty file and the links are gone after the replacement, while a folder with
        // contents stays and is worked round.
        Assert.Equal(what == "a folder" ? [Path.GetFileName(draft)] : [], Leftovers());
        Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
    }

    [Theory]
    [InlineData("a folder at the file's own name")]
    [InlineData("a folder at every draft name")]
    public void A_replacement_that_cannot_take_the_files_place_fails_and_leaves_no_draft(string what)
    {
        var drafts = DataFolder.DraftNamesOf(Saved).ToArray();
        // A folder with contents at the file's own name cannot give way to a file, so there the
        // last step fails. In the other case the old file is in place, but no draft can be made.
        if (what == "a folder at the file's own name")
            Directory.CreateDirectory(Path.Join(folder.Path, Saved, "inside"));
        else
            folder.Write(Saved, [1]);
        foreach (var draft in what == "a folder at every draft name" ? drafts : [])
            Directory.CreateDirectory(Path.Join(folder.Path, draft, "inside"));

        var error = Assert.ThrowsAny<IOException>(() => folder.Replace(Saved, [2]));

        // File.Exists is false for a folder, so this finds only draft files and also holds where
        // folders occupy the draft names.
        Assert.All(drafts, draft => Assert.False(File.Exists(Path.Join(folder.Path, draft))));
        if (what == "a folder at every draft name")
        {
            Assert.Equal([1], folder.Read(Saved));
            Assert.Contains(drafts[0], error.Message);
        }
    }

    [AsRootFact]
    public void A_draft_that_no_one_may_write_or_remove_is_passed_by()
    {
        folder.Write(Saved, [1]);
        var stuck = Path.Join(folder.Path, DataFolder.DraftNamesOf(Saved).First());
        File.WriteAllBytes(stuck, [5]);
        // The immutable flag stops even the superuser from writing, renaming or deleting the file,
        // so the new content has to go through a later draft name.
        Chattr("+i", stuck);
        try
        {
            folder.Replace(Saved, [2]);
            folder.Replace(Saved, [3]);

            Assert.Equal([3], folder.Read(Saved));
            Assert.Equal([5], File.ReadAllBytes(stuck));
            Assert.Equal([Path.GetFileName(stuck)], Leftovers());
        }
        finally
        {
            // While the flag is set, Dispose could not delete the folder, so it is cleared even
            // when an assertion fails.
            Chattr("-i", stuck);
        }
    }

    [AsRootFact]
    public void On_a_full_disk_the_old_file_stays_whole_with_no_draft_beside_it_until_there_is_room_again()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        var full = new DiskFolder(Path.Join(disk.Path, "data"));
        // The folder and the old file have to exist before the disk is filled, or this first write
        // would fail instead of the replacement.
        full.Write(Saved, [1]);
        disk.Fill();

        var refusal = Assert.ThrowsAny<IOException>(() => full.Replace(Saved, new byte[20_000]));
        Assert.Equal(StorageFault.Full, StorageFaults.Of(refusal));
        Assert.Equal([1], full.Read(Saved));
        Assert.Equal([Saved], disk.Names("data"));

        disk.Free();
        // The same 20,000 bytes fit into 64 kilobytes once the ballast is gone, so the earlier
        // refusal came from lack of room alone.
        full.Replace(Saved, new byte[20_000]);
        Assert.Equal(20_000, full.Read(Saved).Length);
        Assert.Equal([Saved], disk.Names("data"));
    }

    [AsRootFact]
    public void A_read_only_disk_turns_the_replacement_down_as_forbidden_and_keeps_the_old_file()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        var shut = new DiskFolder(disk.Path);
        shut.Write(Saved, [1]);
        // From here on no draft can be created, but the old file can still be read.
        disk.MakeReadOnly();

        var refusal = Assert.ThrowsAny<IOException>(() => shut.Replace(Saved, [2]));

        Assert.Equal(StorageFault.Forbidden, StorageFaults.Of(refusal));
        Assert.Equal([1], shut.Read(Saved));
    }

    [Fact]
    public void A_folder_whose_path_leaves_room_for_the_file_name_alone_still_takes_replacements()
    {
        const int LongestPath = 4095;
        var deep = folder.Path;
        // Adds folders with names of at most 200 letters until the path is 4095 - 14 - 1 = 4080
        // long. From 4000, for example, a separator and 79 letters get there; another separator
        // and the 14 characters of the file name then make 4095. A draft name longer than the
        // file's would go past that.
        while (deep.Length < LongestPath - Saved.Length - 1)
            deep = Path.Join(deep, new string('d', Math.Min(200, LongestPath - Saved.Length - 2 - deep.Length)));
        var atTheLimit = new DiskFolder(deep);
        Assert.Equal(LongestPath, Path.Join(atTheLimit.Path, Saved).Length);

        atTheLimit.Replace(Saved, [1]);
        atTheLimit.Replace(Saved, [2]);

        Assert.Equal([2], atTheLimit.Read(Saved));
        Assert.Equal([Saved], Directory.GetFiles(deep).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_that_is_gone_is_made_again()
    {
        var gone = new DiskFolder(Path.Join(folder.Path, "gone"));

        gone.Replace(Saved, [1]);

        Assert.Equal([1], gone.Read(Saved));
    }

    /// <summary>What is in the folder but the replaced file and what the fixture put there.</summary>
    private string[] Leftovers() => [.. Directory.EnumerateFileSystemEntries(folder.Path)
        .Select(entry => Path.GetFileName(entry))
        .Except([Saved, "save", "folder", "loop"])];

    /// <summary>
    /// A failed mkfifo has to stop the test, which would otherwise go on with no pipe in place.
    /// </summary>
    private static void MakePipe(string path)
    {
        using var make = System.Diagnostics.Process.Start("mkfifo", [path])!;
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }

    private static void Chattr(string change, string file) =>
        System.Diagnostics.Process.Start("chattr", [change, file])!.WaitForExit();

    private byte[] Read(int number) => folder.Read($"save.unreadable{number}");
}
