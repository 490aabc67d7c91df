/*
 * Lets games save into folders that fail in real ways, and checks both what the file holds
 * afterwards and what the player is told in the city menu and in the quit question. Arrange
 * prepares the folder and, where the trouble must come later, hands back an action to run once the
 * game has started. The tests then play through Driver, read the save straight from the folder and
 * compare the words shown with SaveTroubleTexts. Small disks and undo actions are gathered in one
 * list, which Dispose has to work through before it can delete the root folder. The tests marked
 * AsRoot fill or shut such disks or lock files with chattr.
 */
using Dunerova.Engine.Tests;

namespace Dunerova.Game.Tests;

/// <summary>Saves that the disk turns down, on real disks: what is kept, and what the player is told.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    private const string Unsaved = "If you quit now, what is not saved is lost.";

    /// <summary>
    /// Holds whatever must be released after a test, the undo actions for locked files as well as
    /// the disks.
    /// </summary>
    private readonly List<IDisposable> disks = [];
    private readonly string root = Directory.CreateTempSubdirectory("dunerova").FullName;
    private readonly Legibility legibility = new();

    /// <summary>
    /// The first column is matched by the switch in Arrange, whose default branch stands for the
    /// damaged save. A name spelt otherwise there would be arranged as that case.
    /// </summary>
    public static TheoryData<string, SaveTrouble> WaysToFail => new()
    {
        { "a full disk", SaveTrouble.DiskFull },
        { "a read-only disk", SaveTrouble.Forbidden },
        { "a folder too deep to name the save in", SaveTrouble.TooDeep },
        { "a file in the folder's place", SaveTrouble.Failed },
        { "a folder in the save's place", SaveTrouble.Failed },
        { "a damaged save that may not be moved aside", SaveTrouble.HeldBack },
        { "a save that another run wrote since", SaveTrouble.Overtaken },
        { "the folder removed under the run", SaveTrouble.Overtaken },
    };

    public void Dispose()
    {
        // This must come before the deletion, because a file locked with chattr cannot be deleted
        // until the lock is taken off.
        disks.ForEach(disk => disk.Dispose());
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// The save after the trip fails, and the fares live only in the running game until the disk
    /// has room. Both ways of quitting must then write them.
    /// </summary>
    [AsRootTheory]
    [InlineData("the window")]
    [InlineData("the quit question")]
    public void Fares_earned_on_a_full_disk_are_kept_when_there_is_room_again_before_the_quit(string quitBy)
    {
        var disk = Disk();
        using var game = Driver.InCity(2, folder: new DiskFolder(Path.Join(disk.Path, "data")));
        var savedMoney = game.Player.money;
        disk.Fill();

        var earned = PlayATrip(game);
        Assert.True(earned > savedMoney);
        Assert.Equal(savedMoney, MoneyInTheFile(game));
        // The failed save must leave no half-written draft beside the old file, where it would go
        // on taking room.
        Assert.Equal([SaveSystem.FileName], disk.Names("data"));

        disk.Free();
        if (quitBy == "the quit question")
        {
            // Asking to quit tries the save again before the question appears, so the file holds
            // the fares before the player has confirmed anything.
            Assert.Equal(Text("pub_quitSaved"), AskToQuit(game));
            Assert.Equal(earned, MoneyInTheFile(game));
            game.Tap(game.PublisherView!.FindDeep("confirm")!);
            Assert.True(game.World.HasQuit);
        }

        // After the quit question the game has already ended, so nothing more is asked of the
        // restart. For the window, the orderly end is itself the step that has to save.
        game.Restart(orderly: quitBy == "the window");
        Assert.Equal(earned, game.Player.money);
        Assert.Equal([SaveSystem.FileName], disk.Names("data"));
    }

    [AsRootTheory]
    [MemberData(nameof(WaysToFail))]
    public void Each_way_a_save_fails_is_told_once_in_the_city_menu_and_again_in_the_quit_question(
        string way, SaveTrouble trouble)
    {
        // Without a hinder the folder is faulty from the start, and the game meets the trouble on
        // its own. With one, the game first starts on a sound folder.
        var (folder, hinder) = Arrange(way);

        using var game = Driver.InCity(2, folder: folder);
        hinder?.Invoke();
        // Taken after the hinder, since that may itself change or remove the file. It is compared
        // at the end to show that the failing game left the disk alone.
        var left = SaveAt(folder);
        if (hinder is not null)
        {
            SaveSystem.SaveGame();
            // The notice belongs to the city menu, so the game leaves it and comes back for the
            // notice to appear.
            VisitTheGarage(game);
        }

        Assert.Equal(trouble, SaveSystem.Trouble);
        var notice = game.Ui.smallPopups.Single(popup => popup.id == Popup.SaveTrouble);
        Assert.True(notice.go.Active);
        Assert.Equal(SaveTroubleTexts.Reason(trouble), notice.go.FirstLabel().Text);
        legibility.Inspect(notice.go, notice.go.LocalScale.X);

        // A second return to the menu with the same trouble must not show the notice again, and
        // the count of showings stays at 1.
        VisitTheGarage(game);
        Assert.False(notice.go.Active);
        Assert.Equal(1, notice.showedAlready);

        Assert.Equal($"{SaveTroubleTexts.Reason(trouble)}\n{Unsaved}", AskToQuit(game));
        legibility.Inspect(game.PublisherView!);
        game.Tap(game.PublisherView!.FindDeep("confirm")!);
        Assert.Contains(game.RecentLog, line => line.StartsWith("Quitting, and what was not saved is lost"));

        // Nothing was written in the end either, not even the folder made again.
        Assert.Equal(left, SaveAt(folder));
        Assert.Empty(legibility.Cramped);
    }

    [AsRootFact]
    public void A_save_that_fails_under_a_window_over_the_city_menu_is_told_once_the_window_has_closed()
    {
        var disk = Disk();
        using var game = Driver.InCity(2, folder: new DiskFolder(disk.Path));
        var notice = game.Ui.smallPopups.Single(popup => popup.id == Popup.SaveTrouble);
        // The window is opened before the disk fills, so it covers the menu when the save fails.
        // The notice must wait, not be used up unseen.
        game.Ui.ShowQuestion(true, Question.Notice, 2, null, null);
        disk.Fill();

        SaveSystem.SaveGame();
        game.Wait(4);
        Assert.Equal(0, notice.showedAlready);

        game.Ui.ShowQuestion(false);
        game.Wait(2);
        Assert.True(notice.go.Active);
        Assert.Equal(SaveTroubleTexts.Reason(SaveTrouble.DiskFull), notice.go.FirstLabel().Text);
    }

    [AsRootTheory]
    [InlineData("a link to a file of the player's")]
    [InlineData("a file that no one may write or remove")]
    public void What_stands_at_the_draft_name_neither_stops_the_saves_nor_is_written_through(string what)
    {
        var data = Path.Join(root, "data");
        var precious = Path.Join(root, "precious.txt");
        // The draft is the file a save is first written to. Taking its first name puts the
        // obstacle where the game would begin to write.
        var draft = Path.Join(data, DataFolder.DraftNamesOf(SaveSystem.FileName).First());
        Directory.CreateDirectory(data);
        File.WriteAllText(precious, "mine");
        if (what.StartsWith("a link", StringComparison.Ordinal))
        {
            File.CreateSymbolicLink(draft, precious);
        }
        else
        {
            File.WriteAllText(draft, "stuck");
            Chattr("+i", draft);
            // Listed so that Dispose unlocks the file; otherwise the root folder could not be
            // deleted.
            disks.Add(new Undo(() => Chattr("-i", draft)));
        }

        using var game = Driver.InCity(2, (player, _) => player.money = 4321, folder: new DiskFolder(data));
        PlayATrip(game);

        Assert.Equal(SaveTrouble.None, SaveSystem.Trouble);
        Assert.Equal("mine", File.ReadAllText(precious));
        Assert.Equal(game.Player.money, MoneyInTheFile(game));
        // The fares must have raised the money, or the file could match the game without a save
        // having gone through after the start.
        Assert.True(game.Player.money > 4321);
    }

    /// <summary>
    /// An exception from the game's own code takes the same path as a failing disk: the save is
    /// told as failed, the old file stays, and the quit tries again.
    /// </summary>
    [Fact]
    public void A_save_that_a_fault_of_the_games_own_stops_is_told_as_failed_and_tried_again_at_the_quit()
    {
        var folder = new FaultyFolder();
        using var game = Driver.InCity(2, (player, _) => player.money = 4321, folder: folder);
        folder.IsBroken = true;
        game.Player.money = 5000;

        // Straight to the save and the quit's words: the driver stops at the first error the game logs.
        SaveSystem.SaveGame();
        Assert.Equal(SaveTrouble.Failed, SaveSystem.Trouble);
        Assert.Equal($"{SaveTroubleTexts.Reason(SaveTrouble.Failed)}\n{Unsaved}", SaveTroubleTexts.AtQuit(racing: false));
        Assert.Equal(4321, MoneyInTheFile(game));

        folder.IsBroken = false;
        // The words are asked for after the folder works again. Asking is what saves, so the file
        // holds the new money straight afterwards.
        Assert.Equal(Text("pub_quitSaved"), SaveTroubleTexts.AtQuit(racing: false));
        Assert.Equal(5000, MoneyInTheFile(game));
    }

    [Theory]
    [InlineData(false, "pub_quitSaved")]
    [InlineData(true, "pub_quitTrip")]
    public void With_every_save_gone_through_the_quit_question_says_so_the_city_menu_says_nothing_and_the_quit_writes_nothing(
        bool racing, string said)
    {
        using var game = Driver.InCity(2, folder: new DiskFolder(Path.Join(root, "data")));
        VisitTheGarage(game);
        Assert.Equal(0, game.Ui.smallPopups.Single(popup => popup.id == Popup.SaveTrouble).showedAlready);
        if (racing)
        {
            game.StartBoarding().StartRace();
            game.Wait(3);
        }

        // Read once the trip is under way, so that it is the last save before the quit; the bytes
        // are compared whole, and with them the time of saving.
        var saved = game.Folder.Read(SaveSystem.FileName);

        Assert.Equal(Text(said), AskToQuit(game));
        game.Tap(game.PublisherView!.FindDeep("confirm")!);

        // Had the quit saved, a trip left half-way would be kept, and a quit in the city would write a later time.
        Assert.True(game.World.HasQuit);
        Assert.Equal(saved, game.Folder.Read(SaveSystem.FileName));
    }

    /// <summary>
    /// Linux takes paths of up to 4096 bytes with the closing zero included, so 4095 is the longest
    /// path the save can have, and no longer name fits in that folder.
    /// </summary>
    [Fact]
    public void A_folder_whose_path_leaves_room_for_the_save_alone_saves_and_loads()
    {
        using var game = Driver.InCity(2, (player, _) => player.money = 4321, folder: new DiskFolder(Deep(4095)));

        Assert.Equal(SaveTrouble.None, SaveSystem.Trouble);
        Assert.Equal(4321, game.Restart(orderly: false).Player.money);
    }

    /// <summary>A data folder, and what then gets in the way of its saves, if anything still has to.</summary>
    private (DataFolder Folder, Action? Hinder) Arrange(string way)
    {
        var data = Path.Join(root, "data");
        switch (way)
        {
            case "a full disk":
                var full = Disk();
                return (new DiskFolder(full.Path), full.Fill);
            case "a read-only disk":
                var shut = Disk();
                return (new DiskFolder(shut.Path), () => shut.MakeReadOnly());
            case "a folder too deep to name the save in":
                return (new DiskFolder(Deep(4096)), null);
            case "a file in the folder's place":
                Directory.CreateDirectory(data);
                // The folder is made first because the helper begins by deleting it.
                PutAFileInPlaceOf(data);
                return (new DiskFolder(data), null);
            case "a save that another run wrote since":
                return (new DiskFolder(data), () => WriteAnother(Path.Join(data, SaveSystem.FileName)));
            case "the folder removed under the run":
                return (new DiskFolder(data), () => Directory.Delete(data, recursive: true));
            case "a folder in the save's place":
                // The folder in the save's place holds another one, so it is not empty and cannot
                // simply be replaced by a file.
                Directory.CreateDirectory(Path.Join(data, SaveSystem.FileName, "inside"));
                return (new DiskFolder(data), null);
            default:
                var save = Path.Join(data, SaveSystem.FileName);
                Directory.CreateDirectory(data);
                // Four bytes that make no save are written before the lock, since the locked file
                // could no longer be changed.
                File.WriteAllBytes(save, [0, 1, 2, 3]);
                Chattr("+i", save);
                disks.Add(new Undo(() => Chattr("-i", save)));
                return (new DiskFolder(data), null);
        }
    }

    /// <summary>The save's bytes as they lie on the disk, or null where there is no file.</summary>
    private static byte[]? SaveAt(DataFolder folder)
    {
        var save = Path.Join(folder.Path, SaveSystem.FileName);
        // File.Exists is false for a folder as well, so a folder in the save's place also gives
        // null.
        return File.Exists(save) ? File.ReadAllBytes(save) : null;
    }

    private static void WriteAnother(string save)
    {
        // Produces a sound save that differs from the run's own, so what the game notices is
        // another writer and not damage.
        var record = SaveFile.Read(File.ReadAllBytes(save));
        record.money = SaveText.Of(9999);
        File.WriteAllBytes(save, SaveFile.Write(record));
    }

    private static void PutAFileInPlaceOf(string folder)
    {
        Directory.Delete(folder, recursive: true);
        File.WriteAllBytes(folder, [1]);
    }

    /// <summary>A folder under the root whose save's path is that many characters long.</summary>
    private string Deep(int savePathLength)
    {
        var deep = root;
        // Leaves room for the file name and the separator before it. For a folder length of 500
        // and a root of 20, the loop reaches 221, 422 and then 500, adding a separator and at most
        // 200 letters each time, since a single name has a limit of its own.
        var length = savePathLength - SaveSystem.FileName.Length - 1;
        while (deep.Length < length)
            deep = Path.Join(deep, new string('d', Math.Min(200, length - deep.Length - 1)));
        if (savePathLength < 4096)
            Directory.CreateDirectory(deep);
        return deep;
    }

    private SmallDisk Disk()
    {
        var disk = new SmallDisk(kilobytes: 512);
        disks.Add(disk);
        return disk;
    }

    /// <summary>
    /// Plays a whole trip and takes the fares, then waits in the city menu so that the save after
    /// the trip has had its chance. Gives back the money in the game, which is not necessarily what
    /// reached the file.
    /// </summary>
    private static int PlayATrip(Driver game)
    {
        var ending = game.Ui.ending.Get<Ending>();
        game.StartBoarding().StartRace().PlayUntil(() => ending.btnTake.ActiveInWorld);
        game.Tap(ending.btnTake);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting);
        game.Wait(3);
        return game.Player.money;
    }

    /// <summary>
    /// Reads the file and not the player, so it tells what a restart would find.
    /// </summary>
    private static int MoneyInTheFile(Driver game) =>
        SaveText.ToInt(SaveFile.Read(game.Folder.Read(SaveSystem.FileName)).money);

    private static void VisitTheGarage(Driver game)
    {
        game.Ui.ChangeStat(ScreenState.Garage);
        game.Wait(1);
        game.Ui.ChangeStat(ScreenState.BackFromGarage);
        game.Wait(2);
    }

    /// <summary>
    /// Presses back and reads the words of the question. It stays open, so that the caller can
    /// confirm it.
    /// </summary>
    private static string AskToQuit(Driver game)
    {
        game.World.Input.PressBack();
        game.Tick(2);
        return game.PublisherView!.FindDeep("txt")!.Get<Label>().Text;
    }

    private static string Text(string key) => Live.Text(key);

    private static void Chattr(string change, string file) =>
        System.Diagnostics.Process.Start("chattr", [change, file])!.WaitForExit();

    /// <summary>A store that is sound, but whose writing throws what no store throws, as a fault in the game would.</summary>
    private sealed class FaultyFolder : MemoryFolder
    {
        public bool IsBroken { get; set; }

        public override void Create(string name, byte[] bytes)
        {
            // Throws before anything is stored, so the earlier save stays as it was.
            if (IsBroken)
                throw new InvalidOperationException("A fault in the game's own code.");
            base.Create(name, bytes);
        }
    }

    /// <summary>
    /// Lets a plain action stand in the list of disks and run when they are disposed.
    /// </summary>
    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
