namespace Dunerova.Content;

/// <summary>
/// The one kit that every screen is built from. Each method adds a child at (x, y) of its parent, in canvas pixels
/// with y up, and returns it so that calls chain. This file has the surfaces and pictures.
/// </summary>
public static partial class Skin
{
    /// <summary>A gold pale enough to shine over a dimmed scene.</summary>
    public static readonly Color Sunlight = Color.Hex(0xffe9a0);

    /// <summary>A hidden panel as large as the canvas.</summary>
    public static Node AddScreen(this Node canvas, string name) =>
        canvas.AddGroup(name, 0, 0, Canvas.Width, Canvas.Height).Hidden();

    /// <summary>A rectangle that draws nothing.</summary>
    public static Node AddGroup(this Node parent, string name, float x, float y, float width, float height)
    {
        var node = parent.AddChild(name, x, y);
        node.Size = new Vector2(width, height);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node FliesFrom(this Node node, RectTransformFlyIn.Sides side, bool silent = false)
    {
        node.Add(new RectTransformFlyIn { side = side, playSound = !silent });
        return node;
    }

    /// <summary>A picture from Art/ui.</summary>
    public static Sprite Icon(string name) => Art.Sprite($"ui/{name}");

    /// <summary>The pictures of a few, some and many waiting people.</summary>
    public static Sprite[] Crowds => [Icon("crowd0"), Icon("crowd1"), Icon("crowd2")];

    public static Image AddPicture(
        this Node parent, string name, Sprite? sprite, float x, float y, float width, float height) =>
        parent.AddGroup(name, x, y, width, height).Add(new Image { Sprite = sprite });

    /// <summary>A square picture from Art/ui, on a node of the same name.</summary>
    public static Image AddIcon(this Node parent, string icon, float x, float y, float size) =>
        parent.AddPicture(icon, Icon(icon), x, y, size, size);

    /// <summary>For dark text, and for the greens, reds and blues of the item cards.</summary>
    public static Node AddPaperPanel(this Node parent, string name, float x, float y, float width, float height) =>
        parent.AddGroup(name, x, y, width, height).Sliced("panel_paper", 40).Solid();

    /// <summary>For light text with yellow, cyan and green words.</summary>
    public static Node AddDarkPanel(this Node parent, string name, float x, float y, float width, float height) =>
        parent.AddGroup(name, x, y, width, height).Sliced("panel_dark", 40).Solid();

    /// <summary>A plain dark backing for a number or a line of text, 42 px high or more.</summary>
    public static Node AddPlate(this Node parent, string name, float x, float y, float width, float height) =>
        parent.AddGroup(name, x, y, width, height).Sliced("plate", 21);

    public static Node AddPaperPlate(this Node parent, string name, float x, float y, float width, float height) =>
        parent.AddGroup(name, x, y, width, height).Sliced("plate_paper", 18);

    public static Node AddPlank(this Node parent, string name, float x, float y, float width, float height) =>
        parent.AddGroup(name, x, y, width, height).Sliced("plank", 24);

    /// <summary>A paper speech bubble. The tail sits on one edge, <paramref name="tailAt"/> px from its middle.</summary>
    public static Node AddBubble(
        this Node parent, string name, float x, float y, float width, float height, Tail tail, float tailAt = 0)
    {
        var bubble = parent.AddGroup(name, x, y, width, height).Sliced("bubble", 28);

        // The art is inset by its outline, and at the bottom by its shadow too.
        var (root, angle) = tail switch
        {
            Tail.Up => (new Vector2(tailAt, height / 2 - 2), 180),
            Tail.Left => (new Vector2(2 - width / 2, tailAt), -90),
            Tail.Right => (new Vector2(width / 2 - 2, tailAt), 90),
            _ => (new Vector2(tailAt, 6 - height / 2), 0),
        };
        var point = bubble.AddPicture("tail", Icon("tail"), root.X, root.Y, 44, 36).Node;
        point.Pivot = new Vector2(0.5f, 30f / 36);
        point.LocalRotation = angle;
        return bubble;
    }

    /// <summary>The square behind an item, coloured by its quality from 0 to 4.</summary>
    public static Image AddTile(this Node parent, string name, int quality, float x, float y, float size) =>
        parent.AddPicture(name, Icon($"tile{quality}"), x, y, size, size);

    /// <summary>A bar that fills from the left, 20 px high or more.</summary>
    public static Slider AddBar(
        this Node parent, string name, float x, float y, float width, float height, Color? colour = null)
    {
        const float Rim = 5;
        var bar = parent.AddGroup(name, x, y, width, height).Sliced("track", 10);
        var fill = bar.AddPicture("fill", null, 0, 0, width - 2 * Rim, height - 2 * Rim);
        fill.Color = colour ?? Palette.Gold;
        fill.CornerRadius = 5;
        return bar.Add(new Slider { Fill = fill });
    }

    /// <summary>A red, gently beating mark that asks for a look.</summary>
    public static Node AddBadge(this Node parent, string name, float x, float y, float size = 36)
    {
        var badge = parent.AddPicture(name, Icon("badge"), x, y, size, size).Node;
        badge.AddIcon("exclaim", 0, 0, size * 0.6f);
        return badge.Pulsing(0.15f);
    }

    /// <summary>Darkens the whole screen, fading in, and takes every press.</summary>
    public static Node AddDim(this Node parent, float opacity = 0.55f)
    {
        var dim = parent.AddShade("dim", opacity).Node;
        dim.Add(new AutoDim { dimTo = opacity, dimSpeed = 2.5f });
        return dim;
    }

    /// <summary>A dim that is there at once, for windows that stop time.</summary>
    public static Image AddShade(this Node parent, string name, float opacity)
    {
        var shade = parent.AddPicture(name, null, 0, 0, Canvas.Width, Canvas.Height);
        shade.Color = Palette.Ink.WithAlpha(opacity);
        shade.BlocksInput = true;
        return shade;
    }

    /// <summary>A row of little flags.</summary>
    public static Image AddBunting(this Node parent, float x, float y, float width) =>
        parent.AddPicture("bunting", Icon("bunting"), x, y, width, width / 32);

    /// <summary>Slowly turning rays, to put behind something precious.</summary>
    public static Node AddRays(this Node parent, string name, float x, float y, float size, Color colour)
    {
        var rays = parent.AddPicture(name, Icon("rays"), x, y, size, size);
        rays.Color = colour;
        var turn = new Clip(24, loop: true).Drive("", (node, t) => node.LocalRotation = -360 * t);
        rays.Node.Add(new Animator().With("turn", turn));
        return rays.Node;
    }

    public static Node Pulsing(this Node node, float amount = 0.06f, float seconds = 1.1f)
    {
        node.Add(new Animator().With("pulse", new Clip(seconds, loop: true).Scale("", 1, 1 + amount, 1)));
        return node;
    }

    private static Node Sliced(this Node node, string art, float border)
    {
        node.Add(new Image { Sprite = Icon(art), Fit = ImageFit.Sliced, Border = border });
        return node;
    }

    private static Node Solid(this Node node)
    {
        node.Get<Image>().BlocksInput = true;
        return node;
    }
}
