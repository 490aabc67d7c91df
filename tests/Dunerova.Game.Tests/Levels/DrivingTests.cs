/*
 * Checks the bus on the road: boosting, dodging, crashing, and whether the camera keeps it in
 * view. Tests place an obstacle or plan a road, act through a button, a tap or Level.Interact,
 * then advance time and read Level's speed, crash state and flight values. Forward speed is
 * negative, so a check for speed below zero means that the bus is moving on. The camera rests at
 * size 3, and the view tests measure in canvas pixels from the middle of the screen, with
 * LowestPointOfBus finding how far down the bus reaches.
 */
namespace Dunerova.Game.Tests;

public sealed class DrivingTests
{
    /// <summary>
    /// The results are 1.625, 1.7 and 1.68 times the cruising speed, so the ratio varies slightly
    /// to keep the result whole.
    /// </summary>
    [Theory]
    [InlineData(-8, -13)]
    [InlineData(-10, -17)]
    [InlineData(-25, -42)]
    public void Boost_speed_is_a_whole_number(float cruising, float boosted) =>
        Assert.Equal(boosted, Level.BoostSpeedFor(cruising));

    [Fact]
    public void A_boost_pays_a_tip_runs_out_and_has_to_cool_down()
    {
        using var game = Driver.OnOpenRoad();
        var level = game.Level;

        game.Tap(game.Ui.ingameBtns[0]);
        // Looks 0.2 seconds before the boost ends. The next wait of 0.4 seconds lands 0.2 seconds
        // after it.
        game.Wait(level.acc_time - 0.2f);
        Assert.Equal((level.speedBoost, 1), (level.speed, level.totalTips));

        game.Wait(0.4f);
        // This second attempt falls into the cooldown, so neither the speed nor the tips may
        // change.
        level.Interact(DriveAction.Accelerate);
        Assert.Equal((level.maxSpeed, 1), (level.speed, level.totalTips));

        game.Wait(level.acc_cd);
        level.Interact(DriveAction.Accelerate);
        Assert.Equal((level.speedBoost, 2), (level.speed, level.totalTips));
    }

    /// <summary>
    /// A wall is dodged and counted, and a dodgeable ramp is passed without counting. The last two
    /// rows crash although the bus does change lanes.
    /// </summary>
    [Theory]
    [InlineData(SpawnType.Wall, DodgeType.Wall, false, 1)]
    [InlineData(SpawnType.Tramplin0, DodgeType.Dodgeable, false, 0)]
    [InlineData(SpawnType.Tramplin0, DodgeType.Undodgeable, true, 0)]
    [InlineData(SpawnType.WallCrash, DodgeType.Wall, true, 0)]
    public void A_tap_on_the_road_dodges_whatever_leaves_the_front_lane_free(
        string obstacle, string dodgeType, bool crashes, int dodgesCounted)
    {
        using var game = Driver.OnOpenRoad(city: 5);
        // The target of five is out of reach of one dodge, so the progress can be read before the
        // task completes.
        var task = new DailyQuest { id = DailyTask.Dodge, taskNumbers = [5], progressNumbers = [0] };
        game.Quests.dailyQuest = task;
        var trigger = game.PlaceObstacle(obstacle);
        trigger.dodgeType = dodgeType;
        // The dodge lasts less than 0.9 seconds, so the tap has to wait until the obstacle is
        // close.
        game.WaitUntil(() => trigger.Node.X < 4.2f);

        // The point is given in world units and converted, so the tap hits the same piece of road
        // whatever the camera shows.
        game.TapAt(game.Ui.mainCamera.WorldToScreen(new Vector2(0, -2.5f)));
        Assert.True(game.Level.busInFront);
        game.Wait(0.9f);

        Assert.Equal(crashes, game.Level.crashing);
        Assert.Equal(dodgesCounted, task.progressNumbers[0]);
        Assert.False(game.Level.busInFront);
    }

    [Theory]
    [InlineData(SpawnType.Tramplin0)]
    [InlineData(SpawnType.Wall)]
    [InlineData(SpawnType.WallCrash)]
    public void After_any_crash_the_bus_gets_past_and_drives_on_level_in_its_lane(string obstacle)
    {
        using var game = Driver.OnOpenRoad(city: 5);
        var level = game.Level;

        var hit = game.DriveInto(obstacle).Node;
        // Waits until the obstacle is well behind the bus, which fails if the bus stays stuck
        // against it.
        game.WaitUntil(() => hit.X < -10, 20);

        // A view that widened to keep the bus in sight takes a moment longer to close in again.
        game.Wait(2);

        Assert.False(level.crashing || level.busInFront);
        Assert.Equal(level.maxSpeed, level.speed);
        Assert.Equal(Level.BusLaneY, level.busInst.Y, 0.001f);
        Assert.Equal(0, level.busInst.Rotation, 0.001f);
        Assert.Equal(0, game.Ui.mainCamera.Node.Y, 0.01f);
        Assert.Equal(3, game.Ui.mainCamera.Size, 0.06f);
        // The boost button must respond again, so the controls have come back along with the
        // speed.
        Assert.True(game.TryTap(game.Ui.ingameBtns[0]));
    }

