using static Dunerova.Game.Tests.Storytelling;

namespace Dunerova.Game.Tests;

/// <summary>
/// A trip is not saved half-way, so a quit on the road of a quest's journey puts the bus back at the stop it left,
/// with the quest left for its giver. However the player goes on from there, the arrival is met.
/// </summary>
public class JourneyQuitTests
{
    /// <summary>What the player does after coming back.</summary>
    public enum Then
    {
        DriveStraightThere,

        /// <summary>Another city first, or a drive round the town where there is no other.</summary>
        DriveElsewhereFirst,

        /// <summary>To the quest's giver, who sends the bus on once more, and from there.</summary>
        TalkToTheGiverAgain,
    }

    /// <summary>The quest, the step that sends it on, the stop where it is said, the destination and another city.</summary>
    public static TheoryData<int, int, int, int, int, Then> Journeys()
    {
        var rows = new TheoryData<int, int, int, int, int, Then>();
        foreach (var then in Enum.GetValues<Then>())
        {
            rows.Add(0, 12, 0, 1, 0, then);
            rows.Add(1, 12, 1, 2, 0, then);
            rows.Add(2, 13, 2, 3, 1, then);
            rows.Add(3, 10, 1, 0, 3, then);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Journeys))]
    public void After_a_quit_on_the_road_of_a_journey_the_arrival_opens_the_next_step(
        int quest, int step, int from, int to, int elsewhere, Then then)
    {
        using var game = AtJourneyStep(quest, step, from);
        game.Agree();
        var task = game.Quests.Active!.GetShortTaskMessage();
        var money = game.Player.money;

        Drive(game, to, quitOnTheRoad: true);
        game.QuitAndComeBack();
        Assert.Equal((from, (int?)null), (game.Player.currentLevel, game.Quests.Active?.id));

        switch (then)
        {
            case Then.DriveElsewhereFirst:
                money += Drive(game, elsewhere);
                break;
            case Then.TalkToTheGiverAgain:
                if (from != quest)
                    money += Drive(game, quest);
                game.TalkToGiver();
                Assert.Equal((quest, step), game.ShownStep());
                game.Agree();
                break;
        }

        var told = new List<string>();
        game.Ticked += () =>
        {
            if (game.Ui.currenttask.Active)
                told.Add(game.Ui.currenttask.Child("card/txt").FirstLabel().Text);
        };
        money += Drive(game, to);
        Assert.False(game.Level.questPersonOnPlatform.Exists(), "The giver of a later quest stands at the stop.");
        game.WaitUntil(() => game.ShownStep() is not null, 5);

        Assert.Equal((quest, step + 1), game.ShownStep());
        Assert.Contains($"{task} {Live.Text("shortTask_completed")}", told);
        Assert.Equal(quest, Array.IndexOf(game.Quests.cityQuestsCompleted, false));
        Assert.Equal(money, game.Player.money);
    }

    [Theory]
    [InlineData(3, QuestAction.Count4)]
    [InlineData(3, QuestAction.Count4Part2)]
    [InlineData(4, QuestAction.Count5Part3)]
    [InlineData(6, QuestAction.Count7Part2)]
    [InlineData(7, QuestAction.Count8Part2)]
    [InlineData(8, QuestAction.Count9Part2)]
    [InlineData(8, QuestAction.Count9Part3)]
    public void After_a_quit_on_the_road_of_a_delivery_the_trip_that_makes_it_up_opens_the_next_step(
        int quest, string delivery)
    {
        var step = Array.FindIndex(Story.NewQuests()[quest].questSiquence, s => s.actionGreen == delivery);
        using var game = AtStep(quest, step);
        game.Agree();
        var task = game.Quests.Active!;
        var (from, to, lastOne) = (task.countFromCity, task.countToCity, task.countTo - 1);
        task.counter = lastOne;
        game.ArriveIn(from);
        game.QuitAndComeBack();
        var money = game.Player.money;

        Drive(game, to, quitOnTheRoad: true, withRiders: true);
        game.QuitAndComeBack();
        var running = game.Quests.Active;
        Assert.Equal((from, quest, lastOne), (game.Player.currentLevel, running?.id, running?.counter));

        money += Drive(game, to, withRiders: true);
        game.WaitUntil(() => game.ShownStep() is not null, 5);

        Assert.Equal((quest, step + 1), game.ShownStep());
        Assert.Equal(money, game.Player.money);
    }

    /// <summary>Opens the step that sends the quest on, at the stop where the story has it said.</summary>
    private static Driver AtJourneyStep(int quest, int step, int from)
    {
        if (from == quest)
            return AtStep(quest, step);

        // Kwame sends the bus on from the stop where his sheep were taken, once the last of them is there.
        const int SheepStep = 5;
        var game = AtStep(quest, SheepStep);
        game.Agree();
        game.ArriveIn(from, delivered: game.Quests.quests[quest].countTo);
        game.QuitAndComeBack();
        game.Agree(times: step - SheepStep - 1);
        Assert.Equal((quest, step), game.ShownStep());
        return game;
    }

    /// <summary>Drives from the stop to a city, or round the town, and takes the fare.</summary>
    /// <returns>What the trip paid.</returns>
    private static int Drive(Driver game, int to, bool quitOnTheRoad = false, bool withRiders = false)
    {
        if (withRiders)
            game.StepAway(TimeSpan.FromMinutes(30)); // Passengers gather, and those at the front board by themselves.
        game.StartBoarding(to).StartRace().ClearRoad();
        game.Wait(2);
        if (quitOnTheRoad)
            return 0;

        game.Arrive();
        var earnings = game.Level.Earnings;
        var ending = game.Ui.ending.Get<Ending>();
        game.WaitUntil(() => ending.btnTake.ActiveInWorld, 20);
        game.Tap(ending.btnTake);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Waiting && game.Level.stat == LevelState.Waiting, 10);
        return earnings;
    }
}
