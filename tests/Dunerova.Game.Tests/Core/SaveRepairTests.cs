namespace Dunerova.Game.Tests;

/// <summary>Saves whose fields each look sound but contradict one another, as a flipped bit leaves them.</summary>
public sealed class SaveRepairTests(SaveRepairTests.RealSaves saves) : IClassFixture<SaveRepairTests.RealSaves>
{
    private static readonly Dictionary<string, (int Quest, Action<SaveSystemData> Change)> Contradictions = new()
    {
        ["the bus in a city that is not open"] = (2, save => save.currentLevel = SaveText.Of(6)),
        ["the bus in the other region"] = (6, save => save.currentLevel = SaveText.Of(1)),
        ["a region other than the bus's"] = (4, save => save.currentSubMap = SaveText.Of(0)),
        ["fewer cities open than the story reached"] = (6, save => save.citiesUnlocked = SaveText.Of(2)),
        ["more cities open than the story reached"] = (2, save => save.citiesUnlocked = SaveText.Of(9)),
        ["one region open on the coast"] = (4, save => save.subMapsUnlocked = SaveText.Of(1)),
        ["the first lesson with the coast under way"] = (4, save => save.tutorial = SaveText.Of(0)),
        ["the garage not yet learnt"] = (6, save => save.tutorial = SaveText.Of(1)),
        ["the next quest's flag lost"] = (6, save => save.cityQuestsCompleted[5] = SaveText.Of(false)),
        ["the quest going on in a closed city"] = (2, Damage.InQuest(2, "shouldGoToLevel", 7).Apply),
        ["a count standing at a step that set none"] = (4, Damage.InQuest(4, "currentSiquence", 7).Apply),
        ["a count for a quest left for later"] = (2, Damage.InQuest(2, "countTo", 100).Apply),
        ["a count whose quest is no longer active"] = (4, save => save.activeQuestId = SaveText.Of(-1)),
        ["an earlier quest's flag lost"] = (6, save => save.cityQuestsCompleted[1] = SaveText.Of(false)),
        ["a later quest's flag set"] = (2, save => save.cityQuestsCompleted[6] = SaveText.Of(true)),
        ["a later quest begun"] = (2, Damage.InQuest(5, "startFromSiquence", 20).Apply),
        ["a resume step before the quest's journey"] = (0, Damage.InQuest(0, "startFromSiquence", 1).Apply),
    };

    public static TheoryData<string> Kinds => [.. Contradictions.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_contradiction_that_loses_nothing_is_mended_and_the_bot_plays_on_to_the_next_quest(string kind)
    {
        var (quest, change) = Contradictions[kind];

        Assert.Equal(Damage.Outcome.PlayedOn, Damage.Try(saves.At(quest), new(kind, change), seed: 11));
    }

    [Fact]
    public void Completed_quests_with_a_gap_that_two_readings_explain_as_well_are_kept_aside_and_the_game_begins_anew()
    {
        // With quest 2 under way, "2 and 4 complete" is as near to two quests complete as to three
        var change = new Damage.Change("quests 2 and 4 done", save =>
            save.cityQuestsCompleted[2] = save.cityQuestsCompleted[4] = SaveText.Of(true));

        Assert.Equal(Damage.Outcome.Afresh, Damage.Try(saves.At(2), change, seed: 11));
    }

    [Fact]
    public void A_daily_reward_claimed_after_the_save_that_holds_it_comes_round_again_a_day_later()
    {
        using var game = Driver.InCity(3, (player, _) => player.dailyRewardStep = 2);
        var save = SaveSystemData.Gather();
        save.dailyRewardSavedTime = SaveText.Of(SaveText.ToDouble(save.savedTime) + 3e9);
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        game.Restart(orderly: false, away: TimeSpan.FromDays(1)).EnterGame();

        Assert.Equal(ScreenState.DailyReward, game.Ui.stat);
    }

    [Fact]
    public void Saves_cut_off_anywhere_in_play_need_no_mending()
    {
        using var game = new Driver(seed: 4);
        var mended = new List<string>();
        game.Logged += (_, line) =>
        {
            if (line.StartsWith("The save is mended", StringComparison.Ordinal) || line.Contains("unreadable"))
                mended.Add(line);
        };

        new Playthrough(game).Run(lastQuest: 4, restarts: 40);

        Assert.Empty(mended);
    }

    /// <summary>The saves that the bot writes on its way through the first quests, taken once for all tests.</summary>
    public sealed class RealSaves
    {
        private readonly List<Damage.Save> all = Damage.Collect(seed: 2, lastQuest: 6);

        public Damage.Save At(int quest) => all.Last(save => save.Quest == quest);
    }
}
