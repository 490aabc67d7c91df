using System.Text.RegularExpressions;

namespace Dunerova.Game.Tests;

/// <summary>The daily task and the daily reward, as a restart soon after a save finds them.</summary>
public class DailyMendTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_daily_task_damaged_minutes_before_a_restart_is_drawn_anew_at_once(bool isReadable)
    {
        // Drawn an hour ago, so that the clock has run a little: only the mend can make up the rest.
        using var game = Driver.InCity(3, (player, story) =>
        {
            story.SetupNewDailyQuest(DailyTask.Travel, "", false);
            player.tikTimerTasks = 3600;
        });
        var save = SaveSystemData.Gather();
        var task = SaveText.ToText(save.dailyQuest);
        save.dailyQuest = SaveText.Of(isReadable ? Regex.Replace(task, "\"taskNumbers\":\\[[^\\]]*\\]", "\"taskNumbers\":[]") : task[..^2]);
        game.Folder.Replace(SaveSystem.FileName, SaveFile.Write(save));

        game.Restart(orderly: false, away: TimeSpan.FromMinutes(3)).EnterGame();

        Assert.False(Damage.IsAfresh(game));
        game.WaitUntil(() => game.Quests.dailyQuest is not null, withinSeconds: 5);
        Assert.True(DailyTaskRules.IsWellFormed(game.Quests.dailyQuest!));
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 1)]
    public void The_last_days_of_the_daily_reward_are_kept_and_the_next_one_comes_round(int claimed, int offered)
    {
        using var game = Driver.InCity(3, (player, _) =>
            (player.money, player.dailyRewardStep, player.dailyRewardSavedTime) = (4321, claimed, SaveSystem.LocalTime()));

        game.Restart(orderly: false, away: TimeSpan.FromHours(16)).EnterGame();

        Assert.False(Damage.IsAfresh(game));
        Assert.Equal((ScreenState.DailyReward, offered, 4321), (game.Ui.stat, game.Player.dailyRewardStep, game.Player.money));
    }
}