    [Theory]
    [InlineData(true, 0.05f)]
    [InlineData(false, 1)]
    public void Only_a_boost_breaks_through_a_wall_unharmed(bool boosts, float wear)
    {
        using var game = Driver.OnOpenRoad(city: 5);
        if (boosts)
            game.Level.Interact(DriveAction.Accelerate);

        var wall = game.DriveInto(SpawnType.WallCrash);

        Assert.Empty(wall.Node.AllInChildren<Man>());
        // After a boost the bus is still moving forward. Without one the wall has stopped it or
        // thrown it back.
        Assert.Equal(boosts, game.Level.speed < 0);
        Assert.Equal(wear, game.Player.GetMaxDurability() - game.Player.GetDurability(), 0.01f);
        // With a boost nobody and nothing may fly. Without one just the luggage has to stay put,
        // and seated passengers may be thrown.
        Assert.DoesNotContain(game.Level.Riders, rider => rider.IsFlying && (boosts || !rider.hasSit));
    }

    [Fact]
    public void A_boost_lengthens_a_flight_and_the_bus_s_own_lift_is_added_on_top()
    {
        using var game = Driver.OnOpenRoad(arrange: (player, _) => Driver.Install(player, "body1", "engine3"));

        game.Level.Interact(DriveAction.Accelerate);
        game.Level.crash(true, 2, 0.5f, CrashType.Big, DodgeType.Dodgeable);

        // The boost stretches the 2 seconds to 2.4 and the bus adds 1 more, which gives 3.4. The
        // height goes from 0.5 to 0.6.
        Assert.Equal(2 * 1.2f + 1, game.Level.flyTime, 0.001f);
        Assert.Equal(0.6f, game.Level.flyHeight, 0.001f);
    }

    [Fact]
    public void The_first_breakable_wall_on_the_coast_waits_for_a_boost()
    {
        using var game = Driver.OnOpenRoad(city: 5);
        // The first wall comes almost at once and the second much later, so the same drive shows
        // that the lesson is given a single time.
        game.PlanRoad((1, SpawnType.WallCrash), (60, SpawnType.WallCrash));

        game.WaitUntil(() => game.Level.stat == LevelState.TutorialPaused, 10);
        // Five idle seconds must not let the bus run into the wall while the game is paused for
        // the lesson.
        game.Wait(5);
        Assert.False(game.Level.crashing);

        game.Tap(game.Ui.ingameBtns[0]);
        game.WaitUntil(() => game.Level.crashing, 1);
        Assert.True(game.Level.speed < 0);
        // Drives on for up to 25 seconds to pass the second wall, and expects no further pause.
        Assert.False(game.WaitUpTo(25, () => game.Level.stat == LevelState.TutorialPaused));
        Assert.True(game.TryTap(game.Ui.ingame.FindDeep("pause")));
    }

    [Theory]
    [InlineData("jump", -13.8f)]
    [InlineData("jump", 13.8f)]
    [InlineData("wall", -13.8f)]
    [InlineData("wall", 13.8f)]
    [InlineData("dodge", -13.8f)]
    [InlineData("dodge", 13.8f)]
    public void The_whole_bus_stays_in_view_in_the_highest_jump_against_a_wall_and_in_a_dodge(string moment, float sway)
    {
        // The tallest body, on the parts that fly longest, on the coast, whose ramps fly highest.
        using var game = Driver.OnOpenRoad(city: 6, arrange: (player, _) =>
        {
            Driver.Install(player, "body12", "engine9");
            player.AddToInventory("wheel12");
            player.wheel = "wheel12";
            player.SetDurabilityToMax();
        });
        (game.Ui.mainCamera.Node.Rotation, game.Level.bgInst.Rotation) = (sway, sway);
        if (moment == "jump")
        {
            var ramp = game.PlaceObstacle(SpawnType.Tramplin, 5);
            // Gives the placed ramp the flight values of the highest ramp in tramplinsInst, so the
            // test does not depend on which one was placed.
            var highest = game.Level.tramplinsInst.Select(node => node.Get<Tramplin>()).MaxBy(ramp => ramp._flyHeight)!;
            (ramp._flyHeight, ramp._flyTime) = (highest._flyHeight, highest._flyTime);
            game.Level.Interact(DriveAction.Accelerate);
        }
        else if (moment == "wall")
            game.PlaceObstacle(SpawnType.Wall, 5);
        else
            game.Level.Interact(DriveAction.Dodge);

        var lowest = float.MaxValue;
        // Measures after each tick, because the bus may leave the view just briefly at the peak. A
        // dodge is over within one second, the other moments get ten.
        for (var tick = 0; tick < Time.ToTicks(moment == "dodge" ? 1 : 10); tick++)
        {
            game.Tick();
            lowest = Math.Min(lowest, LowestPointOfBus(game));
        }

        // Makes sure that the jump was really a high one, or staying in view would prove little.
        Assert.True(moment != "jump" || game.Level.flyHeight > 1.1f);
        // The lower bound is the bottom edge of the canvas. The upper bound of 0 catches a
        // measurement that never found the bus in the lower half.
        Assert.InRange(lowest, -Canvas.Height / 2, 0);
    }

