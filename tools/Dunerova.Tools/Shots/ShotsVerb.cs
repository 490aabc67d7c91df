using System.CommandLine;

namespace Dunerova.Tools;

/// <summary>Takes a picture of every screen and key moment, each reached in the running game.</summary>
internal static class ShotsVerb
{
    private static readonly (string Name, Action<Album> Take)[] Sets =
    [
        ("start", FlowShots.Start),
        ("cover", OpeningShots.Covers),
        ("intro", OpeningShots.Scenes),
        ("flow", FlowShots.Trip),
        ("corner", FlowShots.Corners),
        ("trip", TripShots.Take),
        ("dialogue", WindowShots.Dialogues),
        ("question", WindowShots.Questions),
        ("reward", WindowShots.Rewards),
        ("garage", MenuShots.Garage),
        ("map", MenuShots.Maps),
        ("profile", MenuShots.Profile),
        ("publisher", PublisherShots.Take),
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var only = new Option<string?>("--only") { Description = "Take one set of pictures." };
        only.AcceptOnlyFromAmong([.. Sets.Select(set => set.Name)]);

        var command = new Command("shots", "Save a picture of every screen and key moment.") { folder, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only)));
        return command;
    }

    private static void Run(DirectoryInfo folder, string? only)
    {
        foreach (var (name, take) in Sets.Where(set => only is null || set.Name == only))
            take(new Album(folder.FullName, name));
    }
}
