/*
 * Checks that saves survive restarts, that unusable ones are refused and set aside, and that
 * failing disks never cost the player a save. Most tests start a game through Driver, gather the
 * live state into a SaveSystemData, change one scrambled text in it, replace the stored file, and
 * then load or restart. They judge the result by the live state, the file's bytes and the log. The
 * tables Damage and Edges hold the cases by name, and small helpers build their edits. A Driver
 * has to be running before a save is gathered or changed, because both read the live game.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Dunerova.Game.Tests;

public class SaveFileTests
{
    /// <summary>
    /// The sum that shows whether the saved state came back. Tests that expect it overwrite the
    /// live money or start another game first, so finding it again can only come from the file.
    /// </summary>
    private const int Savings = 4321;

    /// <summary>
    /// Each entry spoils a save that would otherwise load, so the refusal can be traced to that one
    /// change. The entries built with Edit depend on the exact JSON text: if that text is not
    /// found, nothing changes, the save loads, and the test fails instead of passing by accident.
    /// </summary>
    private static readonly Dictionary<string, Action<SaveSystemData>> Damage = new()
    {
        ["city"] = save => save.currentLevel = SaveText.Of(9),
        ["destination"] = save => save.goingToLevel = SaveText.Of(-1),
        ["no open city"] = save => save.citiesUnlocked = SaveText.Of("many"),
        ["region"] = save => save.currentSubMap = SaveText.Of(2),
        ["active quest"] = save => save.activeQuestId = SaveText.Of(12),
        ["step"] = save => save.quests[3] = Edit(save.quests[3], "\"currentSiquence\":0", "\"currentSiquence\":21"),
        ["short array"] = save => save.cityPeople = save.cityPeople[1..],
        ["no engine owned"] = save => save.inventory = [.. save.inventory.Where(item => !IsEngine(item))],
        ["durability"] = save => save.inventory[0] = Edit(save.inventory[0], "\"durability\":1", "\"durability\":NaN"),
        ["endless durability"] = save => save.inventory[0] = Edit(save.inventory[0], "ty\":1,", "ty\":1e99,"),
        ["broken record"] = save => save.achivements[4] = SaveText.Of("{\"id\":"),
        ["null record"] = save => save.inventory[1] = SaveText.Of("null"),

        ["unknown achievement"] = save => save.achivements[2] = Edit(save.achivements[2], "\"id\":\"", "\"id\":\"x"),
        ["a quest too many"] = save => save.cityQuestsCompleted = [.. save.cityQuestsCompleted, SaveText.Of(false)],
        ["a quest too few"] = save => save.cityQuestsCompleted = save.cityQuestsCompleted[..^1],

        // Two quests complete or three, as near as each other: only the mend can tell, and it cannot.
        ["a gap in the completed quests"] = save =>
            save.cityQuestsCompleted[2] = save.cityQuestsCompleted[4] = SaveText.Of(true),
    };

    /// <summary>
    /// Hands over only the names, which a test runner can show and store where it cannot do so with
    /// a delegate. The test looks the action up by its name.
    /// </summary>
    public static TheoryData<string> KindsOfDamage => [.. Damage.Keys];

    // Each a value at the edge of what the game runs on, which play can reach or a mend can take up, and the next one
    // past it, which only damage writes. The save is three quests in, on the starter bus, whose body seats four, and
    // may own a roomier body besides.
    internal static readonly Dictionary<string, (Action<SaveSystemData, double> Set, double Edge, double Past)> Edges = new()
    {
        ["the daily reward's last day"] = (Whole((save, day) => save.dailyRewardStep = day), DailyRewardCalendar.Days, 6),
        ["the daily reward not begun"] = (Whole((save, day) => save.dailyRewardStep = day), PlayerData.NotStarted, -2),
        ["the first lesson"] = (Whole((save, step) => save.tutorial = step), 0, -1),
        ["the repair clock at nought"] = (Whole((save, seconds) => save.tikTimer = seconds), 0, -1),
        ["the first city"] = (Whole((save, city) => save.currentLevel = city), 0, -1),
        ["the last city"] = (Whole((save, city) => save.goingToLevel = city), 8, 9),
        ["every city open"] = (Whole((save, cities) => save.citiesUnlocked = cities), 9, 10),
        ["one city open"] = (Whole((save, cities) => save.citiesUnlocked = cities), 1, 0),
        ["the second region"] = (Whole((save, region) => save.currentSubMap = region), 1, 2),
        ["the first region"] = (Whole((save, region) => save.currentSubMap = region), 0, -1),
        ["every region open"] = (Whole((save, regions) => save.subMapsUnlocked = regions), 2, 3),
        ["one region open"] = (Whole((save, regions) => save.subMapsUnlocked = regions), 1, 0),
        ["a stop at its most"] = (Whole((save, people) => save.cityPeople[1] = people), 500, 501),
        ["an empty stop"] = (Whole((save, people) => save.cityPeople[1] = people), 0, -1),
        ["a part of the best quality"] = (InBody("quality"), 4, 5),
        ["a part of the least quality"] = (InBody("quality"), 0, -1),
        ["a body with all its seats"] = (InBody("capacity"), 4, 5),
        ["a body with one seat"] = (InBody("capacity"), 1, 0),
        ["a part at its fastest"] = (InBody("speed"), 100, 100.5),
        ["a part no slower than its kind"] = (InBody("speed"), 0, -0.5),
        ["a half-worn part that holds least"] = ((save, most) =>
        {
            // Wear follows at half the maximum, 0.5 for 1 and 0.495 for 0.99, so it never exceeds
            // the maximum and the maximum alone decides the outcome.
            InBody("maxDurability")(save, most);
            InBody("durability")(save, most / 2);
        }, 1, 0.99),
        ["a part that holds as much as its kind"] = (InBody("maxDurability"), 1, 1.01),
        ["a worn-out part"] = (InBody("durability"), 0, -0.01),
        ["a part in full repair"] = (InBody("durability"), 1, 1.01),
        ["a part that adds no boost"] = (InBody("acct"), 0, -0.01),
        ["a part that adds no flight"] = (InBody("air"), 0, -0.01),
        ["a part given away"] = (InBody("cost"), 0, -1),
        ["a part at the dearest price"] = (InBody("cost"), 1_000_000, 1_000_001),
        ["a premium part worth nothing"] = (InBody("costInCoinsForPremium"), 0, -1),
        ["a premium part worth the most"] = (InBody("costInCoinsForPremium"), 1_000_000, 1_000_001),
        ["no money"] = (Whole((save, coins) => save.money = coins), 0, -1),
        ["the most money"] = (Whole((save, coins) => save.money = coins), 1_000_000_000, 1_000_000_001),
        ["no gems"] = (Whole((save, gems) => save.gem = gems), 0, -1),
        ["the most gems"] = (Whole((save, gems) => save.gem = gems), 1_000_000_000, 1_000_000_001),
        ["the longest name"] = ((save, length) => save.playerName = SaveText.Of(NameOf((int)length)), PlayerInfo.MaxNameLength, 25),
        ["a name on one line"] = ((save, lines) => save.playerName = SaveText.Of(string.Join('\n', Enumerable.Repeat("Ama", (int)lines))), 1, 2),
        ["no miles"] = ((save, miles) => save.totalDistance = SaveText.Of((float)miles), 0, -1),
        ["a milestone of miles just passed"] = ((save, miles) =>
            (save.totalDistance, save.lastRewardedDistance) = (SaveText.Of(300 * 13f), SaveText.Of((int)miles)), 300, 301),
        ["no milestone of miles"] = (Whole((save, miles) => save.lastRewardedDistance = miles), 0, -1),
        ["a milestone of riders just passed"] = ((save, riders) =>
            (save.totalPeople, save.lastRewardedPeople) = (SaveText.Of(60), SaveText.Of((int)riders)), 60, 61),
        ["no milestone of riders"] = (Whole((save, riders) => save.lastRewardedPeople = riders), 0, -1),
        ["the most riders"] = (Whole((save, riders) => save.totalPeople = riders), 1_000_000_000, 1_000_000_001),
        ["no quest finished"] = (Whole((save, quests) => save.questsFinished = quests), 0, -1),
        ["the most quests finished"] = (Whole((save, quests) => save.questsFinished = quests), 1_000_000_000, 1_000_000_001),
        ["the task clock not started"] = (Whole((save, seconds) => save.tikTimerTasks = seconds), PlayerData.NotStarted, -2),
        ["the first picture"] = (InBody("shopImageArrayNo"), 0, -1),
        ["the last picture"] = (LastPictureBut, 1, 0),
        ["every achievement"] = (Achievements, Achievement.NewTable().Length, Achievement.NewTable().Length + 1),
        ["one achievement"] = (Achievements, 1, 0),
        ["the achievements in their order"] = ((save, turn) => save.achivements = [.. save.achivements[(int)turn..], .. save.achivements[..(int)turn]], 0, 1),
        ["an achievement one short of its count"] = (InSheep("num"), 49, 50),
        ["an achievement not counted"] = (InSheep("num"), 0, -1),
        ["an achievement counting to its own target"] = (InSheep("total"), 50, 51),
        ["a completed achievement at its count"] = ((save, count) =>
        {
            // The second call writes true and ignores the count. The sheep are thus completed at
            // 50 of 50 in the good case and at 51, one beyond the target, in the bad one.
            InSheep("num")(save, count);
            InSheep("completed", "true")(save, count);
        }, 50, 51),
        ["a quest taken up from the start"] = (InQuest(3, "startFromSiquence"), 0, -1),
        ["a quest's last step"] = (InQuest(3, "currentSiquence"), Story.NewQuests()[3].questSiquence.Length - 1,
            Story.NewQuests()[3].questSiquence.Length),
        ["a completed quest past its last step"] = (InQuest(0, "currentSiquence"), Story.NewQuests()[0].questSiquence.Length,
            Story.NewQuests()[0].questSiquence.Length + 1),
        ["a quest sent to the last city"] = (InQuest(3, "shouldGoToLevel"), 8, 9),
        ["a count from the first city"] = (InQuest(3, "countFromCity"), 0, -1),
        ["a count to the last city"] = (InQuest(3, "countToCity"), 8, 9),
    };

    /// <summary>
    /// One name runs one test, which tries both the edge and the value past it.
    /// </summary>
    public static TheoryData<string> KindsOfEdge => [.. Edges.Keys];

    /// <summary>
    /// The names cover letters outside Latin, emoji that take two UTF-16 units each, quotes and
    /// angle brackets that a text format may have to escape, and no text at all.
    /// </summary>
    [Theory]
    [InlineData("伟大的球员")]
    [InlineData("Zoë 🚌🐑 \"<b>\"")]
    [InlineData("")]
    public void Every_saved_field_survives_a_restart(string name)
    {
        using var game = Driver.InCity(5);
        // The fields are filled before the save and the snapshot is taken before the restart, so
        // both describe the same state. City 5 matches the values written here, such as the active
        // quest 5.
        FillEveryField(game, name);
        SaveSystem.SaveGame();
        var before = Snapshot(game);

        game.Restart(orderly: false);

        Assert.Equal(before, Snapshot(game));
    }

    [Fact]
    public void The_file_is_one_record_of_scrambled_texts_that_any_reader_of_the_format_accepts()
    {
        // InCity has already saved when it returns, with the money from the callback in the file,
        // so the test can read the file without saving first.
        using var game = Driver.InCity(2, (player, _) => player.money = Savings);

        // Decodes with the platform's own reader and not with SaveFile.Read, so a mistake made
        // alike in the game's writing and reading cannot hide.
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(game.Folder.Read(SaveSystem.FileName)));

        Assert.Equal("SaveSystemData", record.TypeName.FullName);
        // The count and the first names pin the layout of the record. Adding or removing a saved
        // field, or moving one of the first three, fails here.
        Assert.Equal(38, record.MemberNames.Count());
        Assert.Equal(["inventory", "achivements", "money"], record.MemberNames.Take(3));
        Assert.NotEqual("4321", record.GetString("money"));
        // The same call that scrambles a text also restores it, so running it on the stored money
        // gives the plain digits.
        Assert.Equal("4321", SaveSystem.EncryptDecrypt(record.GetString("money")!));
    }

    [Fact]
    public void Numbers_are_written_with_a_point_and_read_with_a_point_or_a_comma()
    {
        // The invariant culture is read-only, so its separator can be changed only on a clone.
        var commaCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaCulture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commaCulture;
        try
        {
            // Written with a point even though the current culture uses a comma, so a save does
            // not depend on the language of the machine.
            Assert.Equal("1234.5", SaveText.ToText(SaveText.Of(1234.5f)));
            Assert.Equal(1234.5f, SaveText.ToFloat(SaveText.Of("1234.5")));
            // The number is past the range of an int and has a fraction that a float of this size
            // would lose, so it shows that the double is read at full precision.
            Assert.Equal(3_900_000_000.25, SaveText.ToDouble(SaveText.Of("3900000000,25")));
            // NaN reads as 0, so it cannot spread through later sums.
            Assert.Equal(0, SaveText.ToDouble(SaveText.Of("NaN")));
        }
        finally
        {
            // The culture stays with the thread after the assertions, so it is reset even when one
            // of them throws. Otherwise a later test could run with the comma.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void A_save_the_game_cannot_run_on_changes_nothing_and_is_kept_aside(string damage)
    {
        using var game = Driver.InCity();
        var save = SaveSystemData.Gather();
        // The damaged save carries its own sum, so a load that copied the money before refusing
        // the rest would show in the second snapshot.
        save.money = SaveText.Of(Savings);
        Damage[damage](save);
        // The bytes are kept to compare with the file set aside, which has to match them exactly
        // and not merely hold the same values.
        var damaged = SaveFile.Write(save);
        game.Folder.Replace(SaveSystem.FileName, damaged);
        var before = Snapshot(game);

        // A refused load returns false and has to leave the live game as it was, which the equal
        // snapshots prove for the fields they cover.
        Assert.False(SaveSystem.LoadGame(SaveSystem.NormalLoad));
        Assert.Equal(before, Snapshot(game));

        // After this save the damaged bytes sit under the first free spare name, and the main name
        // holds a save of the live game.
        SaveSystem.SaveGame();
        Assert.Equal(damaged, game.Folder.Read($"{SaveSystem.FileName}.unreadable1"));
        Assert.Equal(SaveTrouble.None, SaveSystem.Trouble);
        // Reads the new file back, so the test also fails if the damaged save had merely been
        // copied and never replaced.
        Assert.Equal(game.Player.money, SaveText.ToInt(SaveFile.Read(game.Folder.Read(SaveSystem.FileName)).money));
    }

    [Theory]
    [MemberData(nameof(KindsOfEdge))]
    public void A_value_at_the_edge_of_what_the_game_runs_on_is_kept_and_the_next_one_past_it_sets_the_save_aside(string edge)
    {
        // A sum that no save can hold, so that any load that restores the money shows.
        const int Untouched = -1;
        // City 3 makes quest 3 the one in progress and quest 0 a finished one, which the quest
        // entries in Edges rely on.
        using var game = Driver.InCity(3, (player, _) => player.money = Savings);
        var (set, atEdge, past) = Edges[edge];
        (bool Loaded, int Saved) Loads(double value)
        {
            // Gathers anew for each value, so the second round builds on the game as the first
            // load left it.
            var save = SaveSystemData.Gather();
            set(save, value);
            game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));
            // Overwritten only after the save was gathered. Done earlier, it would put -1 into the
            // file, which is itself past an edge, and every case would be refused for its money.
            game.Player.money = Untouched;
            // Returns the money in the save and not Savings, because some edges set the money
            // themselves: "the most money" expects 1,000,000,000 back.
            return (SaveSystem.LoadGame(SaveSystem.NormalLoad), SaveText.ToInt(save.money));
        }

        var (kept, saved) = Loads(atEdge);
        Assert.True(kept);
        Assert.Equal(saved, game.Player.money);

        // Nothing but the tested value has moved past its edge, so the refusal is due to it, and
        // the money still at -1 shows that nothing was restored.
        Assert.False(Loads(past).Loaded);
        Assert.Equal(Untouched, game.Player.money);
    }

    [Fact]
    public void Truncated_flipped_and_random_files_are_refused_or_loaded_in_bounded_memory()
    {
        using var game = Driver.InCity();
        var whole = game.Folder.Read(SaveSystem.FileName);
        // The fixed seed gives the same damage in every run, so a failing round can be repeated.
        var random = new Random(5);
        for (var round = 0; round < 900; round++)
        {
            // Of every nine rounds, one cuts the file at least one byte short, one overwrites it
            // with noise and seven flip a single bit: 100, 100 and 700 of the 900. Each round
            // works on a copy, so damage does not build up.
            var bytes = round % 9 == 0 ? whole[..random.Next(whole.Length)] : [.. whole];
            // Noise starts within the first 20 bytes and runs to the end. Flips in even rounds
            // stay in the first 1200 bytes, where the record's structure begins, and in odd rounds
            // fall anywhere. The file therefore has to hold at least 1200 bytes.
            if (round % 9 == 1)
                random.NextBytes(bytes.AsSpan(random.Next(20)));
            else if (round % 9 > 1)
                bytes[random.Next(round % 2 == 0 ? 1200 : bytes.Length)] ^= (byte)(1 << random.Next(8));
            game.Folder.Replace(SaveSystem.FileName, bytes);

            // Taken right before the load, so the bytes of the test's own copy are not counted.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var loaded = SaveSystem.LoadGame(SaveSystem.NormalLoad);

            // A damaged length in the file must not make the reader reserve memory for it: one
            // load may allocate at most 4,000,000 bytes on this thread.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4_000_000);
            // A cut or overwritten file must be refused. A single flipped bit may still leave a
            // valid save, so those rounds check only the memory and that nothing throws.
            Assert.False(loaded && round % 9 <= 1);
        }
    }

    [Theory]
    [InlineData(nameof(DataFolder.Write))]
    [InlineData(nameof(DataFolder.Move))]
    public void A_write_that_fails_leaves_the_old_save_whole(string failingStep)
    {
        // A failing Write leaves half the bytes behind, so the old save can survive only if the
        // new one is first written under another name and then moved into place.
        var folder = new FailingFolder();
        using var game = new Driver(folder: folder);
        game.Player.money = Savings;
        SaveSystem.SaveGame();

        // The fault begins after the first save, so there is a whole file to lose. The second save
        // then carries the money 1, which must not come back.
        folder.FailingStep = failingStep;
        game.Player.money = 1;
        SaveSystem.SaveGame();
        game.Restart(orderly: false);

        Assert.Equal(Savings, game.Player.money);
    }

    [Theory]
    [InlineData(DailyTask.Dodge, "insertIntoDescription")]
    [InlineData(DailyTask.Dodge, "insertIntoDescriptionTask")]
    [InlineData(DailyTask.Travel, "insertIntoDescriptionTask")]
    public void A_daily_task_whose_empty_list_was_written_as_null_reads_as_having_none(string kind, string list)
    {
        using var game = Driver.InCity(3);
        game.Quests.SetupNewDailyQuest(kind, "", false);
        var save = SaveSystemData.Gather();
        // Swaps an empty list for null in the record's JSON. The pattern asks for [] and so fits
        // only while the new task has nothing in that list.
        save.dailyQuest = Edit(save.dailyQuest, $"\"{list}\":[]", $"\"{list}\":null");
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        game.Restart(orderly: false);

        Assert.Equal(kind, game.Quests.dailyQuest?.id);
        // A null list counts as empty and not as damage, so the file is loaded and no copy is set
        // aside.
        Assert.Empty(game.Folder is MemoryFolder folder ? folder.Names.Where(name => name.Contains("unreadable")) : []);
        // Describing the task is a use of it after loading, which shows that the repaired lists
        // can be worked with.
        Assert.NotEmpty(DailyTaskRules.Describe(game.Quests.dailyQuest!, isShort: true));
    }

    [Theory]
    [InlineData(nameof(DataFolder.Exists))]
    [InlineData(nameof(DataFolder.Read))]
    public void A_save_that_the_disk_will_not_give_up_is_left_where_it_is_and_never_written_over(string failingStep)
    {
        var folder = new FailingFolder();
        using var game = Driver.InCity(2, (player, _) => player.money = Savings, folder: folder);
        // Read before the fault is switched on, because this folder's own Read would throw
        // afterwards.
        var saved = folder.Read(SaveSystem.FileName);

        // The fault lasts only for the restart. When the game plays on the disk works again, so a
        // save that overwrote the old one would succeed and be noticed.
        folder.FailingStep = failingStep;
        game.Restart(orderly: false);
        folder.FailingStep = null;
        PlayOnToTheRoad(game);

        Assert.Equal(saved, folder.Read(SaveSystem.FileName));
        Assert.Contains(game.RecentLog, line => line.Contains("cannot be opened") && line.Contains(FailingFolder.Busy));
        // A failed read says nothing about the contents, so the file must not be treated as
        // damaged and renamed.
        Assert.DoesNotContain(folder.Names, name => name.Contains("unreadable"));

        // With the disk working, the same file loads, so the player loses only what was played in
        // between.
        game.Restart(orderly: false);
        Assert.Equal(Savings, game.Player.money);
    }

    [Fact]
    public void A_save_on_a_disk_that_cannot_tell_whether_it_is_there_is_never_written_over()
    {
        // The data folder is reached through a link that leads nowhere for a while, as a passing fault of a disk does.
        var root = Directory.CreateTempSubdirectory("dunerova").FullName;
        var (data, whole, loop) = (Path.Join(root, "data"), Path.Join(root, "whole"), Path.Join(root, "loop"));
        Directory.CreateDirectory(whole);
        // A link to itself can never be resolved. Looking through it ends in an error and not in a
        // plain answer that the file is absent, which the game could take for a first start.
        File.CreateSymbolicLink(loop, loop);
        void LinkTo(string target)
        {
            // Deletes the link and not the folder behind it. On the first call there is no link
            // yet, and deleting a missing file does nothing.
            File.Delete(data);
            Directory.CreateSymbolicLink(data, target);
        }

        try
        {
            LinkTo(whole);
            var folder = new DiskFolder(data);
            using var game = Driver.InCity(2, (player, _) => player.money = Savings, folder: folder);
            var saved = folder.Read(SaveSystem.FileName);

            // From here until the link is turned back, the save exists but cannot be reached by
            // its path.
            LinkTo(loop);
            game.Restart(orderly: false);
            LinkTo(whole);
            PlayOnToTheRoad(game);

            Assert.Equal(saved, folder.Read(SaveSystem.FileName));
            Assert.Contains(game.RecentLog, line => line.StartsWith("The save file cannot be opened"));

            game.Restart(orderly: false);
            Assert.Equal(Savings, game.Player.money);
        }
        finally
        {
            // The game is disposed on leaving the try block, so its folder is no longer in use
            // here. The deletion removes links without following them.
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData(nameof(DataFolder.Move), SaveSystem.FileName)]
    [InlineData(nameof(DataFolder.Exists), SaveSystem.FileName + ".unreadable1")]
    public void An_unreadable_save_that_cannot_be_set_aside_is_left_where_it_is_and_never_written_over(
        string failingStep, string failingName)
    {
        // The two cases break the setting aside at different points: moving the save itself, or
        // asking whether the spare name is taken. FailingName limits the fault to that one file,
        // so the save can still be found and read.
        var folder = new FailingFolder();
        using var game = Driver.InCity(2, folder: folder);
        var save = SaveSystemData.Gather();
        save.money = SaveText.Of(Savings);
        Damage["active quest"](save);
        var damaged = SaveFile.Write(save);
        // Stored before the fault is switched on, so it is the restart that meets both the damage
        // and the failing step.
        folder.Replace(SaveSystem.FileName, damaged);

        (folder.FailingStep, folder.FailingName) = (failingStep, failingName);
        game.Restart(orderly: false);
        // Clearing the step is enough, since a FailingName without a step matches no call.
        folder.FailingStep = null;
        PlayOnToTheRoad(game);

        Assert.Equal(damaged, folder.Read(SaveSystem.FileName));
        Assert.Contains(game.RecentLog, line => line.StartsWith("The unreadable save file could not be set aside"));

        // The next start, on a working disk, completes what failed before and puts the same bytes
        // under the spare name.
        game.Restart(orderly: false);
        Assert.Equal(damaged, folder.Read($"{SaveSystem.FileName}.unreadable1"));
    }

    [Fact]
    public void Saves_asked_for_inside_a_batch_are_written_once_at_its_end_so_a_cut_off_keeps_all_of_it_or_none()
    {
        using var game = Driver.InCity(2);
        var saved = game.Folder.Read(SaveSystem.FileName);
        var writes = 0;
        // Counts the log line of a finished save, because the file alone cannot tell one write
        // from two.
        game.Logged += (_, line) => writes += line == "|GAME SAVED|" ? 1 : 0;

        using (SaveSystem.Batch())
        {
            game.Player.money = Savings;
            SaveSystem.SaveGame();
            // The save asked for inside the batch has not touched the file yet, so a cut-off here
            // would leave the earlier state whole.
            Assert.Equal(saved, game.Folder.Read(SaveSystem.FileName));
            game.Player.gem = 77;
            SaveSystem.SaveGame();
        }

        // Two requests give one write, made when the batch is disposed. It holds both the money
        // and the gems.
        Assert.Equal(1, writes);
        game.Restart(orderly: false);
        Assert.Equal((Savings, 77), (game.Player.money, game.Player.gem));
    }

    [Fact]
    public void A_save_that_cannot_be_made_is_logged_and_the_next_one_tries_again()
    {
        using var game = Driver.InCity(2, (player, _) => player.money = Savings);
        var saved = game.Folder.Read(SaveSystem.FileName);

        // With a durability that is not a number the save cannot be made. The failure has to be
        // logged and not thrown at the caller.
        game.Player.FittedBody.durability = float.NaN;
        SaveSystem.SaveGame();
        Assert.Contains(game.RecentLog, line => line.StartsWith("The game could not be saved"));
        Assert.Equal(saved, game.Folder.Read(SaveSystem.FileName));

        // A usable value lets the next save through, which shows that one failure does not block
        // those that follow.
        game.Player.FittedBody.durability = 0.5f;
        SaveSystem.SaveGame();
        Assert.NotEqual(saved, game.Folder.Read(SaveSystem.FileName));
    }

    [Fact]
    public void An_item_may_show_any_picture_that_the_game_has_also_one_added_later()
    {
        using var game = Driver.InCity();
        var pictures = game.Player.shopImages;
        // Adds a picture at the end. With n pictures the valid numbers were 0 to n - 1, and now n
        // is valid too, which is the number the body gets.
        game.Player.shopImages = [.. pictures, pictures[0]];
        game.Player.FittedBody.shopImageArrayNo = pictures.Length;
        SaveSystem.SaveGame();

        Assert.True(SaveSystem.LoadGame(SaveSystem.NormalLoad));
        Assert.Equal(pictures.Length, game.Player.FittedBody.shopImageArrayNo);

        // The same file is refused once the extra picture is gone, so the limit comes from the
        // game's current pictures and not from a fixed number.
        game.Player.shopImages = pictures;
        Assert.False(SaveSystem.LoadGame(SaveSystem.NormalLoad));
    }

    [Fact]
    public void The_debug_loads_jump_to_a_city_or_hand_back_the_starter_bus()
    {
        using var game = Driver.InCity(2, (player, _) =>
        {
            player.AddToInventory("body5");
            (player.body, player.money) = ("body5", Savings);
        });

        SaveSystem.LoadGame(SaveSystem.StarterBusLoad);
        // The fitted body is body0 again and three items are left, so the added body5 is gone,
        // while the money stays.
        Assert.Equal(("body0", 3, Savings), (game.Player.body, game.Player.inventory.Count, game.Player.money));

        // 20 is past the last city and ends at city 8, with nine cities open, region 1 and all the
        // city quests complete.
        SaveSystem.LoadGame(20);
        Assert.Equal((8, 9, 1), (game.Player.currentLevel, game.Player.citiesUnlocked, game.Player.currentSubMap));
        Assert.All(game.Quests.cityQuestsCompleted, Assert.True);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_debug_preset_starts_the_quests_afresh_whatever_the_save_holds(int city)
    {
        using var game = new Driver(seed: 4, debug: true);
        var save = SaveSystemData.Gather();
        // Puts the quest at step 5 in the file. If the preset took its quests from the save, the
        // check below would find 5 instead of 0.
        Tools.Damage.InQuest(city, "currentSiquence", 5).Apply(save);
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        SaveSystem.LoadGame(city);

        Assert.Equal((0, city), (game.Quests.GetQuestById(city)!.currentSiquence, game.Player.currentLevel));
    }

    [Theory]
    [InlineData(ItemType.Engine, "engine9")]
    [InlineData(ItemType.Engine, "wheel1")]
    [InlineData(ItemType.Body, "body9")]
    [InlineData(ItemType.Wheel, "wheel9")]
    public void A_fitted_part_that_is_not_owned_or_not_of_its_kind_gives_way_to_the_roomiest_owned_one(string kind, string fitted)
    {
        using var game = Driver.InCity(2, (player, _) =>
        {
            // Adds number 3 before number 2, so the order of the list differs from the order of
            // the numbers.
            foreach (var number in new[] { 3, 2 })
                player.AddToInventory($"{kind}{number}");
        });
        var save = SaveSystemData.Gather();
        Fitted(save, kind) = SaveText.Of(fitted);
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        game.Restart(orderly: false);

        // The expected part is worked out from the loaded inventory, among the parts of the wanted
        // kind only.
        var roomiest = game.Player.inventory.Where(item => item.type == kind).MaxBy(item => item.capacity);
        var player = game.Player;
        Assert.Equal(roomiest!.id, kind == ItemType.Body ? player.body : kind == ItemType.Engine ? player.engine : player.wheel);
        Assert.Contains(game.RecentLog, line => line.StartsWith($"The save is mended: the fitted {kind}"));
    }

    /// <summary>
    /// Returns a reference to the field itself, so the caller can assign through it. A kind that is
    /// neither body nor engine gives the wheel.
    /// </summary>
    private static ref string Fitted(SaveSystemData save, string kind)
    {
        if (kind == ItemType.Body)
            return ref save.body;
        if (kind == ItemType.Engine)
            return ref save.engine;
        return ref save.wheel;
    }

    /// <summary>Plays the fresh game that a failed load leaves up to the first trip, whose start saves.</summary>
    private static void PlayOnToTheRoad(Driver game)
    {
        // Guards the tests that expect an untouched file: had the game not tried to save at all,
        // the file would be unchanged for no reason worth testing. A refused save and a finished
        // one both count as a try.
        var tried = false;
        game.Logged += (_, line) => tried |= line.StartsWith("Not saved") || line == "|GAME SAVED|";
        game.EnterGame().PlayUntil(() => game.Ui.stat == ScreenState.Race);
        Assert.True(tried);
    }

    /// <summary>
    /// The cast drops any fraction. The largest value in the table, 1,000,000,001, still fits an
    /// int.
    /// </summary>
    private static Action<SaveSystemData, double> Whole(Action<SaveSystemData, string> set) =>
        (save, value) => set(save, SaveText.Of((int)value));

    /// <summary>Sets numbers in every body owned: the fitted one, and any other, which the mechanic leaves alone.</summary>
    private static Action<SaveSystemData, double> InBody(string field) => (save, value) =>
        save.inventory = [.. save.inventory.Select(item => SaveText.ToText(item).Contains($"\"type\":\"{ItemType.Body}\"")
            ? SaveText.Of(WithNumber(SaveText.ToText(item), value, field))
            : item)];

    /// <summary>Sets a field of the sheep's achievement: to the number given, or to <paramref name="written"/>.</summary>
    private static Action<SaveSystemData, double> InSheep(string field, string? written = null) => (save, value) =>
    {
        // If no record has the sheep's id, the index is -1 and the next line throws, so the case
        // cannot pass with an unchanged save.
        var sheep = Array.FindIndex(save.achivements, saved => SaveText.ToText(saved).Contains($"\"id\":\"{Achievement.Sheep50}\""));
        save.achivements[sheep] = SaveText.Of(WithNumber(SaveText.ToText(save.achivements[sheep]), value, field, written));
    };

    /// <summary>
    /// Replaces what follows the field's name up to the next comma or closing brace, so it suits
    /// numbers and true or false but not texts with commas. The quotes in the pattern keep
    /// "durability" from matching inside "maxDurability". The invariant culture writes 0.99 with a
    /// point.
    /// </summary>
    private static string WithNumber(string json, double value, string field, string? written = null) =>
        Regex.Replace(json, $"\"{field}\":[^,}}]+", $"\"{field}\":{written ?? value.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>A name of so many characters as a reader counts them, with one beyond the Latin letters.</summary>
    private static string NameOf(int length)
    {
        // Every sixth character is an emoji of two UTF-16 units, so a name of 25 has a string
        // length of 29. A limit that counted units would refuse names that are allowed.
        string[] letters = ["A", "ï", "c", "h", "a", "🚌"];
        return string.Concat(Enumerable.Range(0, length).Select(i => letters[i % letters.Length]));
    }

    /// <summary>
    /// Counts back from the end: 1 gives the last picture and 0 gives the first number past it. The
    /// pictures are looked up when the action runs, as no game exists when the table is built.
    /// </summary>
    private static void LastPictureBut(SaveSystemData save, double back) =>
        InBody("shopImageArrayNo")(save, Live.Player.shopImages.Length - back);

    /// <summary>
    /// Starts over when the save runs out of records, so one more than the table holds repeats the
    /// first. A count of 0 leaves an empty array.
    /// </summary>
    private static void Achievements(SaveSystemData save, double count) =>
        save.achivements = [.. Enumerable.Range(0, (int)count).Select(i => save.achivements[i % save.achivements.Length])];

    /// <summary>
    /// Tools.Damage is written with its qualifier because Damage alone means the table in this
    /// class.
    /// </summary>
    private static Action<SaveSystemData, double> InQuest(int quest, string field) =>
        (save, value) => Tools.Damage.InQuest(quest, field, (int)value).Apply(save);

    /// <summary>
    /// Records are stored scrambled, so the type can be found only after turning them back into
    /// text.
    /// </summary>
    private static bool IsEngine(string saved) => SaveText.ToText(saved).Contains("\"type\":\"engine\"");

    /// <summary>
    /// Unscrambles, replaces every match and scrambles again. A text without a match comes back
    /// with its contents unchanged.
    /// </summary>
    private static string Edit(string saved, string from, string to) =>
        SaveText.Of(SaveText.ToText(saved).Replace(from, to));

    /// <summary>Gives every field a value of its own, so that a field left out or swapped shows.</summary>
    private static void FillEveryField(Driver game, string name)
    {
        var (player, story) = (game.Player, game.Quests);
        // The engine fitted below has to be owned, or the restart would swap it for another and
        // the snapshots would differ.
        player.AddToInventory("engine3");
        player.AddToInventory("boxGem2");
        // The same box is added a second time, so that owning two of a thing has to survive as
        // well.
        player.AddToInventory("boxGem2");
        player.UnlockAchivement(Achievement.Sheep50, 17);
        story.SetupNewDailyQuest(DailyTask.MonkeyDelivery, "", false);
        (player.money, player.gem, player.tutorial, player.playerName) = (Savings, 77, 6, name);
        (player.totalDistance, player.lastRewardedDistance) = (12345.678f, 300);
        (player.totalPeople, player.lastRewardedPeople, player.questsFinished) = (131, 120, 11);
        // The city before a trip is always the bus's city, which is 5 here.
        (player.was_currentLevel, player.goingToLevel, player.was_goingToLevel, player.citiesUnlocked) = (5, 4, 5, 6);
        (player.tikTimer, player.tikTimerTasks, player.dailyRewardStep) = (13, 1400, 3);
        (player.dailyRewardSavedTime, player.engine, player.currentlyWorkingOn) = (3.9e9 + 0.125, "engine3", "wheel");
        (player.soundOptions, player.selectedLanguage, player.FittedBody.durability) = (SoundOption.None, "French", 0.3f);
        // Nine different numbers, all within what a stop may hold, so that swapped or shifted
        // stops show.
        story.cityPeople = [1, 2, 3, 4, 5, 6, 7, 8, 9];
        story.activeQuestId = 5;
        // A quest caught halfway, at 12 of 60, copied into the story's own quest object so that
        // whatever else holds that object sees the same values.
        new SaveSystemHelpClass
        {
            startFromSiquence = 22,
            currentSiquence = 30,
            shouldGoToLevel = 5,
            counter = 12,
            countTo = 60,
            countFromCity = 5,
            countToCity = 5,
            countDeliveryId = PassengerKind.Any,
            additionalCounterText = "shortTask_quest5_text30",
        }.CopyTo(story.quests[5]);

        // The task line as the game writes it, which a start writes again from the count
        story.quests[5].DescribeCounter();
    }

    /// <summary>Finds the fields by itself, so that it notices one that the save forgets.</summary>
    private static string Snapshot(Driver game)
    {
        // Fields left out of the comparison by name. A new public field outside this list fails
        // the restart test until it is saved, unless it comes back with the same value anyway.
        string[] unsaved = ["shopImages", "allShopItems", "savedTime", "questSiquence"];
        object[] owners = [game.Player, .. game.Quests.quests];
        var story = game.Quests;
        // Reflection over fields does not see properties. The story's own values are therefore
        // added by hand, and a new one has to be added here too.
        var values = owners
            .SelectMany(owner => owner.GetType().GetFields()
                .Where(field => !unsaved.Contains(field.Name))
                .Select(field => field.GetValue(owner)))
            .Concat([story.cityPeople, story.cityQuestsCompleted, story.activeQuestId, story.dailyQuest]);
        // IncludeFields is needed because nested objects such as items keep their data in public
        // fields. Without it those would be left out of the text and their differences missed.
        return JsonSerializer.Serialize(values, new JsonSerializerOptions { IncludeFields = true });
    }

    private sealed class FailingFolder : MemoryFolder
    {
        /// <summary>
        /// Has a wording of its own, so a test can find in the log that the disk's message was
        /// passed on.
        /// </summary>
        public const string Busy = "The disk is busy.";

        public string? FailingStep { get; set; }

        /// <summary>The one name for which the step fails; any name if null.</summary>
        public string? FailingName { get; set; }

        public override bool Exists(string name)
        {
            FailAt(nameof(Exists), name);
            return base.Exists(name);
        }

        public override void Write(string name, byte[] bytes)
        {
            // A failing write puts down the first half of the bytes and only then throws, as a
            // cut-off does: of 1000 bytes, 500 remain under the name.
            base.Write(name, Fails(nameof(Write), name) ? bytes[..(bytes.Length / 2)] : bytes);
            FailAt(nameof(Write), name);
        }

        public override void Move(string from, string to)
        {
            // The fault is matched against the old name and comes before the move, so both names
            // stay as they were.
            FailAt(nameof(Move), from);
            base.Move(from, to);
        }

        public override byte[] Read(string name)
        {
            FailAt(nameof(Read), name);
            return base.Read(name);
        }

        /// <summary>
        /// Without a FailingName the name is compared with itself, so the step fails for every
        /// file.
        /// </summary>
        private bool Fails(string step, string name) => step == FailingStep && (FailingName ?? name) == name;

        private void FailAt(string step, string name)
        {
            if (Fails(step, name))
                throw new IOException(Busy);
        }
    }
}
