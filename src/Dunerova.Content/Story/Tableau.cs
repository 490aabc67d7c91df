namespace Dunerova.Content;

/// <summary>
/// A drawing in layers that moves by itself. Every motion adds to its part's drawn pose, so several can act on one
/// part. Distances are pixels with y up, and times are seconds since the tableau appeared.
/// </summary>
internal sealed class Tableau : Component
{
    private const float Whole = IntroTemplate.SceneSeconds;

    private readonly Dictionary<string, (Node Node, Vector2 Position)> parts = [];
    private readonly List<(Node Part, Action<Node, float> Apply)> motions = [];
    private float time;

    /// <summary>Adds a drawing with one renderer for each part, so that figures can stand between the layers.</summary>
    public static Tableau Add(Node parent, string art)
    {
        var root = parent.AddChild(art);
        foreach (var (name, offset, sprite) in Art.Parts(art))
        {
            var part = root.AddChild(name);
            part.LocalPosition = offset / Sprite.PixelsPerUnit;
            if (sprite is not null)
                part.Add(new SpriteRenderer { Sprite = sprite });
        }

        Node[] layers = [.. root.Children];
        Figure.JoinParts(root);
        var tableau = root.Add<Tableau>();
        foreach (var layer in layers)
            tableau.parts[layer.Name] = (layer, layer.LocalPosition);
        return tableau;
    }

    /// <summary>Has the pictures rasterised in the background.</summary>
    public void Prepare()
    {
        foreach (var picture in Node.AllInChildren<Renderer>(includeInactive: true).SelectMany(part => part.Pictures))
            picture.Prepare();
    }

    /// <summary>Stands one of the game's own figures on a marker.</summary>
    public Tableau Cast(string marker, string art, float scale, Clip clip)
    {
        var figure = parts[marker].Node.AddChild(art);
        figure.LocalScale = new Vector2(scale);
        Figure.AddPicture(figure, art);
        figure.Add(new Animator().With(Pose.Sit, clip));
        return this;
    }

    public Tableau Offset(string part, float x, float y) => With(part, (node, _) => Shift(node, new Vector2(x, y)));

    public Tableau Lean(string part, float degrees) => With(part, (node, _) => node.LocalRotation += degrees);

    public Tableau Move(string part, float x, float y, float from = 0, float to = Whole, Ease ease = Ease.Linear) =>
        With(part, (node, now) => Shift(node, new Vector2(x, y) * Progress(now, from, to, ease)));

    public Tableau Turn(string part, float degrees, float from = 0, float to = Whole, Ease ease = Ease.Linear) =>
        With(part, (node, now) => node.LocalRotation += degrees * Progress(now, from, to, ease));

    public Tableau Grow(
        string part, float start, float end, float from = 0, float to = Whole, Ease ease = Ease.Linear) =>
        With(part, (node, now) => node.LocalScale *= float.Lerp(start, end, Progress(now, from, to, ease)));

    public Tableau Appear(string part, float at, float seconds = 0.08f) =>
        With(part, (node, now) => node.Opacity *= Progress(now, at, at + seconds));

    public Tableau Vanish(string part, float at, float seconds = 0.08f) =>
        With(part, (node, now) => node.Opacity *= 1 - Progress(now, at, at + seconds));

    /// <summary>Changes one face for another.</summary>
    public Tableau Swap(string part, string replacement, float at) => Appear(replacement, at).Vanish(part, at + 0.04f);

    public Tableau Sway(string part, float degrees, float period, float phase = 0) =>
        With(part, (node, now) => node.LocalRotation += degrees * Wave(now, period, phase));

    public Tableau Bob(string part, float height, float period, float phase = 0) =>
        With(part, (node, now) => Shift(node, new Vector2(0, height * Wave(now, period, phase))));

    public Tableau Twinkle(string part, float period, float phase = 0) =>
        With(part, (node, now) => node.Opacity *= 0.55f + 0.45f * Wave(now, period, phase));

    /// <summary>Beats a pair of wings by folding them through the line of the body.</summary>
    public Tableau Flap(string part, float period) =>
        With(part, (node, now) => node.LocalScale *= new Vector2(1, 0.2f + 0.8f * Wave(now, period, 0)));

    /// <summary>Slides a strip left without end. Its pattern must repeat after the given width.</summary>
    public Tableau Scroll(string part, float width, float period) =>
        With(part, (node, now) => Shift(node, new Vector2(-width * (now / period % 1), 0)));

    /// <summary>Sends the numbered parts off in turn, again and again; each grows and fades on its way.</summary>
    public Tableau Stream(string name, float x, float y, float period, float growth = 1)
    {
        var count = Numbered(name).Count();
        return Each(name, (part, i) => With(part, (node, now) =>
        {
            var age = (now / period + (float)i / count) % 1;
            Shift(node, new Vector2(x, y) * age);
            node.LocalScale *= float.Lerp(1 / growth, growth, age);
            node.Opacity *= MathF.Min(1, 2.5f * MathF.Sin(age * MathF.PI));
        }));
    }

    /// <summary>Directs the parts name0, name1 and so on.</summary>
    public Tableau Each(string name, Action<string, int> direct)
    {
        foreach (var (i, part) in Numbered(name).Index())
            direct(part, i);
        return this;
    }

    protected override void OnEnable() => Arrange();

    protected override void OnFrame()
    {
        time += Time.Delta;
        Arrange();
    }

    private static float Progress(float now, float from, float to, Ease ease = Ease.Linear) =>
        Easing.Apply(ease, Math.Clamp((now - from) / (to - from), 0, 1));

    private static float Wave(float now, float period, float phase) => MathF.Sin((now / period + phase) * MathF.Tau);

    private static void Shift(Node node, Vector2 pixels) => node.LocalPosition += pixels / Sprite.PixelsPerUnit;

    private IEnumerable<string> Numbered(string name) =>
        Enumerable.Range(0, parts.Count).Select(i => $"{name}{i}").TakeWhile(parts.ContainsKey);

    private Tableau With(string part, Action<Node, float> motion)
    {
        motions.Add((parts[part].Node, motion));
        return this;
    }

    private void Arrange()
    {
        foreach (var (node, position) in parts.Values)
            (node.LocalPosition, node.LocalRotation, node.LocalScale, node.Opacity) = (position, 0, Vector2.One, 1);
        foreach (var (part, apply) in motions)
            apply(part, time);
    }
}
