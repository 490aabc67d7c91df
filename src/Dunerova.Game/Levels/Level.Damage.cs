namespace Dunerova.Game;

// What a knock costs the parts that are installed.
public sealed partial class Level
{
    /// <summary>Wears the installed parts by one hit, which lands first on a <see cref="HitPart"/>.</summary>
    public void TakeDamage(float damage, string firstToDamage)
    {
        if (!RoadLessons.BusWears)
            return;

        var (body, engine, wheel) = (Live.Player.FittedBody, Live.Player.FittedEngine, Live.Player.FittedWheel);
        var left = new Wear(body.durability, engine.durability, wheel.durability);
        var loss = Wear.FromHit(damage, firstToDamage == HitPart.Random ? HitPart.Draw() : firstToDamage, left);

        Live.Ui.ShowDamageAlert(loss.Body, loss.Engine, loss.Wheel);
        body.durability -= loss.Body;
        engine.durability -= loss.Engine;
        wheel.durability -= loss.Wheel;
        if (body.durability <= 0 && engine.durability <= 0 && wheel.durability <= 0)
            Live.Player.UnlockAchivement(Achievement.TotalDamage, 0);

        UpdateDurability();
        Live.Ui.UpdateDamagePanels(false);
    }
}
