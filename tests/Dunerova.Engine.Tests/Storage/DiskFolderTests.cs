namespace Dunerova.Engine.Tests;

public sealed class DiskFolderTests : IDisposable
{
    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory("dunerova").FullName);

    public DiskFolderTests()
    {
        folder.Write("save", [1]);
        Directory.CreateDirectory(Path.Join(folder.Path, "folder"));
        var loop = Path.Join(folder.Path, "loop");
        File.CreateSymbolicLink(loop, loop);
    }

    public void Dispose() => Directory.Delete(folder.Path, recursive: true);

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
        Assert.Equal(["save"], Directory.GetFiles(fresh.Path).Select(Path.GetFileName));
        Assert.Throws<IOException>(() => fresh.Write("../escape", [4]));
        Assert.False(File.Exists(Path.Join(folder.Path, "new", "escape")));
    }

    [Fact]
    public void A_file_is_set_aside_under_the_first_free_name_and_nothing_there_is_written_over()
    {
        folder.Write("save.unreadable1", [2]);
        folder.Write("save.unreadable2", [3]);

        Assert.Equal("save.unreadable3", folder.SetAside("save"));

        Assert.Equal([2, 3, 1], [.. Read(1), .. Read(2), .. Read(3)]);
        Assert.False(folder.Exists("save"));
    }

    private byte[] Read(int number) => folder.Read($"save.unreadable{number}");
}
