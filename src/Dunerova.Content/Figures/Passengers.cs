/*
 * Declares the templates of the people, animals, cargo and luggage that can be carried, and hands
 * a level its share of them. Person, Livestock and Cargo choose the art, size, animator and
 * whether the passenger strolls, and leave the building to Passenger; Bag builds its simpler node
 * itself. The templates are static fields, which are initialised from top to bottom, so Town must
 * stay above Townsfolk and SecondOutfits, which read it.
 */
namespace Dunerova.Content;

/// <summary>Everyone and everything that waits at a stop to be carried.</summary>
public static class Passengers
{
    private const float PersonWidth = 0.7f;

    /// <summary>Luggage drops in behind both rows of riders.</summary>
    private const int LuggageOrder = 100;

    /// <summary>
    /// Each name is also the picture's name under "people" and the key of the second outfit. It
    /// must be unique, since a duplicate makes ToDictionary throw while the class is being
    /// initialised.
    /// </summary>
    private static readonly (string Name, float Height)[] Town =
    [
        ("amina", 1.56f), // tea seller
        ("moussa", 1.74f), // desert trader
        ("fatou", 1.66f), // mother and baby
        ("idris", 1.6f), // elder
        ("leila", 1.56f), // student
        ("sekou", 1.6f), // footballer
        ("zahra", 1.44f), // grandmother and hen
        ("karim", 1.48f), // clerk
        ("awa", 1.76f), // mango seller
        ("bilal", 1.62f), // musician
        ("hamid", 1.66f), // fisherman
        ("nadia", 1.6f), // doctor
        ("oumar", 1.78f), // herdsman
        ("salma", 1.62f), // mint grower
        ("yusuf", 1.62f), // baker
        ("mina", 1.34f), // schoolgirl
    ];

    private static readonly Template[] FarmGoods =
    [
        Livestock(PassengerKind.Cow, "cow", new(1.1f, 1.3f), lift: 0.1f),
        Livestock(PassengerKind.Sheep, "sheep", new(0.9f, 0.96f), lift: 0.26f),
        Cargo(PassengerKind.BasketOfApples, "apples"),
        Cargo(PassengerKind.Bananas, "bananas"),
    ];

    private static readonly Template[] HarbourGoods =
    [
        Cargo(PassengerKind.Fish, "fish"),
        Cargo(PassengerKind.CrabCage, "crab-cage"),
        Cargo(PassengerKind.CrabCageWithCrab, "crab-cage-with-crab"),
        Cargo(PassengerKind.Stuff, "stuff"),
        Cargo(PassengerKind.Contraband, "contraband"),
    ];

    private static readonly Template[] Luggage =
    [
        Bag("suitcase"), Bag("trunk"), Bag("carpet"), Bag("bundle"),
        Bag("tagine"), Bag("radio"), Bag("drum"), Bag("melon"),
    ];

    private static readonly Template Chiumbo = Person(PassengerKind.Chiumbo, "cast/chiumbo", Cast.ChiumboHeight);

    private static readonly Template[] Townsfolk = [.. Town.Select(Townsperson)];

    /// <summary>Each townsperson once more, in other clothes, by the name of their everyday look.</summary>
    private static readonly Dictionary<string, Template> SecondOutfits = Town.ToDictionary(
        person => person.Name,
        person => Person(PassengerKind.Man, SecondOutfit.Of($"people/{person.Name}"), person.Height));

    /// <summary>
    /// Region 0 gets 20 templates, 16 townsfolk and 4 farm goods; any other number adds the 5
    /// harbour goods and gets 25. Second outfits, Chiumbo and the luggage are the same everywhere.
    /// </summary>
    public static void Furnish(Level level, int region)
    {
        level.secondOutfits = SecondOutfits;
        level.people = region == 0 ? [.. Townsfolk, .. FarmGoods] : [.. Townsfolk, .. FarmGoods, .. HarbourGoods];
        level.specialPeople = [Chiumbo];
        level.additionalBaggage = Luggage;
    }

    /// <summary>A passenger drawn on the human rig.</summary>
    public static Template Person(string kind, string art, float height) =>
        Passenger(kind, art, new(PersonWidth, height), HumanClips.Animator, strolls: true);

    private static Template Townsperson((string Name, float Height) person) =>
        Person(PassengerKind.Man, $"people/{person.Name}", person.Height);

    /// <summary>
    /// The lift differs from animal to animal, so a lambda carries it to the animator, where people
    /// and cargo can pass their method as it is.
    /// </summary>
    private static Template Livestock(string kind, string name, Vector2 size, float lift) =>
        Passenger(kind, $"animals/{name}", size, () => AnimalClips.Hoofed(lift), strolls: true);

    /// <summary>
    /// Each piece gets the same capsule, 0.8 by 1, whatever its picture looks like.
    /// </summary>
    private static Template Cargo(string kind, string name) =>
        Passenger(kind, $"cargo/{name}", new(0.8f, 1), CargoClips.Animator, strolls: false);

    /// <summary>
    /// The template is named after the last part of the art path, so "cargo/crab-cage" becomes
    /// "crab-cage". The animator comes from a function that is called for each node, so no two
    /// passengers share one.
    /// </summary>
    private static Template Passenger(string kind, string art, Vector2 size, Func<Animator> poses, bool strolls) =>
        new(Path.GetFileName(art), node =>
        {
            Figure.Build(node, art, size);
            node.Add(poses());
            Figure.AddRider(node, kind).canWalkOnPlatform = strolls;
        });

    /// <summary>
    /// A bag is one flat sprite without a rig or an animator, so it can't go through Figure.Build,
    /// which expects a rig to stand on the ground. The capsule that Build would have added is
    /// therefore added here.
    /// </summary>
    private static Template Bag(string name) => new(name, node =>
    {
        node.Layer = Layer.FrontObj;
        node.Add(new SpriteRenderer { Sprite = Art.Sprite($"cargo/luggage/{name}"), SortingOrder = LuggageOrder });
        Figure.AddCapsule(node, new Vector2(0.6f));
        Figure.AddRider(node, kind: "");
    });
}
