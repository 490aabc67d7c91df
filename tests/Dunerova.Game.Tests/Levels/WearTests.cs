/*
 * Checks how damage is shared out between body, engine and wheel, and how the wear it leaves shows
 * on the bus. The first test calls Wear.FromHit directly, while the others play a whole game
 * through Driver and hurt the bus with TakeDamage. To judge what can be seen, MarksShowing walks
 * the bus's sprites, MarksIn counts the mark-coloured pixels of one sprite, and IsNear compares
 * colours. Pixel counts are cached for the whole class, but opacity is applied afresh at each
 * measurement.
 */
using SkiaSharp;

namespace Dunerova.Game.Tests;

public sealed class WearTests
{
    /// <summary>The colours of the dark of a rust spot, of a plaster and of a patch, which nothing else on a bus wears.</summary>
    private static readonly SKColor[] MarkColours = [new(0x7d, 0x3a, 0x22), new(0xf7, 0xd3, 0xa6), new(0xe2, 0x76, 0x5c)];

    /// <summary>
    /// Static, because xUnit makes a new instance for each test case and the counts should outlive
    /// it. A plain Dictionary is enough as xUnit runs the tests of one class one after another.
    /// </summary>
    private static readonly Dictionary<Sprite, int> MarkPixels = [];

    /// <summary>
    /// After the damage come what is left of body, engine and wheel, then the loss expected of
    /// each. When 0.1 hits a wheel with 0.02 left, half of the hit counts: the wheel loses its 0.02
    /// and the other 0.03 is split into 0.015 for the body and 0.015 for the engine. When 1 hits a
    /// body at zero, with the engine at zero too, only the wheel's last 0.1 is lost.
    /// </summary>
    [Theory]
    [InlineData(HitPart.Engine, 0.2f, 9, 9, 9, 0, 0.1f, 0)]
    [InlineData(HitPart.EngineAndBody, 1, 9, 9, 9, 0.5f, 0.5f, 0)]
    [InlineData(HitPart.EngineAndBody, 1, 0.2f, 0.4f, 9, 0.2f, 0.4f, 0.4f)]
    [InlineData(HitPart.Wheel, 0.1f, 9, 9, 0.02f, 0.015f, 0.015f, 0.02f)]
    [InlineData(HitPart.Engine, 0.2f, 9, 0.04f, 9, 0.03f, 0.04f, 0.06f)]
    [InlineData(HitPart.Body, 0.2f, 0, 0, 9, 0, 0, 0.15f)]
    [InlineData(HitPart.Body, 1, 0, 0, 0.1f, 0, 0, 0.1f)]

    // A part worn below nothing, as a damaged save can hold it, takes nothing and is never mended by a hit.
    [InlineData(HitPart.Wheel, 0.2f, -0.3f, -0.2f, 9, 0, 0, 0.1f)]
    [InlineData(HitPart.EngineAndBody, 1, 9, 9, -0.5f, 0.5f, 0.5f, 0)]
    [InlineData(HitPart.Wheel, 0.2f, -0.3f, 9, 0, 0, 0.075f, 0)]
    [InlineData(HitPart.Body, 0.4f, -1, 9, 9, 0, 0.1f, 0.2f)]
    public void What_a_part_cannot_absorb_spills_over_to_the_others(
        string first, float damage, float body, float engine, float wheel, float toBody, float toEngine, float toWheel)
    {
        var loss = Wear.FromHit(damage, first, new Wear(body, engine, wheel));

        Assert.Equal(toBody, loss.Body, 1e-5f);
        Assert.Equal(toEngine, loss.Engine, 1e-5f);
        Assert.Equal(toWheel, loss.Wheel, 1e-5f);
    }

    [Fact]
    public void Wear_spares_a_beginner_and_then_shows_on_the_bus_until_it_is_a_wreck()
    {
        using var game = Driver.InCity();
        var body = game.Level._body;

        // The same hit is dealt twice, so the tutorial step alone decides whether it costs
        // durability.
        game.Player.tutorial = TutorialStep.FirstTripDone;
        game.Level.TakeDamage(10, HitPart.EngineAndBody);
        Assert.Equal(game.Player.GetMaxDurability(), game.Player.GetDurability());
        Assert.Null(body.currentDamageEffect);

        game.Player.tutorial = TutorialStep.GarageDone;
        game.Level.TakeDamage(10, HitPart.EngineAndBody);
        Assert.Equal(0, game.Player.GetDurability(), 0.01f);
        Assert.NotNull(body.currentDamageEffect?.Find("sparks"));
        Assert.Equal(0.5f, body.Paintwork.Effects.Wear);
        Assert.True(game.Player.achivements.Single(entry => entry.id == Achievement.TotalDamage).completed);

        // Restoring the durability is followed by UpdateDurability, after which the damage effect
        // must be gone.
        game.Player.SetDurabilityToMax();
        game.Level.UpdateDurability();
        Assert.Null(body.currentDamageEffect);
    }

