namespace Dunerova.Game;

/// <summary>The nine story quests, one to a city. <see cref="StoryWriter"/> explains how the rows read.</summary>
public static partial class Story
{
    public static Quest[] NewQuests() =>
    [
        .. new[] { Dakhla(), Nouakchott(), Laayoune(), Bamako(), Rabat(), Marrakesh(), Casablanca(), Oran(), Alger() }
            .Select(writer => writer.ToQuest()),
    ];
}
