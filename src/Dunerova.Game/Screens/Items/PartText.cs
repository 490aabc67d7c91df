/*
 * Builds rich text for a part in three forms: the changes alone for a shop row, the part's own
 * figures with changes in brackets for the card, and the plain figures after a repair. Changes
 * arrive as part less fitted part, so a positive one is a gain. Figures that are zero are left
 * out, but durability closes each text.
 */
using System.Text;
using static Dunerova.Game.ItemFigures;

namespace Dunerova.Game;

/// <summary>Words the figures of a bus part for the shop list and the item card.</summary>
/// <param name="text">Looks up a label.</param>
/// <param name="mphPerUnit">Miles per hour shown for one unit of speed.</param>
public sealed class PartText(Func<string, string> text, int mphPerUnit)
{
    /// <summary>
    /// Written without the leading #, which Coloured adds.
    /// </summary>
    private const string GainColour = "109A2B";
    private const string LossColour = "ff0000";

    /// <summary>One line for each figure that would change, and always one for durability.</summary>
    public string ForShopRow(PartComparison change)
    {
        List<string> lines = [];
        if (change.Load != 0)
            lines.Add(RowLine("shopload", change.Load, Plain));
        // Rounded to whole miles per hour, unlike on the card: a change of 0.24 at 20 per unit is
        // 4.8, shown as +5 here and as 4.8 there.
        if (change.Speed != 0)
            lines.Add(RowLine("shopspeed", (int)MathF.Round(change.Speed * mphPerUnit), Plain, Units.Mph));
        if (change.Boost != 0)
            lines.Add(RowLine("shopacct", change.Boost, TwoDecimals, Units.Seconds));
        if (change.Air != 0)
            lines.Add(RowLine("shopair", change.Air, TwoDecimals, Units.Seconds));
        lines.Add(RowLine("shopdur", change.Durability, Plain));
        return string.Join('\n', lines);
    }

    /// <summary>The part's own figures, each followed by what it gains or loses against the fitted part.</summary>
    public string ForCard(BusItem part, PartComparison change)
    {
        var card = new StringBuilder();
        // A difference needs no base speed, as it cancels out. At 20 per unit, a speed of 5.2
        // reads 44 against 40 for 5, and the change is 4.
        var mphChange = change.Speed * mphPerUnit;
        if (part.capacity > 0)
            card.Append(CardPiece("shopload", part.capacity + Aside(change.Load, Plain)));
        // A part with no speed of its own still gets a piece when the fitted one differs, holding
        // the change alone.
        if (part.speed > 0)
            card.Append(CardPiece("shopspeed", SpeedOf(part) + Aside(mphChange, Plain, Units.Mph)));
        else if (change.Speed != 0)
            card.Append(CardPiece("shopspeed", GainOrLoss(mphChange, Plain, Units.Mph)));
        if (part.acct > 0)
            card.Append(CardPiece("shopacct", InSeconds(part.acct) + Aside(change.Boost, TwoDecimals, Units.Seconds)));
        if (part.air > 0)
            card.Append(CardPiece("shopair", InSeconds(part.air) + Aside(change.Air, TwoDecimals, Units.Seconds)));
        return card.Append($"<nobr>{text("shopcondition")}: {ConditionOf(part)}</nobr>").ToString();
    }

    /// <summary>The card's figures once the part has been repaired, with no comparison.</summary>
    public string AfterRepair(BusItem part)
    {
        List<string> pieces = [];
        if (part.capacity > 0)
            pieces.Add($"{text("shopload")}: {part.capacity}");
        if (part.speed > 0)
            pieces.Add($"{text("shopspeed")}: {SpeedOf(part)}");
        if (part.acct > 0)
            pieces.Add($"{text("shopacct")}: {InSeconds(part.acct)}");
        if (part.air > 0)
            pieces.Add($"{text("shopair")}: {InSeconds(part.air)}");
        pieces.Add($"{text("shopdur")}: {ConditionOf(part)}");
        return string.Join("; ", pieces);
    }

    /// <summary>
    /// Only the plus is added, since a negative number brings its own minus. Zero takes the plus
    /// too, so unchanged durability reads +0.
    /// </summary>
    private string RowLine(string key, float change, Func<float, string> format, string unit = "") =>
        $"<alpha=#A0>{text(key)}: <b><alpha=#FF>{Units.Of((change >= 0 ? "+" : "") + format(change), unit)}</b>";

    /// <summary>
    /// The tag keeps label and figure together; the space after it is where the card may wrap.
    /// </summary>
    private string CardPiece(string key, string figure) => $"<nobr>{text(key)}: {figure};</nobr> ";

    private string SpeedOf(BusItem part) => Units.Of(ItemFigures.Mph(part.speed, mphPerUnit), Units.Mph);

    private static string InSeconds(float seconds) => Units.Of(TwoDecimals(seconds), Units.Seconds);

    /// <summary>
    /// The first figure stays below the maximum while any repair is due: 4.999 of 5 reads 4.99/5,
    /// not 5/5.
    /// </summary>
    private static string ConditionOf(BusItem part) =>
        $"{Plain(part.DurabilityShown())}/{Plain(part.maxDurability)}";

    private static string Aside(float change, Func<float, string> format, string unit = "") =>
        change == 0 ? "" : $" ({GainOrLoss(change, format, unit)})";

    /// <summary>
    /// Aside drops a zero before it gets here, so what it sends to the second colour is a loss.
    /// </summary>
    private static string GainOrLoss(float change, Func<float, string> format, string unit) => change > 0
        ? Coloured(Units.Of("+" + format(change), unit), GainColour)
        : Coloured(Units.Of(format(change), unit), LossColour);
}
