namespace Dunerova.Content;

/// <summary>The opening story: nine moving pictures, one after the other, under a camera of their own.</summary>
public static class IntroTemplate
{
    public const float SceneSeconds = 6;

    /// <summary>How long a picture takes to sink into the veil, and the next one to rise out of it.</summary>
    private const float VeilSeconds = 0.35f;

    /// <summary>The camera creeps this much closer during each picture.</summary>
    private const float PushIn = 0.03f;

    private const float ViewSize = 3;

    public static Template Template { get; } = new("Intro", Build);

    private static void Build(Node root)
    {
        var intro = root.Add<Intro>();
        AddCamera(root);
        Tableau[] scenes = [.. IntroScenes.All.Select(scene => AddScene(root, scene.Art, scene.Direct))];
        AddVeil(root);

        var film = new Clip(scenes.Length * SceneSeconds)
            .Drive("camera", (camera, t) => camera.Get<Camera>().Size = ViewSize * (1 - PushIn * InScene(t)))
            .Drive("veil", (veil, t) => veil.Opacity = VeilAt(t));
        foreach (var no in Enumerable.Range(0, scenes.Length))
            film.At(no * SceneSeconds, _ => Show(scenes, no)).At(no * SceneSeconds, _ => intro.VideoStep());
        root.Add(new Animator().With("film", film.At(film.Seconds, _ => intro.End())));
        scenes[0].Prepare();
    }

    private static void AddCamera(Node root)
    {
        var post = root.AddChild("camera").Add(new Camera { Size = ViewSize, Background = Palette.Ink }).Post;
        post.Blur = post.Filtering = true;

        // The closing blur and fade begin with the last picture. Starting outside their range lets it be seen first.
        post.BlurAmount = -1.5f;
        post.Saturation = 1.3f;
    }

    private static Tableau AddScene(Node root, string art, Action<Tableau> direct)
    {
        var scene = Tableau.Add(root, art);
        scene.Node.Active = false;
        direct(scene);
        return scene;
    }

    private static void AddVeil(Node root)
    {
        var veil = root.AddChild("veil");
        veil.Size = Canvas.Size;
        veil.Add(new Image { Color = Palette.Ink });
    }

    private static void Show(Tableau[] scenes, int shown)
    {
        foreach (var (no, scene) in scenes.Index())
            scene.Node.Active = no == shown;
        scenes.ElementAtOrDefault(shown + 1)?.Prepare();
    }

    /// <summary>How far the current picture has run, from 0 to 1, given the same for the whole film.</summary>
    private static float InScene(float film) => film < 1 ? film * Intro.SceneCount % 1 : 1;

    /// <summary>The last picture stays unveiled: the closing iris takes it away.</summary>
    private static float VeilAt(float film)
    {
        var seconds = film * Intro.SceneCount * SceneSeconds;
        var nearestCut = MathF.Min(MathF.Round(seconds / SceneSeconds), Intro.SceneCount - 1) * SceneSeconds;
        return Easing.Apply(Ease.InOutSine, MathF.Max(0, 1 - MathF.Abs(seconds - nearestCut) / VeilSeconds));
    }
}
