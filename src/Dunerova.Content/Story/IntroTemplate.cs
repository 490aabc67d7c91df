namespace Dunerova.Content;

/// <summary>The opening story: nine moving pictures, one after the other, under a camera of their own.</summary>
public static class IntroTemplate
{
    public const float SceneSeconds = 6;

    public static Template Template { get; } = new("Intro", Build);

    private static void Build(Node root)
    {
        var camera = root.AddChild("camera").Add(new Camera { Background = Palette.Ink });
        camera.Post.Blur = camera.Post.Filtering = true;

        var intro = root.Add<Intro>();
        var film = new Clip(Intro.SceneCount * SceneSeconds);
        for (var i = 0; i < Intro.SceneCount; i++)
            film.At(i * SceneSeconds, _ => intro.VideoStep());
        root.Add(new Animator().With("film", film.At(film.Seconds, _ => intro.End())));
    }
}
