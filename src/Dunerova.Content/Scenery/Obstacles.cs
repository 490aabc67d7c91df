namespace Dunerova.Content;

/// <summary>The kinds of thing a bus can run into.</summary>
internal static class Obstacles
{
    // How far past its node the bus's nose meets an obstacle. Ramps and bumps wait for the front wheel to reach them.
    private const float RampContact = 0.7f;
    private const float BumpContact = 0.6f;
    private const float WallContact = -0.6f;

    private const float WallFlySeconds = 2;
    private const float WallFlyHeight = 0.5f;
    private const int FirstPieceOrder = 8;

    /// <summary>Tall enough to meet the bus in both lanes, since a dodge only counts when it touches.</summary>
    private static readonly Vector2 TriggerSize = new(0.6f, 3.2f);
    private static readonly Vector2 PieceSize = new(0.4f, 0.4f);

    public static readonly Template[] BreakableWalls =
        [BreakableWall("brick-wall"), BreakableWall("crate-wall"), BreakableWall("plank-fence")];

    public static Template Ramp(string name, float seconds, float height) =>
        Solid(name, RampContact, CrashType.Big, DodgeType.Dodgeable, seconds, height);

    /// <summary>A ramp across both lanes.</summary>
    public static Template WideRamp(string name, float seconds, float height) =>
        Solid(name, RampContact, CrashType.Big, DodgeType.Undodgeable, seconds, height);

    public static Template LowRamp(string name) => Solid(name, RampContact, CrashType.Med, DodgeType.Dodgeable);

    public static Template Bump(string name, string type) => Solid(name, BumpContact, type, DodgeType.Dodgeable);

    /// <param name="warningKey">The lesson's text for it, which says what the player is looking at.</param>
    public static Template Wall(string name, string warningKey) =>
        Solid(name, WallContact, CrashType.Wall, DodgeType.Wall, WallFlySeconds, WallFlyHeight, warningKey);

    private static Template Solid(
        string name, float contact, string type, string dodgeType, float seconds = 0, float height = 0,
        string warningKey = "") =>
        new(name, node =>
        {
            node.AddChild("picture", 0, SetBack(type))
                .Add(new SpriteRenderer { Sprite = Art.Sprite($"obstacles/{name}") });
            node.Add(new Tramplin
            {
                type = type,
                dodgeType = dodgeType,
                _flyTime = seconds,
                _flyHeight = height,
                warningKey = warningKey,
            });
            AddTrigger(node, contact);
        });

    /// <summary>A wall stands just behind the tyres' line, so that a dodging bus is seen to pass before it.</summary>
    private static float SetBack(string type) => type == CrashType.Wall ? 0.38f : 0;

    /// <summary>The picture's first part is the rubble that stays; each of the others flies off by itself.</summary>
    private static Template BreakableWall(string name) => new(name, node =>
    {
        var parts = Art.Parts($"obstacles/{name}");
        node.Add(new SpriteRenderer { Sprite = parts[0].Sprite });
        node.Add(new Tramplin { type = CrashType.WallCrash, dodgeType = DodgeType.Wall });
        AddTrigger(node, WallContact);

        int order = FirstPieceOrder;
        foreach (var part in parts.Skip(1))
        {
            var piece = node.AddChild(part.Name);
            piece.LocalPosition = part.Offset / Sprite.PixelsPerUnit;
            piece.Add(new SpriteRenderer { Sprite = part.Sprite, SortingOrder = order++ });
            piece.Add(new CapsuleCollider { Size = PieceSize, Enabled = false });
            piece.Add<Body>();
            piece.Add(new Man { canAnimate = false, canFly = false });
        }
    });

    private static void AddTrigger(Node node, float contact) =>
        node.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = TriggerSize,
            Offset = new Vector2(contact + TriggerSize.X / 2, 0),
        });
}
