namespace Dunerova.Game.Tests;

public sealed class QuitQuestionTests
{
    /// <summary>How far the ribbon keeps from a word or a button, in canvas pixels, so that it never seems to touch.</summary>
    private const float Clearance = 24;

    private static Driver OpenOver(string screen)
    {
        var game = screen switch
        {
            "boarding" => Driver.Boarding(),
            "road" or "arrival" => Driver.OnOpenRoad(),
            _ => Driver.InCity(),
        };
        if (screen == "arrival")
        {
            game.ArriveNow();
            game.Wait(4);
        }
        else if (screen == ScreenState.Garage)
        {
            game.Ui.ChangeStat(screen);
            game.Wait(2);
        }

        game.World.Input.PressBack();
        game.Tick(2);
        Assert.Equal("quitQuestion", game.PublisherView?.Name);
        return game;
    }

    private static string Path(Node node) => node.Parent is { } parent ? $"{Path(parent)}/{node.Name}" : node.Name;

    // The map is left out: the whole of it is the screen's content, and the window hides a part of it in any case.
    [Theory]
    [InlineData("city")]
    [InlineData("boarding")]
    [InlineData("road")]
    [InlineData("arrival")]
    [InlineData(ScreenState.Garage)]
    public void The_quit_question_s_ribbon_keeps_clear_of_every_word_and_button_of_the_screen_below(string screen)
    {
        using var game = OpenOver(screen);
        var view = game.PublisherView!;
        var ribbon = Box.Of(view.FindDeep("title")!);
        var around = new Box(ribbon.Min - new Vector2(Clearance), ribbon.Max + new Vector2(Clearance));

        var below = game.World.Root.Children
            .Where(root => root != view)
            .SelectMany(root => root.AllInChildren<Renderer>())
            .Where(part => part is Label { Text.Length: > 0 } || part.Node.Has<Button>())
            .Select(part => part.Node)
            .Where(node => node.ActiveInWorld && node.Opacity > 0 && node.TryGetInParents<Canvas>() is not null);
        foreach (var node in below)
            Assert.False(around.Overlaps(Box.Of(node)), $"The ribbon crowds '{Path(node)}'. {game}");
    }
}