    [Fact]
    public void A_worn_bus_keeps_the_view_at_rest_while_its_hood_swings_on_the_bumps()
    {
        using var game = Driver.OnOpenRoad(arrange: (player, _) => player.FittedBody.durability = 0.05f);
        var (widest, hoodSwing) = (0f, 0f);
        for (var tick = 0; tick < Time.ToTicks(10); tick++)
        {
            game.Tick();
            // Keeps the largest values over ten seconds, so a short widening of the view between
            // two bumps is not missed.
            widest = Math.Max(widest, game.Ui.mainCamera.Size);
            hoodSwing = Math.Max(hoodSwing, game.Level._body.hood!.LocalRotation);
        }

        Assert.False(game.Level.crashing);
        // The hood must really swing, otherwise a steady camera would be no achievement.
        Assert.InRange(hoodSwing, 3, 40);
        Assert.Equal(3, widest, 0.001f);
    }

    [Theory]
    [InlineData("garage")]
    [InlineData("shop")]
    public void A_trip_abandoned_in_mid_air_leaves_the_city_menu_at_rest_while_the_mechanic_holds_the_hood_up(
        string opened)
    {
        // The mechanic at work on the engine holds the hood up in the city menu.
        using var game = Driver.OnOpenRoad(city: 6, arrange: (player, _) =>
        {
            player.FittedEngine.durability = 0.3f;
            player.currentlyWorkingOn = ItemType.Engine;
        });
        game.DriveInto(SpawnType.Tramplin0);
        game.Wait(game.Level.flyTime / 2);
        // The view has to be widened when the trip is abandoned, so that its return to 3 below
        // means something.
        Assert.True(game.Ui.mainCamera.Size > 3.3f);

        game.Tap(game.Ui.ingame.Child("pause"));
        game.Tap(game.Ui.options.Get<OptionsWindow>().exitBt);
        game.Tap(opened == "garage" ? game.Ui.mainmenu.Child("garage") : game.Ui.money.Get<Money>().gemBt);
        game.Wait(3);

        // The hood stays raised in the menu, yet the camera must not widen to make room for it.
        Assert.InRange(game.Level._body.hood!.LocalRotation, 30, 40);
        Assert.Equal(3, game.Ui.mainCamera.Size, 0.06f);
    }

    /// <summary>The lowest point of the tyres and of the body's parts, in canvas pixels from the middle of the screen.</summary>
    private static float LowestPointOfBus(Driver game)
    {
        var camera = game.Ui.mainCamera;
        var tyres = new[] { game.Level._wheel1, game.Level._wheel2 }.Select(wheel =>
        {
            var tyre = wheel.wheelImg;
            var scale = tyre.Node.ToWorld;
            // Half the sprite's height in pixels becomes world units, then is multiplied by the
            // length of the transformed vertical axis. That length is the scale alone, so a
            // turning wheel keeps its radius.
            var radius = tyre.Sprite!.Size.Y / 2 / Sprite.PixelsPerUnit * new Vector2(scale.M21, scale.M22).Length();
            // Half the canvas height shows camera.Size world units, so their ratio turns the
            // radius into pixels. A wider view therefore shrinks the tyre as well.
            return camera.WorldToScreen(tyre.Node.Position).Y - radius * Canvas.Height / 2 / camera.Size;
        });

        // Each part's box is the whole drawing's, so only the bodywork that keeps the body's pose is measured: the
        // box of a swinging hood or charm would reach far below what is painted.
        var body = game.Level._body.currentBody;
        var bodywork = body.AllInChildren<SpritePart>().Where(part => Math.Abs(part.Node.Rotation - body.Rotation) < 0.01f);
        // Takes all four corners of a part, since under rotation any of them may be the lowest.
        var corners = bodywork.SelectMany(part => Enumerable.Range(0, 4).Select(part.Sprite!.Extent.Corner)
            .Select(corner => camera.WorldToScreen(Vector2.Transform(corner, part.Node.ToWorld)).Y));
        return tyres.Concat(corners).Min();
    }
}
