/*
 * Builds the whole bus as one tree of nodes. The root carries the nose collider and the Bus
 * component, which is handed the body and both wheels; trails and a shadow hang beside them. Dust
 * and spray sit on nodes next to the wheels and are passed to the components that switch them. The
 * layer is set last, once the children it has to reach are in place.
 */
namespace Dunerova.Content;

/// <summary>The player's bus: a sprung body on two wheels, with its dust, tracks and shadow.</summary>
public static class BusTemplates
{
    private const float NoseX = 3;
    private const int TrailCount = 4;

    public static Template Bus { get; } = new("Bus", Build);

    private static void Build(Node bus)
    {
        bus.Add<Body>();
        bus.Add<TouchableBodyPart>();
        var nose = new Vector2(1, 2);
        // A box 1 wide, centred at 3 - 0.5 = 2.5, reaches from 2 to 3, so its front edge stays at
        // NoseX whatever its width.
        bus.Add(new BoxCollider { Size = nose, Offset = new Vector2(NoseX - nose.X / 2, -0.1f) });

        // The level takes the first wheel it finds for the front one.
        bus.Add(new Bus
        {
            busBody = AddBody(bus),
            rightWheel = AddWheel(bus, "frontWheel", BusParts.Axle.X),
            leftWheel = AddWheel(bus, "rearWheel", -BusParts.Axle.X),
        });

        for (int i = 0; i < TrailCount; i++)
            AddTrail(bus);
        AddShadow(bus);
        bus.SetLayerDeep(Layer.FrontObj);
    }

    private static Node AddBody(Node bus)
    {
        var node = bus.AddChild("body");
        node.Add(new BusBody
        {
            bodiesArr = [.. BusParts.Bodies.Select(id => new BusBodyParams { id = id, go = Bodywork.Of(id) })],
            effects = BusEffects.EngineSmoke,
            burstEffects = BusEffects.EnginePuffs,
        });
        return node;
    }

    private static Node AddWheel(Node bus, string name, float x)
    {
        var node = bus.AddChild(name, x, BusParts.Axle.Y);
        var skins = BusParts.Wheels
            .Select(id => new BusWheelParams { id = id, sp = BusParts.Wheel(id), wear = BusParts.WheelWear(id) })
            .ToArray();

        // The dust hangs beside the wheel, not under it, so that it does not spin along.
        var ground = bus.AddChild(name + "Dust", x - 0.25f, BusParts.Axle.Y - BusParts.WheelRadius + 0.06f);
        var cloud = ground.Add(BusEffects.WheelDust());
        var grit = ground.AddChild("grit").Add(BusEffects.WheelGrit());
        // The 0.25 cancels the shift of the ground node, so the foam starts right below the hub,
        // while grit and drops start a little behind it.
        var foam = ground.AddChild("foam", 0.25f).Add(BusEffects.WheelFoam());
        var drops = ground.AddChild("drops").Add(BusEffects.WheelDrops());
        ground.Add(new WheelSpray(onLand: [cloud, grit], inWater: [foam, drops]));
        ground.Add<WheelParticleController>();

        var wheelImg = node.Add(new SpriteRenderer { Sprite = skins[0].sp });
        // Has to come before the RotateWheel below, which looks up the node that this adds.
        Bodywork.AddWearMarks(node, skins[0].wear);
        // The last two arrays run in the same order, four entries each: grit goes with 10, the
        // others with 26. Add or move an emitter in both.
        node.Add(new RotateWheel
        {
            wheelsArr = skins,
            wheelImg = wheelImg,
            wearMarks = node.Child(BusBody.WearMarks).Get<SpritePart>(),
            particalSysObj = cloud,
            changeColorPs = cloud,
            changeNumberPs = [cloud, grit, foam, drops],
            maxNumbersForChangeNumber = [26, 10, 26, 26],
        });
        return node;
    }

    private static void AddTrail(Node bus)
    {
        var trail = bus.AddChild("trail");
        trail.Add(new LineRenderer
        {
            Width = 0.08f,
            EndWidth = 0.01f,
            Color = Palette.Paper.WithAlpha(0.6f),
            EndColor = Palette.Paper.WithAlpha(0),
            SortingOrder = BusOrder.Trail,
        });
        trail.Add(new TrailController { lifetime = 0.7f, minimumVertexDistance = 0.2f });
    }

    private static void AddShadow(Node bus)
    {
        // The height is -0.58 - 0.5 = -1.08, the foot of the wheels. GroundShadow reads it in
        // OnCreate as the drop from the bus to the road.
        var shadow = bus.AddChild("shadow", 0, BusParts.Axle.Y - BusParts.WheelRadius);
        shadow.Add(new SpriteRenderer { Sprite = Art.Sprite("buses/shadow"), SortingOrder = BusOrder.Shadow });
        shadow.Add<GroundShadow>();
    }
}
