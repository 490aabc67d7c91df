namespace Dunerova.Game;

/// <summary>Hands out passenger templates at random, each entry once before any comes again.</summary>
public sealed class PassengerBag(IReadOnlyList<Template> entries)
{
    private const int WantedKindEntries = 3;

    private readonly List<Template> undrawn = [];

    public static string KindOf(Template person) => person.Peek<Man>().passengerName;

    /// <summary>A bag of those kinds alone, or of everyone where the region has none of them.</summary>
    public static PassengerBag Of(Template[] people, params string[] kinds)
    {
        var matching = Array.FindAll(people, person => kinds.Contains(KindOf(person)));
        return new PassengerBag(matching.Length > 0 ? matching : people);
    }

    /// <summary>A bag of everyone, in which one kind turns up more often.</summary>
    public static PassengerBag Favouring(Template[] people, string? kind)
    {
        int Entries(Template person) => KindOf(person) == kind ? WantedKindEntries : 1;

        return new PassengerBag([.. people.SelectMany(person => Enumerable.Repeat(person, Entries(person)))]);
    }

    /// <summary>Each of the region's people is one figure; goods and beasts may come in numbers.</summary>
    public static bool IsSomeone(Template entry) => KindOf(entry) is PassengerKind.Man or PassengerKind.Chiumbo;

    public Template Draw() => Draw(_ => false);

    /// <summary>
    /// Passes over anyone whose figure is in sight already, looking into the next round when all that are left of
    /// this one are. Only where everyone the bag holds is in sight does a figure come twice.
    /// </summary>
    public Template Draw(Predicate<string> inSight)
    {
        bool IsFree(Template entry) => !IsSomeone(entry) || !inSight(entry.Name);

        if (undrawn.Count == 0 || !undrawn.Exists(IsFree))
            undrawn.AddRange(entries);

        var free = undrawn.FindAll(IsFree);
        var drawn = Rng.Pick(free.Count > 0 ? free : undrawn);
        undrawn.Remove(drawn);
        return drawn;
    }
}
