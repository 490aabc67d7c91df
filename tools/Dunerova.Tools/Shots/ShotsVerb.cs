/*
 * Builds the `shots` command by handing Album.Verb a table that pairs a set name with the method
 * that fills an album for it. The table holds delegates, so building it starts no game, and a set
 * becomes part of the command by getting a row.
 */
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

    public static Command Create() => Album.Verb("shots", "Save a picture of every screen and key moment.", Sets);
}
