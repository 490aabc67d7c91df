namespace Dunerova.Game;

/// <summary>What fitting a part would change: its figures less those of the fitted one.</summary>
public readonly record struct PartComparison(float Load, float Speed, float Boost, float Air, float Durability)
{
    public static PartComparison Of(BusItem part, BusItem fitted) => new(
        part.capacity - fitted.capacity,
        part.speed - fitted.speed,
        part.acct - fitted.acct,
        part.air - fitted.air,
        part.maxDurability - fitted.maxDurability);

    public bool IsBetterInAnyWay => Load > 0 || Speed > 0 || Boost > 0 || Air > 0 || Durability > 0;
}
