namespace Dunerova.Content;

/// <summary>Turns a drawing in parts into an actor that can be posed, touched and thrown.</summary>
public static class Figure
{
    /// <summary>Gives the node a jointed picture standing on the bottom of a capsule of the given size.</summary>
    public static SpriteRenderer Build(Node node, string art, Vector2 size)
    {
        var picture = AddPicture(node, art);
        node.Child(Part.Rig).LocalY = -size.Y / 2;
        AddCapsule(node, size);
        return picture;
    }

    /// <summary>Gives the node a jointed, blinking picture that stands on it.</summary>
    public static SpriteRenderer AddPicture(Node node, string art)
    {
        var picture = node.AddFigure(art);
        var rig = node.Child(Part.Rig);
        JoinParts(rig);
        Hide(rig, Part.Joy);
        Hide(rig, Part.Shock);
        Hide(rig, Part.Blink);
        node.Add<Liveliness>();
        return picture;
    }

    /// <summary>The collider starts switched off, so that nobody takes a tap meant for someone else.</summary>
    public static void AddCapsule(Node node, Vector2 size)
    {
        node.Add(new CapsuleCollider { Size = size, Enabled = false });
        node.Add<Body>();
    }

    /// <summary>Lets the figure take a seat and be caught in the air.</summary>
    public static Man AddRider(Node node, string kind) => node.Add(new Man
    {
        passengerName = kind,
        takeSitEffect = Effects.AddSitPuff(node),
        flyEffect = Effects.AddGrabSparkle(node),
    });

    /// <summary>Hangs each part named "a-b" from part "a".</summary>
    internal static void JoinParts(Node rig)
    {
        foreach (var part in rig.Children.ToArray())
        {
            int joint = part.Name.LastIndexOf(Part.Joint);
            if (joint >= 0)
                part.SetParent(rig.FindDeep(part.Name[..joint]));
        }
    }

    private static void Hide(Node rig, string name)
    {
        if (rig.FindDeep(name) is { } part)
            part.Active = false;
    }
}
