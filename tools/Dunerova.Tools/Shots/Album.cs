namespace Dunerova.Tools;

/// <summary>Where one set of pictures goes.</summary>
internal sealed class Album(string folder, string set)
{
    public string PathOf(string name) => Path.Combine(folder, $"{set}-{name}.png");

    /// <summary>Lets the game run on for a moment, then saves what is on screen.</summary>
    public void Add(Driver game, string name, float after = 0)
    {
        var path = PathOf(name);
        game.Wait(after);
        game.Screenshot(path);
        Console.WriteLine(path);
    }
}
