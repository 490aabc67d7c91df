namespace Dunerova.Game;

/// <summary>Turns down a save that reads well but holds values that the game could not run on.</summary>
internal static class SaveCheck
{
    private const int BestQuality = 4;

    // Far beyond anything that play can reach, and still harmless.
    private const int MostPeopleAtAStop = 500;
    private const float LargestPartValue = 100;

    /// <param name="pictures">How many item pictures the game has: a saved item must name one of them.</param>
    public static void Verify(PlayerData player, QuestManager story, int pictures)
    {
        int[] cities = [player.currentLevel, player.was_currentLevel, player.goingToLevel, player.was_goingToLevel];
        Require(cities.All(Geography.IsCity) && Geography.IsCity(player.citiesUnlocked - 1), "a city");
        Require(IsRegion(player.currentSubMap) && IsRegion(player.subMapsUnlocked - 1), "a region");
        Require(player.dailyRewardStep is >= PlayerData.NotStarted and <= DailyRewardCalendar.Days, "the daily reward");
        Require(player.tutorial >= 0 && player.tikTimer >= 0, "a counter");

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

    private static bool IsSound(BusItem item, PlayerData player, int pictures) =>
        player.GetShopItemById(item.id) is { } row
        && item.type == row.type
        && item.capacity >= 0 && item.capacity <= row.capacity
        && item.shopImageArrayNo >= 0 && item.shopImageArrayNo < pictures
        && item is { quality: >= 0 and <= BestQuality, maxDurability: > 0 }
        && new[] { item.durability, item.maxDurability, item.speed, item.acct, item.air }
            .All(value => Math.Abs(value) <= LargestPartValue);

    private static bool AreKnown(Achiv[] achievements)
    {
        var table = Achievement.NewTable();
        return achievements.Length > 0
            && achievements.Length <= table.Length
            && achievements.All(saved => table.Any(row => row.id == saved.id));
    }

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
