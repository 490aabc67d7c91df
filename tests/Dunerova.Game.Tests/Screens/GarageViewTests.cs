using SkiaSharp;

namespace Dunerova.Game.Tests;

public sealed class GarageViewTests
{
    /// <summary>A fifth of a world unit, in pixels of the 1280 wide picture.</summary>
    private const float Margin = 24;

    public static TheoryData<string> Bodies => [.. BusParts.Bodies];

    [Theory]
    [MemberData(nameof(Bodies))]
    public void The_whole_bus_stands_in_the_garage_clear_of_the_left_edge(string body)
    {
        using var game = Driver.InCity(2, (player, _) =>
        {
            if (!player.Owns(body))
                player.AddToInventory(body);
            player.body = body;
        });
        game.Tap(game.Ui.mainmenu.Child("garage"));
        game.Wait(2);

        // The exhaust may drift out of the picture; the bus may not.
        var bus = game.Level.busInst;
        foreach (var smoke in bus.AllInChildren<ParticleEmitter>())
            smoke.Enabled = false;
        // The picture is letterboxed to one shape, so other windows only scale it; the starter bus checks that.
        (int, int)[] windows = body == BusParts.Bodies[0] ? [(1280, 720), (854, 480), (1920, 1080)] : [(1280, 720)];
        foreach (var (width, height) in windows)
        {
            using var withBus = game.Draw(width, height);
            bus.Active = false;
            using var without = game.Draw(width, height);
            bus.Active = true;
            Assert.InRange(LeftmostChange(withBus, without) * Canvas.Width / width, Margin, Canvas.Width / 2);
        }
    }

    /// <summary>The first column, from the left, in which the two pictures differ to the eye.</summary>
    private static int LeftmostChange(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.Pixels, other.Pixels);
        var leftmost = one.Width;
        for (var i = 0; i < a.Length; i++)
        {
            var (p, q) = (a[i], b[i]);
            if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 60)
                leftmost = Math.Min(leftmost, i % one.Width);
        }

        return leftmost;
    }
}
