namespace Dunerova.Game;

/// <summary>What the story's replies set the player to do, as the quest actions hold it, for those who read the story.</summary>
public static class StoryTasks
{
    /// <summary>The mechanic's steps that follow the free repair, up to the one that ends in the garage.</summary>
    public const int GarageLessonSteps = QuestScript.GarageLessonSteps;

    /// <summary>The delivery that a reply sets, if it sets one.</summary>
    public static Delivery? DeliveryOf(string action) => QuestScript.Deliveries.GetValueOrDefault(action);

    /// <summary>The city that a reply sends the bus to with no other task than to arrive.</summary>
    public static int? JourneyOf(string action) => QuestScript.JourneyOf(action);
}
