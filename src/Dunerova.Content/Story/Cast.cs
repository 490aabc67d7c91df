namespace Dunerova.Content;

/// <summary>The people of the story: their portraits, and the figures who wait at the stops to be tapped.</summary>
public static class Cast
{
    /// <summary>The old smith also rides the bus, as a passenger.</summary>
    public const float ChiumboHeight = 1.42f;

    private const string PortraitFolder = "portraits";
    private const string DriverPortrait = "default";

    /// <summary>Everyone stands on this line, just in front of the bus's tyres.</summary>
    private const float GroundY = -2.1f;

    /// <summary>The middle of the band in which the level puts a character it has no height for.</summary>
    private const float UsualY = -1.125f;

    private const float TapWidth = 1.3f;
    private const float AlertGap = 0.06f;

    private static readonly Character[] Characters =
    [
        new("ali", "Ali", 2.16f),
        new("deliveryBoy", "DeliveryBoy", 1.85f),
        new("prank", "Prank", 2.09f),
        new("repairman", "Repairman", 1.94f),
        new("amara", "Amara", 1.97f),
        new("kwame", "Kwame", 2.28f),
        new("chiumbo", PassengerKind.Chiumbo, ChiumboHeight),
        new("fisherman", "Fisherman", 2.11f, Y: -0.8f),
        new("seller", "Seller", 2.09f, Y: -0.8f),
        new("collector", "Collector", 2.16f, Y: -0.8f),
        new("guard", "Guard", 2.28f, Y: -0.8f),
        new("crabcatcher", "Crabcatcher", 2.16f, Y: -0.46f),
        new("frenchy", "Frenchy", 2.21f, Y: -1.2f),
        new("broker", "Broker", 2.02f, Y: -0.5f),
        new("diallo", "Diallo", 2.16f, Y: -0.75f),
        new("manager", "Manager", 2.02f, Y: -0.7f) { Poses = CastClips.RaceManager },

        // The level draws him a tenth larger, which takes his feet down to the ground line.
        new("mechanic", "Mechanic", 1.74f, Y: -1.1f) { Poses = CastClips.Mechanic, WorksOnBus = true },
    ];

    public static void Furnish(QuestManager quests)
    {
        quests.questPeople = [.. Characters.Select(who => new SpriteGameObjectAndId { id = who.Id, go = Standing(who) })];

        // The first portrait stands in for an unknown one.
        quests.questPictures =
        [
            .. Art.Names(PortraitFolder)
                .Select(name => Path.GetFileName(name))
                .OrderByDescending(id => id == DriverPortrait)
                .Select(id => new SpriteGameObjectAndId { id = id, sprite = Art.Sprite($"{PortraitFolder}/{id}") }),
        ];
    }

    private static Template Standing(Character who) => new(who.Id, node =>
    {
        float feet = GroundY - who.Y;
        Figure.Build(node, $"cast/{who.Id}", new Vector2(TapWidth, who.Height)).SortingLayer = SortingLayer.FrontRoad;

        var rig = node.Child(Part.Rig);
        rig.LocalY = feet;
        if (who.WorksOnBus)
            rig.LocalScale = new Vector2(-1, 1);

        var tapArea = node.Get<CapsuleCollider>();
        tapArea.Offset = new Vector2(0, feet + who.Height / 2);
        tapArea.Enabled = true;

        AddAlert(node, feet + who.Height + AlertGap).Active = !who.WorksOnBus;
        node.Add(who.Poses());
        node.Add(new Man { passengerName = who.Kind, canWalkOnPlatform = false });
        node.SetLayerDeep(Layer.FrontObj);
    });

    private static Node AddAlert(Node character, float y)
    {
        var alert = character.AddChild("alert", 0, y);
        alert.Add(new SpriteRenderer
        {
            Sprite = Art.Sprite("cast/alert"),
            SortingLayer = SortingLayer.FrontRoad,
            SortingOrder = 1,
        });
        alert.Add(CastClips.Alert());
        return alert;
    }

    /// <param name="Y">Where the level puts this kind of character; the figure is hung from there.</param>
    private sealed record Character(string Id, string Kind, float Height, float Y = UsualY)
    {
        public Func<Animator> Poses { get; init; } = CastClips.QuestGiver;

        /// <summary>Faces the bus from its nose, and has no errand to announce.</summary>
        public bool WorksOnBus { get; init; }
    }
}
