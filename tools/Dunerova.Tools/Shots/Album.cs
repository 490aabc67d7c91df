using System.CommandLine;

namespace Dunerova.Tools;

/// <summary>Where one set of pictures goes.</summary>
internal sealed class Album(string folder, string set)
{
    private int count;

    /// <summary>A verb that fills a folder with all of the sets, or with the one asked for.</summary>
    public static Command Verb(string name, string description, (string Name, Action<Album> Fill)[] sets)
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string?>("--only") { Description = "Make one set of pictures." };
        only.AcceptOnlyFromAmong([.. sets.Select(set => set.Name)]);

        var command = new Command(name, description) { folder, only };
        command.SetAction(given =>
        {
            var chosen = Array.FindAll(sets, set => given.GetValue(only) is not { } one || set.Name == one);
            var pictures = chosen.Sum(set => new Album(given.GetRequiredValue(folder), set.Name).FillWith(set.Fill));
            Console.WriteLine($"sets={chosen.Length} pictures={pictures}");
        });
        return command;
    }

    /// <summary>Enters a picture in the album, and says where to save it.</summary>
    public string NewPage(string name)
    {
        var path = Path.Combine(folder, $"{set}-{name}.png");
        Console.WriteLine(path);
        count++;
        return path;
    }

    /// <summary>Lets the game run on for a moment, then saves what is on screen.</summary>
    public void Add(Driver game, string name, float after = 0)
    {
        game.Wait(after);
        game.Screenshot(NewPage(name));
    }

    private int FillWith(Action<Album> fill)
    {
        fill(this);
        return count;
    }
}
