namespace Dunerova.Game;

/// <summary>A bus part, gift box, quest item or trade good. Saved as JSON under these field names.</summary>
public sealed class BusItem
{
    public const int DefaultCost = 1000;

    public string id = null!;

    /// <summary>Handed over in the story: still owned, but no longer listed.</summary>
    public bool isInvisible;

    /// <summary>One of <see cref="ItemType"/>.</summary>
    public string type = null!;

    public int shopImageArrayNo;
    public float maxDurability = 1;
    public float durability = 0.25f;

    /// <summary>The <see cref="cost"/> is in gems rather than coins.</summary>
    public bool isPremium;

    public int cost = DefaultCost;

    /// <summary>What a premium item counts as in coins, for repairs and the value of the bus.</summary>
    public int costInCoinsForPremium = DefaultCost;

    public int quality;
    public bool sellable = true;
    public int capacity;
    public float speed;

    /// <summary>Seconds of boost that the part adds.</summary>
    public float acct;

    /// <summary>Seconds that the part adds to every flight.</summary>
    public float air;

    public bool isNew;
}
