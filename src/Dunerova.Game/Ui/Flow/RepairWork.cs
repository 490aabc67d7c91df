namespace Dunerova.Game;

/// <summary>The order in which the mechanic mends a bus when left to it.</summary>
public static class RepairWork
{
    /// <summary>Spends durability on the part in hand, then on the wheels, the engine and the body.</summary>
    /// <returns>Whether the whole bus is mended.</returns>
    public static bool Spread(PlayerData player, float budget)
    {
        string[] order = [player.currentlyWorkingOn, ItemType.Wheel, ItemType.Engine, ItemType.Body];
        foreach (var type in order)
        {
            if (Fitted(player, type) is not { } part)
                continue;

            player.currentlyWorkingOn = type;
            part.durability += budget;
            if (part.NeedsRepair())
                return false;

            budget = part.durability - part.maxDurability;
            part.durability = part.maxDurability;
        }

        return true;
    }

    private static BusItem? Fitted(PlayerData player, string type) => type switch
    {
        ItemType.Wheel => player.FittedWheel,
        ItemType.Engine => player.FittedEngine,
        ItemType.Body => player.FittedBody,
        _ => null,
    };
}
