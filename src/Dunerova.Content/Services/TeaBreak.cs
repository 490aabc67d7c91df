namespace Dunerova.Content;

/// <summary>
/// The intermission's little scene: Amara pours three glasses, each from further off. It lasts as long as the
/// plug-in's countdown, which is as long as the rewarded video that it stands in for.
/// </summary>
internal static class TeaBreak
{
    private const float Seconds = 15;
    private const int Glasses = 3;

    /// <summary>How many times the lanterns, the lamb and the sprig go through their sway, so as not to drag.</summary>
    private const int Sways = 5;
    private const int StreamPoints = 24;

    /// <summary>The share of its stretch of the break for which a glass is being filled.</summary>
    private const float PourShare = 0.75f;

    /// <summary>The share of a pour that the tea takes to fall.</summary>
    private const float FallShare = 0.05f;

    private const float CheerFrom = 0.8f;

    private static readonly Color Tea = Color.Hex(0xe8892a);

    public static void Build(Node scene)
    {
        scene.Add<Clipper>();
        scene.AddChild("evening").Add(new SpriteRenderer { Sprite = Art.Sprite("intermission/evening") });
        AddDrawing(scene, "driver");
        var amara = AddDrawing(scene, "amara");
        var spout = amara.Child("spout");
        spout.SetParent(amara.Child("teapot"));
        amara.Child("teapot").SetParent(amara.Child("arm"));
        amara.Child("hand").SetParent(amara.Child("arm"));

        var stall = AddDrawing(scene, "stall");
        Polyline[] stream = [AddLine(stall, Palette.Ink, 10), AddLine(stall, Tea, 6)];
        stream[1].Points = stream[0].Points;
        var glasses = Enumerable.Range(1, Glasses).Select(number => Glass.Add(stall.Child($"glass{number}"))).ToArray();

        scene.Add(new Animator { IgnoresPause = true }.With("pour", new Clip(Seconds)
            .Rotate("arm", 9, 5, 2, -2, -5, -9, -12)
            .Rotate("teapot", -8, 8, 8, -4, 12, 12, 0, 16, 16, -4)
            .Rotate("lantern1", Sway(-5, 5, -5, 5))
            .Rotate("lantern2", Sway(6, -6, 6, -6, 6))
            .Rotate("lantern3", Sway(4, -4, 4, -4))
            .Rotate("lamb", Sway(4, -5, 4, -5, 4, -5, 4))
            .Rotate("sprig", Sway(0, 22, 0, 22, 0, 22, 0, 22, 0, 22, 0, 22, 0))
            .MoveY("cheer", -130, -130, -130, -130, -130, -130, -130, -130, 6, 0, 0)
            .Drive("driver", (driver, t) => React(driver, t, sway: -4))
            .Drive("amara", (pourer, t) => React(pourer, t, sway: 3))
            .Drive("", (_, t) => Pour(t * Glasses, spout, glasses, stream[0]))));
    }

    /// <summary>Repeats a sway's keys; where it ends as it began, each repeat goes on from the last key.</summary>
    private static float[] Sway(params float[] keys)
    {
        var again = keys[0] == keys[^1] ? keys[1..] : keys;
        return [.. keys, .. Enumerable.Repeat(again, Sways - 1).SelectMany(repeat => repeat)];
    }

    /// <summary>Lays out a drawing's parts in pixels. A face goes with its head.</summary>
    private static Node AddDrawing(Node scene, string name)
    {
        var drawing = scene.AddChild(name);
        foreach (var (partName, offset, sprite) in Art.Parts($"intermission/{name}"))
        {
            var part = drawing.AddChild(partName, offset.X, offset.Y);
            if (sprite is not null)
                part.Add(new SpriteRenderer { Sprite = sprite });
            if (partName is "watching" or "glad")
                part.SetParent(drawing.Child("head"));
        }

        return drawing;
    }

    /// <summary>A line behind the glasses.</summary>
    private static Polyline AddLine(Node stall, Color colour, float width)
    {
        var line = stall.AddChild("stream");
        line.SiblingIndex = stall.Child("glass1").SiblingIndex;
        return line.Add(new Polyline { Color = colour, Width = width });
    }

    private static void React(Node figure, float progress, float sway)
    {
        var head = figure.Child("head");
        head.LocalRotation = sway * MathF.Sin(progress * Glasses * MathF.PI);
        head.Child("watching").Active = progress < CheerFrom;
        head.Child("glad").Active = progress >= CheerFrom;
    }

    private static void Pour(float seconds, Node spout, Glass[] glasses, Polyline stream)
    {
        stream.Points.Clear();
        for (var i = 0; i < glasses.Length; i++)
        {
            var poured = (seconds - i) / PourShare;
            glasses[i].Fill(poured - FallShare);

            // The stream's head falls from the spout as the pour begins, and its tail as it ends.
            var (tail, head) = (Math.Max((poured - 1) / FallShare, 0), Math.Min(poured / FallShare, 1));
            if (tail < head)
                Trace(stream, spout.Position, glasses[i].Surface, tail, head);
        }
    }

    /// <summary>Draws a stretch of the arc that the tea falls along.</summary>
    private static void Trace(Polyline stream, Vector2 from, Vector2 to, float tail, float head)
    {
        for (var i = 0; i <= StreamPoints; i++)
        {
            var t = float.Lerp(tail, head, (float)i / StreamPoints);
            var (across, down) = (1 - MathF.Pow(1 - t, 3), t * t);
            stream.Points.Add(from + (to - from) * new Vector2(across, down) - stream.Node.Position);
        }
    }

    private sealed record Glass(Image Tea, Node Garnish)
    {
        private const float Depth = 56;

        public Vector2 Surface => Tea.Node.Position + new Vector2(0, Depth * (Tea.FillAmount - 0.5f) + 4);

        public static Glass Add(Node foot)
        {
            var garnish = foot.AddChild("garnish", 0, 76);
            garnish.Add(new SpriteRenderer { Sprite = Art.Sprite("intermission/garnish") });
            var tea = foot.AddPicture("tea", Art.Sprite("intermission/tea"), 0, 8 + Depth / 2, Depth, Depth);
            tea.FillMode = FillMode.Vertical;
            foot.AddChild("glass").Add(new SpriteRenderer { Sprite = Art.Sprite("intermission/glass") });
            return new Glass(tea, garnish);
        }

        /// <summary>Once it is full, mint and steam spring up from it.</summary>
        public void Fill(float share)
        {
            Tea.FillAmount = share;
            Garnish.LocalScale = new Vector2(Easing.Apply(Ease.OutBack, Math.Clamp((share - 0.9f) * 4, 0, 1)));
        }
    }
}
