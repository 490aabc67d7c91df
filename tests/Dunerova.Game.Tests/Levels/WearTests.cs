namespace Dunerova.Game.Tests;

public sealed class WearTests
{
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

        game.Player.SetDurabilityToMax();
        game.Level.UpdateDurability();
        Assert.Null(body.currentDamageEffect);
    }
}
