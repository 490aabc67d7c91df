/*
 * Opens dialogue, question and reward windows in a running city game and photographs them. For
 * dialogues it does not name fixed steps: a scoring function picks the step with the longest text
 * of the wanted kind, so the pictures follow the story when its texts change. Within each method
 * one game carries on from picture to picture, so a window has to be closed or answered before the
 * next one is due.
 */
namespace Dunerova.Tools;

/// <summary>The windows that open over other screens, with the most they ever have to hold.</summary>
internal static class WindowShots
{
    private const float TextSeconds = 3.5f;

    /// <summary>The break that stands in for a video, and a moment for the coins to start flying.</summary>
    private const float VideoSeconds = 15.5f;

    public static void Dialogues(Album album)
    {
        using var game = Driver.InCity(2, (player, _) =>
            player.FittedWheel.durability = player.FittedBody.durability = 0.4f);
        // A step without a red action scores 0, so the longest speech is sought only among steps
        // that offer a red reply.
        ShowStep(game, step => step.actionRed is null ? 0 : Live.Text(step.txt).Length);
        album.Add(game, "longest-speech", TextSeconds);
        ShowStep(game, step => new[] { step.txtGreen, step.txtYellow, step.txtRed }.Max(LengthOf));
        album.Add(game, "longest-reply", TextSeconds);
        // Steps that require no item score 0; among the others the longest green reply wins.
        ShowStep(game, step => LengthOf(step.requiredItem is null ? null : step.txtGreen));
        album.Add(game, "missing-item", TextSeconds);
        ShowStep(game, step => step.justRead ? Live.Text(step.txt).Length : 0);
        album.Add(game, "continue", TextSeconds);

        game.Ui.HideQuestWindow(false, false);
        game.Wait(1);
        game.Quests.ProceedAction(QuestAction.Count9Part3);
        game.Quests.SetupNewDailyQuest(DailyTask.VisitCities, "", true);
        game.Ui.ShowSmallPopup(Popup.QuestDetails);
        album.Add(game, "banners", after: 2);

        game.Ui.ChangeStat(ScreenState.Garage);
        game.Wait(3);
        game.Quests.ActivateQuest(CustomQuest.Garage);
        album.Add(game, "mechanic", TextSeconds);
    }

    public static void Questions(Album album)
    {
        using var game = Driver.InCity(2);
        game.Quests.activeQuestId = 2;
        foreach (var kind in new[] { Question.GoToCity, Question.GoToSubMap, Question.NoGems, Question.TooDamaged })
        {
            game.Ui.ShowQuestion(true, kind, 1, null, null);
            album.Add(game, kind, after: 2.5f);
        }
    }

    public static void Rewards(Album album)
    {
        using var game = Driver.InCity(2, (player, _) => player.dailyRewardStep = 2, seed: 3);
        album.Add(game, "daily-first", after: 4);
        game.Tap(game.Ui.dailyReward.Get<DailyReward>().btnClaim);
        // The step is set by hand and saved before the restart, so that the game entered 20 hours
        // later goes on from step 3.
        game.Player.dailyRewardStep = 3;
        SaveSystem.SaveGame();
        game.Restart(orderly: true, away: TimeSpan.FromHours(20)).EnterGame();
        album.Add(game, "daily-fourth", after: 4);
        game.Tap(game.Ui.dailyReward.Get<DailyReward>().btnAds);
        album.Add(game, "daily-doubled", after: VideoSeconds);
        game.Wait(3);

        game.Player.UnlockAchivement(Achievement.DoubleReward);
        game.Ui.AddAndAnimateReward("boxRandom1");
        album.Add(game, "achievement", after: 0.65f);
        game.Wait(2);

        var window = game.Ui.reward;
        window.AddRewardToQueue(new Reward { boxID = "boxRandom1", type = RewardType.Gem, num = 15, quality = 3 }, true);
        window.AddRewardToQueue(new Reward { type = RewardType.Item, id = "wheel2", quality = 1 }, true);
        window.AddRewardToQueue(new Reward { type = RewardType.Money, num = 1000 }, true);
        album.Add(game, "box", after: 1);
        // The names run against the order of the calls above: the money, queued last, is pictured
        // first and the gems last. A change to the queue needs the same change here.
        foreach (var card in new[] { "coins", "item", "gems" })
        {
            album.Add(game, card, after: 3);
            // The item is taken without doubling. For coins and gems the doubled picture comes
            // 15.5 + 1 = 16.5 seconds after the tap, and the take button then leads on to the next
            // card.
            if (card != "item")
            {
                game.Tap(window.btnAds);
                album.Add(game, $"{card}-doubled", after: VideoSeconds + 1);
            }

            game.Tap(window.btnTake);
        }
    }

    private static int LengthOf(string? textKey) => textKey is null ? 0 : Live.Text(textKey).Length;

    /// <summary>Opens the step of the whole story that scores highest.</summary>
    private static void ShowStep(Driver game, Func<Quest.QuestTextAndAction, int> score)
    {
        // Scores all steps of all quests. On a tie MaxBy keeps the first, so scores of 40, 95 and
        // 95 give the second step; if every score is 0, the very first step opens.
        var (quest, index, _) = game.Quests.quests
            .SelectMany(quest => quest.questSiquence.Select((step, index) => (quest, index, Score: score(step))))
            .MaxBy(step => step.Score);
        if (game.Ui.questWindowShowed)
            game.Ui.HideQuestWindow(false, false);
        // The start step must be set before the quest is activated, and it stays changed on the
        // quest afterwards.
        quest.startFromSiquence = index;
        game.Quests.ActivateQuest(quest.id);
    }
}
