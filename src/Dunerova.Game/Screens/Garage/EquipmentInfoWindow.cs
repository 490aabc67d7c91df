/*
 * Fills the card's labels from the player's totals each time UpdateInfo is called; nothing
 * refreshes them in between. Each figure is formatted first, turned red by RedIf where wear has
 * lowered it, and then joined to its translated caption by Line.
 */
using static Dunerova.Game.ItemFigures;

namespace Dunerova.Game;

/// <summary>The card with the figures of the whole bus.</summary>
public sealed class EquipmentInfoWindow : Component
{
    private const string LoadColour = "BA4700";
    private const string MotionColour = "0366A2";
    private const string DurabilityColour = "807C00";
    private const string ValueColour = "0D7E00";
    private const string WornColour = "ff0000";

    public Label cap = null!;
    public Label speed = null!;
    public Label acct = null!;
    public Label air = null!;
    public Label durability = null!;
    public Label cost = null!;

    public void UpdateInfo()
    {
        var player = Live.Player;
        var condition = player.GetDurability();
        var fullCondition = player.GetMaxDurability();
        var seats = player.GetCapacity();

        // Every started unit of missing durability costs a seat.
        var usableSeats = Math.Max(0, seats - (int)MathF.Ceiling(fullCondition - condition));
        var mph = Mph(player.GetSpeed(), Live.Ui.garage.Get<Garage>().speedMultiplierInText);
        // Rounded down to a tenth, so a bus at 9.97 of 10 reads 9.9 and does not look whole while
        // it is marked red.
        var conditionText = RedIf(condition < fullCondition, Plain(MathF.Floor(condition * 10) / 10));
        var value = CoinValue(ItemType.Body) + CoinValue(ItemType.Engine) + CoinValue(ItemType.Wheel);

        // With 20 seats and durability 7.5 of 10, the missing 2.5 counts as 3 seats and this reads
        // 17/20, the 17 in red.
        cap.Text = Line("einfoload", $"{RedIf(usableSeats < seats, usableSeats.ToString())}/{seats}", LoadColour);
        speed.Text = Line("einfospeed", Units.Of(mph, Units.Mph), MotionColour);
        acct.Text = Line("einfoacct", Units.Of(Plain(player.GetAcct()), Units.Seconds), MotionColour);
        air.Text = Line("einfoair", Units.Of(Plain(player.GetAir()), Units.Seconds), MotionColour);
        durability.Text = Line(
            "einfodur", $"{conditionText}/{Plain(MathF.Floor(fullCondition * 100) / 100)}", DurabilityColour);
        cost.Text = Line("einfocost", Units.Of(value, Live.Text("drmoney")), ValueColour);
    }

    private static int CoinValue(string type)
    {
        // A premium part's cost is in gems, so its separate coin price is taken to keep the sum in
        // one currency.
        var part = Live.Player.FittedPart(type);
        return part.isPremium ? part.costInCoinsForPremium : part.cost;
    }

    /// <summary>
    /// The result may already carry red when Line wraps it, which leaves the red nested inside the
    /// line's own colour.
    /// </summary>
    private static string RedIf(bool worn, string figure) => worn ? Coloured(figure, WornColour) : figure;

    private static string Line(string key, string figure, string colour) =>
        $"{Live.Text(key)}: {Coloured(figure, colour)}";
}
