/*
 * Works out from the live game state what to do next for the story, and returns it as a record.
 * Next keeps nothing between calls, so a caller acts on one errand and asks again. The bus comes
 * first (ForBus), then the story's current step (ForStory), and a worn bus turns a drive into a
 * rest. Errands derived from InGarage are kept apart from those done elsewhere.
 */
namespace Dunerova.Tools;

/// <summary>The next thing that a player who wants to finish the story would set out to do.</summary>
internal abstract record Errand
{
    /// <summary>Wear beyond this costs more than one seat, and is worth a break while the mechanic works.</summary>
    private const float TolerableWear = 1;

    private static PlayerData Player => Live.Player;

    private static QuestManager Story => Live.Quests;

    public static Errand Next()
    {
        // With no quest active, the first city not yet completed gives the quest to head for. Once
        // all are completed the index is -1, and a lookup that finds nothing ends in None.
        var quest = Story.Active ?? Story.GetQuestById(Array.IndexOf(Story.cityQuestsCompleted, false));
        if (quest is null || Story.showQuestWindowRightNow || Story.IsCompletingStep)
            return new None();
        // Until the garage lessons are over, neither upgrades nor wear are looked at.
        if (Player.tutorial < TutorialStep.GarageDone)
            return Live.Ui.showElse ? new LearnToRepair() : ForStory(quest);

        var errand = ForBus(quest) ?? ForStory(quest);
        var wear = Player.GetMaxDurability() - Player.GetDurability();
        // Only a drive gives way to a rest; talking, buying or installing goes ahead on a worn
        // bus. Wear of exactly 1 is still tolerated.
        return errand is Drive && wear > TolerableWear ? new Rest() : errand;
    }

    private static Errand ForStory(Quest quest)
    {
        // A counting quest shuttles: from countFromCity to countToCity, and from anywhere else
        // back to countFromCity.
        if (Story.Active is { HasCounter: true })
            return new Drive(Player.currentLevel == quest.countFromCity ? quest.countToCity : quest.countFromCity);
        if (MissingItem(quest) is { } item)
            return Fetch(item);
        if (Story.Active is not null && !Live.Level.questPersonOnPlatform.Exists())
            return new Drive(quest.shouldGoToLevel);
        if (Story.Active is not null && quest.shouldGoToLevel != quest.id)
            return new Drive(quest.shouldGoToLevel);

        return Player.currentLevel == quest.id ? new Talk() : new Drive(quest.id);
    }

    private static Errand Fetch(BusItem item)
    {
        // Throws if no listed shop stocks the item, so each required item must be on sale
        // somewhere.
        var shop = Story.cityWithShop.First(city => StockOf(city).Contains(item));
        // Without the money the bus drives to the city it is already in, and the trip to the shop
        // waits until the item can be paid for.
        if (!Player.CanAfford(item))
            return new Drive(Player.currentLevel);

        return Player.currentLevel == shop ? new Buy(item.id) : new Drive(shop);
    }

    private static Errand? ForBus(Quest quest)
    {
        if (Player.inventory.Find(item => item.type == ItemType.Gift) is { } box)
            return new Open(box.id);
        if (Player.Owns(ItemId.QuestWheel) && Player.wheel != ItemId.QuestWheel)
            return new Install(ItemId.QuestWheel);
        // Takes the first better spare, not the largest. With 4 seats fitted and spares of 6 and
        // 10 in that order, one call installs the 6 and a later one the 10.
        if (Player.inventory.Find(HasMoreSeats) is { } spare)
            return new Install(spare.id);

        // The first shop opens for the story's errand, and that errand's money is not for spending.
        var mayShop = Player.tutorial > TutorialStep.GarageDone && MissingItem(quest) is null;
        var offers = mayShop && Story.cityWithShop.Contains(Player.currentLevel) ? StockOf(Player.currentLevel) : [];
        var upgrade = offers.Where(item => HasMoreSeats(item) && LimitsSeats(item.type) && Player.CanAfford(item))
            .MaxBy(item => item.capacity);
        return upgrade is null ? null : new Buy(upgrade.id);
    }

    /// <summary>
    /// Null both when the step asks for no item and when the player already owns it.
    /// </summary>
    private static BusItem? MissingItem(Quest quest) =>
        quest.questSiquence[quest.startFromSiquence].requiredItem is { } id && !Player.Owns(id)
            ? Player.GetShopItemById(id)
            : null;

    private static BusItem[] StockOf(int city) => Player.GetShopItemsByShopId($"shop{city}");

    private static bool HasMoreSeats(BusItem item) =>
        item.IsBusPart() && item.capacity > Player.FittedPart(item.type).capacity;

    /// <summary>
    /// True for a part whose capacity equals that of the whole bus. If the bus seats 4 with a body
    /// for 4 and an engine for 8, a larger engine would add no seat, so only a body is worth
    /// buying.
    /// </summary>
    private static bool LimitsSeats(string part) => Player.FittedPart(part).capacity == Player.GetCapacity();

    public sealed record None : Errand;

    /// <summary>Speak to this city's quest giver.</summary>
    public sealed record Talk : Errand;

    /// <summary>Put the game aside while the mechanic works.</summary>
    public sealed record Rest : Errand;

    public sealed record Drive(int City) : Errand
    {
        public bool IsLocal => City == Player.currentLevel;
    }

    public abstract record InGarage : Errand;

    public sealed record LearnToRepair : InGarage;

    public sealed record Buy(string Item) : InGarage;

    public sealed record Open(string Item) : InGarage;

    public sealed record Install(string Item) : InGarage;
}
