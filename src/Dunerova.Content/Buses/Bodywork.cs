namespace Dunerova.Content;

/// <summary>
/// Turns the drawing of a body into a template. The drawing's parts say where everything goes: the hinge of the
/// hood, the driver, the engine, and the seats in boarding order.
/// </summary>
internal static class Bodywork
{
    public const string Driver = "driver";

    private const string Interior = "interior";
    private const string Exhaust = "exhaust";
    private const string InsideSeat = "seat";
    private const string OutsideSeat = "step";

    private const float CatchWidth = 6;
    private const float CatchBottom = -0.7f;
    private const float CatchHeadroom = 1.3f;

    public static Template Of(string id) => new(id, body => Build(body, "buses/" + id));

    private static void Build(Node body, string art)
    {
        var paintwork = body.Add<SpriteRenderer>();

        // The level knows the exhaust as the body's first child.
        foreach (var part in Art.Parts(art).OrderByDescending(part => part.Name == Exhaust))
        {
            var node = body.AddChild(part.Name);
            node.LocalPosition = part.Offset / Sprite.PixelsPerUnit;
            Fit(node, part.Sprite, paintwork);
            if (part.Wear is not null)
                AddWearMarks(node, part.Wear);
        }

        AddCatchArea(body);
        body.Add(new Animator().With("Rattle", Rattle()));
        body.SetLayerDeep(Layer.FrontObj);
    }

    private static void Fit(Node node, Sprite? sprite, SpriteRenderer paintwork)
    {
        if (node.Name == Interior)
        {
            node.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = BusOrder.Interior });
            node.Add(new BodyFollower { Paintwork = paintwork, Wears = true });
        }
        else if (node.Name == Driver)
        {
            AddDriver(node, paintwork);
        }
        else if (node.Name.StartsWith(InsideSeat, StringComparison.Ordinal))
        {
            node.Add(new SittingPoint { seatType = 0 });
        }
        else if (node.Name.StartsWith(OutsideSeat, StringComparison.Ordinal))
        {
            node.Add(new SittingPoint { seatType = 1 });
        }
        else if (sprite is not null)
        {
            node.Add(new SpritePart { Sprite = sprite });
        }

        if (node.Name == Exhaust)
            AddFumes(node);
    }

    /// <summary>Rust and plasters, drawn over their part and moving with it, hidden until the part is worn.</summary>
    public static void AddWearMarks(Node part, Sprite? marks)
    {
        var node = part.AddChild(BusBody.WearMarks);
        node.Add(new SpritePart { Sprite = marks });
        node.Opacity = 0;
    }

    private static void AddDriver(Node node, SpriteRenderer paintwork)
    {
        node.AddFigure("buses/driver").SortingOrder = BusOrder.Driver;
        node.Add(new BodyFollower { Paintwork = paintwork });

        // A picture wobbles about its own node, so hers must share the body's origin to stay in the window.
        node.Child("rig").LocalPosition = node.LocalPosition;
        node.LocalPosition = Vector2.Zero;
    }

    private static void AddFumes(Node pipe)
    {
        pipe.AddChild("fumes").Add(BusEffects.ExhaustFumes());
        pipe.Add(new Animator().With("Shiver", new Clip(0.16f, loop: true).MoveY("", 0, 0.012f, -0.012f, 0)));
    }

    /// <summary>A rider let go anywhere over the bus, up to the heads on its top deck, counts as caught.</summary>
    private static void AddCatchArea(Node body)
    {
        float top = body.AllInChildren<SittingPoint>().Max(seat => seat.Node.LocalY) + CatchHeadroom;
        body.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector2(CatchWidth, top - CatchBottom),
            Offset = new Vector2(0, (top + CatchBottom) / 2),
        });
    }

    /// <summary>The driver nods along to her own tune while everything that hangs on the bus swings.</summary>
    private static Clip Rattle() => new Clip(1.8f, loop: true)
        .Rotate("head", 2, -3, 2, -3, 2)
        .Rotate("braid", -6, 8, -6, 8, -6)
        .Rotate("arm", -3, 4, -3)
        .Rotate("wheel", 2, -3, 2)
        .Rotate("charm", -11, 7, -11, 7, -11)
        .Rotate("flag", 0, 5, 1, 6, -1, 4, 0);
}
