using System.Globalization;

namespace Dunerova.Game;

/// <summary>
/// Turns down a save that reads well but holds values that the game could not run on, or that a screen could not show.
/// </summary>
internal static class SaveCheck
{
    private const int BestQuality = 4;

    /// <summary>The least that a part holds when it is whole: every part of the table holds one unit or more.</summary>
    private const float LeastFullCondition = 1;

    /// <summary>A bus takes as many riders as the fewer seats of its body and engine, so each of them has one or more.</summary>
    private const int LeastSeats = 1;

    // Far beyond anything that play can reach, and still harmless: what is earned on top of them neither wraps round
    // nor outgrows the labels that show it.
    private const int MostPeopleAtAStop = 500;
    private const float LargestPartValue = 100;
    private const int LargestPrice = 1_000_000;
    private const int MostCoins = 1_000_000_000;
    private const int MostCounted = 1_000_000_000;

    /// <param name="pictures">How many item pictures the game has: a saved item must name one of them.</param>
    public static void Verify(PlayerData player, QuestManager story, int pictures)
    {
        int[] cities = [player.currentLevel, player.was_currentLevel, player.goingToLevel, player.was_goingToLevel];
        Require(cities.All(Geography.IsCity) && Geography.IsCity(player.citiesUnlocked - 1), "a city");
        Require(IsRegion(player.currentSubMap) && IsRegion(player.subMapsUnlocked - 1), "a region");
        Require(player.dailyRewardStep is >= PlayerData.NotStarted and <= DailyRewardCalendar.Days, "the daily reward");
        Require(player.tutorial >= 0 && player.tikTimer >= 0 && player.tikTimerTasks >= PlayerData.NotStarted, "a counter");
        Require(IsCount(player.money, MostCoins) && IsCount(player.gem, MostCoins), "the money");
        Require(IsShown(player.playerName), "the name");
        Require(HasSoundMilestones(player), "a milestone");

        // The fitted parts are owned and of their kinds, and the daily task fits its kind: both are mended before this.
        Require(player.inventory.All(item => IsSound(item, player, pictures)), "an item");
        Require(AreKnown(player.achivements), "the list of achievements");

        Require(story.cityQuestsCompleted.Length == Geography.CityCount, "the list of completed quests");
        Require(story.cityPeople.Length == Geography.CityCount, "the list of stops");
        Require(story.cityPeople.All(people => people is >= 0 and <= MostPeopleAtAStop), "a stop's crowd");
        Require(story.activeQuestId == QuestManager.NoQuest || story.Active is not null, "the active quest");
        Require(story.quests.All(quest => IsSound(quest, story.cityQuestsCompleted[quest.id])), "a quest");
    }

    private static bool IsRegion(int region) => region is >= 0 and < Geography.RegionCount;

    private static bool IsCount(int count, int most) => count >= 0 && count <= most;

    /// <summary>A name as the profile lets one be typed, which its label has room for.</summary>
    private static bool IsShown(string name) =>
        new StringInfo(name).LengthInTextElements <= PlayerInfo.MaxNameLength && !name.Any(char.IsControl);

    /// <summary>The totals never fall, and a milestone is rewarded only once it is passed.</summary>
    private static bool HasSoundMilestones(PlayerData player)
    {
        var miles = PlayerData.ConvertDistance(player.totalDistance);
        return player.totalDistance >= 0 && IsCount(miles, MostCounted)
            && IsCount(player.lastRewardedDistance, miles)
            && IsCount(player.totalPeople, MostCounted)
            && IsCount(player.lastRewardedPeople, player.totalPeople)
            && IsCount(player.questsFinished, MostCounted);
    }

    /// <summary>
    /// A part of the table's, worn no further than nothing and mended no further than whole, priced in what a sale can
    /// pay out, and no slower than its row: the slowest body on the weakest engine still moves the bus. A body or an
    /// engine seats someone, or no trip could carry a rider. A part holds no more than its row, since every unit that
    /// it lacks costs a seat: one that held more would leave no seat until it was mended in full, and before the
    /// garage's lesson nothing mends it.
    /// </summary>
    private static bool IsSound(BusItem item, PlayerData player, int pictures) =>
        player.GetShopItemById(item.id) is { } row
        && item.type == row.type
        && item.capacity >= Math.Min(row.capacity, LeastSeats) && item.capacity <= row.capacity
        && item.speed >= row.speed
        && item.shopImageArrayNo >= 0 && item.shopImageArrayNo < pictures
        && item is { quality: >= 0 and <= BestQuality, maxDurability: >= LeastFullCondition, acct: >= 0, air: >= 0 }
        && item.maxDurability <= row.maxDurability
        && item.durability >= 0 && item.durability <= item.maxDurability
        && IsCount(item.cost, LargestPrice) && IsCount(item.costInCoinsForPremium, LargestPrice)
        && new[] { item.maxDurability, item.speed, item.acct, item.air }.All(value => Math.Abs(value) <= LargestPartValue);

    /// <summary>
    /// The achievements stand in the table's order, since each one's picture is found by its place, and each counts up
    /// to the table's target and no further.
    /// </summary>
    private static bool AreKnown(Achiv[] achievements)
    {
        var table = Achievement.NewTable();
        return achievements.Length > 0
            && achievements.Length <= table.Length
            && achievements.Zip(table).All(pair => pair.First.id == pair.Second.id && IsSound(pair.First, pair.Second));
    }

    /// <summary>An achievement that counts stops at its target, which completes it.</summary>
    private static bool IsSound(Achiv achievement, Achiv row) => achievement.total == row.total
        && (achievement.total == Achiv.OneShot
            || (achievement.num >= 0 && (achievement.completed ? achievement.num <= achievement.total : achievement.num < achievement.total)));

    private static bool IsSound(Quest quest, bool completed)
    {
        // A completed quest may stand one past its last step.
        var steps = quest.questSiquence.Length + (completed ? 1 : 0);
        return new[] { quest.startFromSiquence, quest.currentSiquence }.All(step => step >= 0 && step < steps)
            && new[] { quest.shouldGoToLevel, quest.countFromCity, quest.countToCity }.All(Geography.IsCity)
            && quest is { countDeliveryId: not null, additionalCounterText: not null, shortTaskMessage: not null };
    }

    private static void Require(bool isSound, string what)
    {
        if (!isSound)
            throw new InvalidDataException($"{what} is out of range");
    }
}
