namespace Dunerova.Game.Tests;

/// <summary>Puts the story at a step, and answers its dialogue.</summary>
internal static class Storytelling
{
    /// <summary>Opens a step's dialogue in the quest's own city.</summary>
    public static Driver AtStep(int quest, int step, Action<PlayerData, QuestManager>? arrange = null)
    {
        var game = Driver.InCity(quest, (player, story) =>
        {
            story.quests[quest].startFromSiquence = step;
            arrange?.Invoke(player, story);
        });
        game.TalkToGiver();
        return game;
    }

    public static void TalkToGiver(this Driver game)
    {
        game.Tap(game.Level.questPersonOnPlatform!);
        game.WaitUntil(() => game.Ui.questWindowShowed, 1);
    }

    /// <summary>Gives the green reply, or reads on.</summary>
    public static void Agree(this Driver game, int times = 1)
    {
        string[] buttons = ["greenButton", "justReadButton", "justReadAndStopButton"];
        for (var i = 0; i < times; i++)
            game.Tap(buttons.Select(game.Ui.quest.Child).Single(button => button.Active));
    }

    /// <summary>The quest and step on screen, if a dialogue is open.</summary>
    public static (int, int)? ShownStep(this Driver game) =>
        game.Ui.quest.Active && game.Quests.Active is { } quest ? (quest.id, quest.currentSiquence) : null;

    /// <summary>Cuts the game off and starts it again from its save.</summary>
    public static void QuitAndComeBack(this Driver game) => game.Restart(orderly: false).EnterGame();

    /// <summary>Leaves the save as the end of a trip to a city does.</summary>
    public static void ArriveIn(this Driver game, int city, int delivered = 0)
    {
        var player = game.Player;
        player.currentLevel = player.was_currentLevel = player.goingToLevel = player.was_goingToLevel = city;
        game.Quests.CountQuest(delivered, true);
    }
}
