namespace Dunerova.Content;

/// <summary>The game's one scene: the interface with its cameras, and the loader that makes the root object.</summary>
public static class MainScene
{
    public static Scene Create() => new("Main", () =>
    {
        World.Current.Add(Interface.Build());

        var loader = new Node("Loader");
        loader.Add(new Loader { gameManager = RootTemplate.Template });
        World.Current.Add(loader);
    });
}
