/*
 * Checks spacing in two places: in the text file, with its placeholders filled, and in labels read
 * from live screens. The second test opens the profile, the garage with its shop items and the
 * boarding screen in turn, and collects what they say into one list that is judged at the end.
 * Both rely on IsSpacedOnce, and the screens are also searched for a unit stuck to its figure.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dunerova.Game.Tests;

/// <summary>One spacing everywhere: a number, one space, its unit, and never two blanks or a blank at an end.</summary>
public sealed partial class SpacingTests
{
    [Fact]
    public void Every_text_with_its_placeholders_filled_is_spaced_once()
    {
        // The file spells a line break as a backslash and an n. Turning it into a real break lets
        // the ends of each line be checked.
        var texts = XElement.Parse(RootTemplate.ReadTexts()).Descendants("string")
            .Select(text => (Key: text.Attribute("name")!.Value, Text: Filled(text.Value.Replace(@"\n", "\n"))));

        Assert.Empty(texts.Where(text => !IsSpacedOnce(text.Text)).Select(text => $"{text.Key}: '{text.Text}'"));
    }

    [Fact]
    public void Every_figure_that_the_screens_write_stands_one_space_before_its_unit()
    {
        using var game = Driver.InCity(8, (player, quests) =>
        {
            Array.Fill(quests.cityQuestsCompleted, true);
            (player.totalDistance, player.lastRewardedDistance) = (950 * 13, 300);
            (player.totalPeople, player.lastRewardedPeople) = (2, 0);
        });
        List<string> written = [];

        game.Tap(game.Ui.mainmenu.Child("profile"));
        game.Wait(3);
        written.AddRange(Labels(game.Ui.playerInfo));
        game.Ui.ChangeStat(ScreenState.Waiting);

        game.Tap(game.Ui.mainmenu.Child("garage"));
        var garage = game.Ui.garage.Get<Garage>();
        written.AddRange(Labels(game.Ui.garage));
        garage.Show(Garage.ShopList);
        foreach (var item in game.Player.allShopItems.Take(40))
        {
            garage.ShowItemInfo(item, false);
            written.AddRange(Labels(game.Ui.garage));
        }

        game.Ui.ChangeStat(ScreenState.Waiting);
        game.StartBoarding(to: 7);
        written.AddRange(Labels(game.Ui.busload));

        // Proves that at least one figure with its unit was read, because the check below would
        // also pass on an empty list.
        Assert.Contains(written, text => UnitAfterFigure().IsMatch(text));
        Assert.Empty(written.Where(text => !IsSpacedOnce(text) || UnitJoinedToFigure().IsMatch(text)).Distinct());
    }

    private static string Filled(string text) => Placeholder().Replace(text, "12");

    /// <summary>
    /// Blanks are looked for at the ends of each line, not just of the whole text, so one left
    /// before a line break fails too.
    /// </summary>
    private static bool IsSpacedOnce(string text) =>
        !text.Contains("  ", StringComparison.Ordinal) && !text.Split('\n').Any(line => line != line.Trim(' '));

    /// <summary>What every shown label says, its tags taken out.</summary>
    private static IEnumerable<string> Labels(Node screen) =>
        screen.AllInChildren<Label>().Select(label => Tag().Replace(label.Text, "")).Where(text => text != "");

    [GeneratedRegex(@"%\d")]
    private static partial Regex Placeholder();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\d(mi\.|mph|sec\.|fares|coins|gems)")]
    private static partial Regex UnitJoinedToFigure();

    [GeneratedRegex(@"\d (mi\.|mph|sec\.|fares|coins)")]
    private static partial Regex UnitAfterFigure();
}
