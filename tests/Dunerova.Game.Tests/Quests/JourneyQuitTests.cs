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
        DriveElsewhereFirst,

        /// <summary>To the quest's giver, who sends the bus on once more, and from there.</summary>
        TalkToTheGiverAgain,
    }

    /// <summary>
    /// The quest, the step that sends it on, the stop where it is said, the destination, what the player does, and
    /// the city where the player does it.
    /// Until their quest is done the first three destinations are open only while it is active, so the giver who stands
    /// at the stop is the one way on; the smith's Dakhla is open all along.
    /// </summary>
    public static TheoryData<int, int, int, int, Then, int> Journeys => new()
    {
        { 0, 12, 0, 1, Then.TalkToTheGiverAgain, 0 },
        { 1, 12, 1, 2, Then.TalkToTheGiverAgain, 1 },
        { 2, 13, 2, 3, Then.TalkToTheGiverAgain, 2 },
        { 3, 10, 1, 0, Then.DriveStraightThere, 0 },
        { 3, 10, 1, 0, Then.DriveElsewhereFirst, 2 },
        { 3, 10, 1, 0, Then.DriveElsewhereFirst, 3 },
        { 3, 10, 1, 0, Then.TalkToTheGiverAgain, 3 },
    };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void After_a_quit_on_the_road_of_a_journey_the_arrival_opens_the_next_step(
        int quest, int step, int from, int to, Then then, int via)
    {
        using var game = AtJourneyStep(quest, step, from);
        game.Agree();
        var task = game.Quests.Active!.GetShortTaskMessage();
        var money = game.Player.money;

        Drive(game, to, quitOnTheRoad: true);
        game.QuitAndComeBack();
        Assert.Equal((from, (int?)null), (game.Player.currentLevel, game.Quests.Active?.id));

        if (then != Then.DriveStraightThere && via != from)
            money += Drive(game, via);
        if (then == Then.TalkToTheGiverAgain)
        {
            game.TalkToGiver();
            Assert.Equal((quest, step), game.ShownStep());
            game.Agree();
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

    /// <summary>Chooses a city on the map, drives there and takes the fare.</summary>
    /// <returns>What the trip paid.</returns>
    private static int Drive(Driver game, int to, bool quitOnTheRoad = false, bool withRiders = false)
    {
        if (withRiders)
            game.StepAway(TimeSpan.FromMinutes(30)); // Passengers gather, and those at the front board by themselves.
        game.Tap(game.Ui.mainmenu.Child("map"));
        game.Wait(1);
        game.Tap(game.Ui.map.Get<Map>().subMaps[Geography.RegionOf(to)].Get<Map>().GetCityButtonById(to)!.Node);
        game.WaitUntil(() => game.Ui.question.Active, 10);
        game.Tap(game.Ui.question.Get<QuestionWindow>().goButton);
        game.WaitUntil(() => game.Ui.stat == ScreenState.Busload, 20);
        game.StartRace().ClearRoad();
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
