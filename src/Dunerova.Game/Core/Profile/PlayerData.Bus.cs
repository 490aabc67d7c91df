namespace Dunerova.Game;

// The fitted parts, and what they add up to.
public sealed partial class PlayerData
{
    private const float FallbackSpeed = 5;
    private const float FallbackBoostSeconds = 1;

    /// <summary>Repairing a wrecked part costs this share of its price.</summary>
    private const float RepairShare = 0.66f;

    public string body = ItemId.StarterBody;
    public string wheel = ItemId.StarterWheel;
    public string engine = ItemId.StarterEngine;

    public BusItem FittedBody => Fitted(body);

    public BusItem FittedWheel => Fitted(wheel);

    public BusItem FittedEngine => Fitted(engine);

    public int GetCapacity() => Math.Min(FittedBody.capacity, FittedEngine.capacity) + FittedWheel.capacity;

    public float GetDurability() => Sum(part => part.durability);

    public float GetMaxDurability() => Sum(part => part.maxDurability);

    public float GetSpeed() => Sum(part => part.speed) is var speed and not 0 ? speed : FallbackSpeed;

    /// <summary>How many seconds a boost lasts.</summary>
    public float GetAcct() => Sum(part => part.acct) is var seconds and not 0 ? seconds : FallbackBoostSeconds;

    /// <summary>How many seconds the parts add to a flight.</summary>
    public float GetAir() => Sum(part => part.air);

    public void SetDurabilityToMax()
    {
        SetItemDurabilityToMax(body);
        SetItemDurabilityToMax(wheel);
        SetItemDurabilityToMax(engine);
        SaveSystem.SaveGame();
    }

    public void SetItemDurabilityToMax(string id)
    {
        if (GetInventoryItemById(id) is { } item)
            item.durability = item.maxDurability;
    }

    /// <summary>The coins it takes to repair an item fully, or -1 when it is not owned.</summary>
    public int ReturnRepairPrice(string itemId)
    {
        if (GetInventoryItemById(itemId) is not { } item)
            return -1;

        var price = item.isPremium ? item.costInCoinsForPremium : item.cost;
        return (int)MathF.Round(price * RepairShare / item.maxDurability * (item.maxDurability - item.durability));
    }

    private float Sum(Func<BusItem, float> value) => value(FittedBody) + value(FittedWheel) + value(FittedEngine);

    private BusItem Fitted(string id) => GetInventoryItemById(id) ?? new BusItem { id = id };
}
