namespace Dunerova.Game;

/// <summary>The current daily task. Saved as JSON under these field names.</summary>
public sealed class DailyQuest
{
    /// <summary>The kind, one of <see cref="DailyTask"/>.</summary>
    public string id = "";

    // Both texts are looked up already, and still hold their placeholders.
    public string description = "";
    public string shortDescription = "";

    /// <summary>The names of animals, passengers or cities that go into the texts.</summary>
    public string[] insertIntoDescription = [];

    /// <summary>The passenger kind that counts, for tasks that ask for one.</summary>
    public string[] insertIntoDescriptionTask = [];

    /// <summary>The target; for a journey its two cities and then the target; for a tour its cities.</summary>
    public int[] taskNumbers = [];

    public int[] progressNumbers = [];

    /// <summary>The id of the gift box that the task earns.</summary>
    public string reward = "";

    /// <summary>Reads a list that was written as JSON null as an empty one: both mean that the kind has none.</summary>
    internal DailyQuest WithNullListsEmpty()
    {
        insertIntoDescription ??= [];
        insertIntoDescriptionTask ??= [];
        taskNumbers ??= [];
        progressNumbers ??= [];
        return this;
    }
}
