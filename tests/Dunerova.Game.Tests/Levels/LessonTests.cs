namespace Dunerova.Game.Tests;

/// <summary>The lessons that stop the road, met while a crash is still playing out.</summary>
public sealed class LessonTests
{
    private const int BoostButton = 0;
    private const int DodgeButton = 1;

    public enum Lesson
    {
        FirstTripDodge,
        FirstTripBoost,
        BreakableWall,
    }

    [Theory]
    [InlineData(Lesson.FirstTripBoost, CrashPhase.Flight)]
    [InlineData(Lesson.BreakableWall, CrashPhase.Flight)]
    [InlineData(Lesson.BreakableWall, CrashPhase.Landing)]
    public void A_boost_lesson_met_in_a_crash_holds_the_road_until_it_is_passed_and_then_both_buttons_work(
        Lesson lesson, CrashPhase phase)
    {
        using var game = CrashInto(lesson, phase, out var roadMoved);
        var level = game.Level;

        game.Tap(game.Ui.ingameBtns[BoostButton]);

        Assert.Equal(LevelState.Race, level.stat);
        Assert.False(roadMoved(), "The road moved on while the lesson held it.");

        // The lesson's own boost, and the hop through the wall, run their course first; then nothing else comes.
        game.ClearRoad();
        game.Wait(1);
        game.WaitUntil(() => !level.crashing, 10);
        game.Wait(level.acc_time + level.acc_cd);
        game.Tap(game.Ui.ingameBtns[BoostButton]);
        Assert.Equal(level.speedBoost, level.speed);
        game.Tap(game.Ui.ingameBtns[DodgeButton]);
        Assert.True(level.busInFront);
    }

    [Fact]
    public void The_dodge_lesson_met_in_a_crash_keeps_its_wall_waiting_until_the_bus_can_dodge_it()
    {
        using var game = CrashInto(Lesson.FirstTripDodge, CrashPhase.Flight, out var roadMoved);
        var level = game.Level;
        var wall = level.wallsInst.Single(node => node.X is > 0 and < 10);

        game.Tap(game.Ui.ingameBtns[DodgeButton]);
        game.WaitUntil(() => wall.X < -5, 5);

        Assert.False(roadMoved(), "The road moved on while the lesson held it.");
        Assert.False(level.crashing);
        Assert.Equal(level.maxSpeed, level.speed);
    }

    [Theory]
    [InlineData(0, "barrier", "A barrier!")]
    [InlineData(0, "drum-stack", "A stack of drums!")]
    [InlineData(0, "boulder", "A boulder!")]
    [InlineData(6, "concrete-block", "A concrete block!")]
    [InlineData(6, "rockfall", "A rockfall!")]
    [InlineData(6, "timber-stack", "A stack of timber!")]
    public void The_dodge_lesson_names_the_obstacle_that_it_stops_before(int city, string wall, string named)
    {
        using var game = Driver.OnOpenRoad(city);
        var level = game.Level;
        level.wallsInst = [.. level.wallsInst.Where(node => node.Name == wall)];
        Assert.NotEmpty(level.wallsInst);

        game.PlaceObstacle(SpawnType.Wall);
        level.spawnObj(SpawnType.TutorialDodge, 0, 0);

        Assert.Equal(LevelState.TutorialPaused, level.stat);
        Assert.StartsWith($"{named} Press the steering wheel", game.Ui.tutorialText.FirstLabel().Text);
    }

    public enum CrashPhase
    {
        Flight,
        Landing,
    }

    /// <summary>Drives into a ramp just before the lesson, so that the lesson begins in the given part of the crash.</summary>
    /// <param name="roadMoved">Tells whether the road moved at any moment while the lesson held it.</param>
    private static Driver CrashInto(Lesson lesson, CrashPhase phase, out Func<bool> roadMoved)
    {
        var (game, lessonDist) = lesson switch
        {
            Lesson.BreakableWall => BeforeWallLesson(),
            _ => BeforeFirstTripLesson(lesson == Lesson.FirstTripDodge ? 81 : 105),
        };
        var level = game.Level;

        // A ramp met about 2 units ahead of the lesson is still in the air there; one met 9 ahead is landing.
        var aheadOfLesson = phase == CrashPhase.Flight ? 3 : 9;
        game.WaitUntil(() => level.dist >= lessonDist - aheadOfLesson, 20);
        game.PlaceObstacle(SpawnType.Tramplin0, 3.5f);
        game.WaitUntil(() => level.stat == LevelState.TutorialPaused, 10);
        Assert.True(level.crashing);

        var moved = false;
        game.Ticked += () => moved |= level.stat == LevelState.TutorialPaused && level.speed != 0;
        roadMoved = () => moved;
        CatchTheThrown(game);
        return game;
    }

    /// <summary>On the first trip the bus stays in the air until the player has caught who it threw.</summary>
    private static void CatchTheThrown(Driver game)
    {
        while (game.Passengers.Find(rider => rider is { IsFlying: true, CanBeDragged: true }) is { } rider)
            game.Drag(rider, game.Bus);
    }

    private static (Driver Game, int LessonDist) BeforeWallLesson()
    {
        var game = Driver.OnOpenRoad(city: 5);
        game.PlanRoad((1, SpawnType.WallCrash));
        game.WaitUntil(() => game.Level.wallsCrashInst.Count > 0, 5);
        return (game, game.Level.spawnOrder.Single(entry => entry.Type == SpawnType.TutorialBoostWallCrash).Dist);
    }

    private static (Driver Game, int LessonDist) BeforeFirstTripLesson(int lessonDist)
    {
        var game = Driver.NewPlayer().StartBoarding().StartRace();
        game.PlayUntil(() => game.Level.dist >= lessonDist - 15 && game.Level.stat == LevelState.Race, 120);
        return (game, lessonDist);
    }
}
