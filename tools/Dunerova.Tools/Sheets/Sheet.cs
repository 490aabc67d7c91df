namespace Dunerova.Tools;

/// <summary>One page of captioned art, at the size the game shows it. Places are in pixels from the top left.</summary>
internal sealed class Sheet : IDisposable
{
    public const float Width = Canvas.Width;
    public const float Height = Canvas.Height;
    public const float CaptionHeight = 22;

    private static readonly Color Ground = Color.Hex(0xa9cfd6);

    private readonly Headless run = new();
    private readonly Node canvas;

    public Sheet()
    {
        run.World.Root.AddChild("camera").Add(new Camera { Background = Ground });
        canvas = run.World.Root.AddChild("canvas").Add<Canvas>().Node;
    }

    public void AddActor(Node actor, Vector2 place)
    {
        actor.LocalPosition = OnCanvas(place) / Sprite.PixelsPerUnit;
        run.World.Add(actor);
    }

    /// <summary>Stands a picture on the given place.</summary>
    public void AddPicture(Sprite picture, Vector2 foot, Vector2 size) =>
        AddBox(foot - Vector2.UnitY * size.Y / 2, size).Add(new Image { Sprite = picture });

    /// <summary>Writes a line under the given place.</summary>
    public void AddCaption(string text, Vector2 foot, float width) =>
        AddBox(foot + Vector2.UnitY * CaptionHeight / 2, new Vector2(width, CaptionHeight))
            .Add(new Label { Text = text, FontSize = 14, Color = Palette.Ink, Wrap = false });

    public void Wait(float seconds) => run.Wait(seconds);

    public void Save(string path)
    {
        run.Tick();
        run.Screenshot(path);
    }

    public void Dispose() => run.Dispose();

    private static Vector2 OnCanvas(Vector2 place) => new(place.X - Width / 2, Height / 2 - place.Y);

    private Node AddBox(Vector2 centre, Vector2 size) =>
        canvas.AddChild(new Node("box") { LocalPosition = OnCanvas(centre), Size = size });
}