    [Fact]
    public void Rust_and_plasters_show_on_the_old_bus_only_while_it_is_worn()
    {
        using var game = Driver.InCity(2, (player, _) =>
        {
            (player.gem, player.tutorial) = (99, TutorialStep.DailyTasksStarted);
            foreach (var part in new[] { player.FittedBody, player.FittedWheel, player.FittedEngine })
                part.durability = part.maxDurability * 0.3f;
        });
        var garage = game.Ui.garage.Get<Garage>();
        Assert.Equal(("body0", "wheel1"), (game.Player.body, game.Player.wheel));
        // The comparison is strict, so a bus with no mark pixels at all fails too: 0 is not more
        // than 0.9 times 0.
        Assert.True(MarksShowing(game) > 0.9f * MarksShowing(game, asDrawn: false), "A worn bus hides its wear.");

        game.Tap(game.Ui.mainmenu.Child("garage"));
        game.Tap(garage.repairBtn);
        Assert.Equal(game.Player.GetMaxDurability(), game.Player.GetDurability());
        Assert.Equal(0, MarksShowing(game));

        game.Tap(game.Ui.garage.Child("back"));
        // Set again so that the trip starts from the same tutorial step as the setup, whatever the
        // garage visit left behind.
        game.Player.tutorial = TutorialStep.DailyTasksStarted;
        var trip = game.StartBoarding().StartRace();
        trip.Level.TakeDamage(6, HitPart.EngineAndBody);
        trip.Level.TakeDamage(6, HitPart.Wheel);
        Assert.True(MarksShowing(trip) > 0.9f * MarksShowing(trip, asDrawn: false), "A bus worn on the road hides its wear.");

        // The mechanic mends it while the game is away, and the bus that the save brings back is as good as new.
        trip.Restart(orderly: true, away: TimeSpan.FromDays(1)).EnterGame();
        Assert.Equal(trip.Player.GetMaxDurability(), trip.Player.GetDurability());
        Assert.Equal(0, MarksShowing(trip));
    }

    /// <summary>
    /// How many pixels of rust and plasters the bus shows, each counted as strongly as it is drawn, or as all of them
    /// would show at full strength.
    /// </summary>
    private static float MarksShowing(Driver game, bool asDrawn = true)
    {
        float seen = 0;
        foreach (var renderer in game.Level.busInst.AllInChildren<SpriteRenderer>())
            Gather(renderer.Node, renderer.Color.A, isRenderer: true);
        return seen;

        // Adds up the marks of a node and its children, with alpha as the strength handed down
        // from above. A child of opacity 0.5 with 40 mark pixels, under a renderer of alpha 1,
        // adds 20 as drawn and 40 at full strength.
        void Gather(Node node, float alpha, bool isRenderer)
        {
            // A nested renderer is left out here because the outer loop starts a walk of its own
            // from it; going on would count its marks twice.
            if (!node.Active || !isRenderer && node.Has<SpriteRenderer>())
                return;
            if (isRenderer && node.Get<SpriteRenderer>().Sprite is { } own)
                seen += alpha * MarksIn(own);
            if (node.TryGet<SpritePart>() is { Enabled: true, Sprite: { } sprite })
                seen += alpha * MarksIn(sprite);
            foreach (var child in node.Children)
                Gather(child, asDrawn ? alpha * child.Opacity : 1, isRenderer: false);
        }
    }

    private static int MarksIn(Sprite sprite)
    {
        if (MarkPixels.TryGetValue(sprite, out int count))
            return count;

        using var bitmap = sprite.ToBitmap();
        // Only nearly opaque pixels count, which keeps blended edges out.
        count = bitmap.Pixels.Count(pixel => pixel.Alpha > 250 && MarkColours.Any(mark => IsNear(pixel, mark)));
        MarkPixels[sprite] = count;
        return count;
    }

    /// <summary>
    /// The channel differences are summed, so a single step in one channel still matches: 7e 3a 22
    /// passes for 7d 3a 22, but 7e 3b 22 does not. Bytes are widened to int before subtracting, so
    /// nothing wraps round.
    /// </summary>
    private static bool IsNear(SKColor pixel, SKColor mark) =>
        Math.Abs(pixel.Red - mark.Red) + Math.Abs(pixel.Green - mark.Green) + Math.Abs(pixel.Blue - mark.Blue) < 2;
}
