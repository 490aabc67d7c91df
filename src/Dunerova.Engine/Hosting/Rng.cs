/*
 * Draws from the current world's random generator, so an added or reordered call changes the
 * results that follow.
 */
namespace Dunerova.Engine;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Rng
{
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static int Int(int min, int maxExclusive) =>
        maxExclusive <= min ? min : World.Current.Random.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            // Picks from i onwards, i included, so places already filled stay settled and an item
            // may keep its own.
            var other = Int(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
