using Dunerova.Desktop;

namespace Dunerova.Game.Tests;

public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(0, 0, 1024, 768, 0, 0, 0, 96, 1024, 576)]
    [InlineData(0, 0, 1280, 720, 0, 0, 0, 0, 1280, 720)]
    [InlineData(0, 0, 1920, 1080, 0, 0, 320, 180, 1280, 720)]
    [InlineData(0, 0, 1366, 768, 0, 0, 43, 24, 1280, 720)]

    // A panel along the top and a frame with a title bar both take room.
    [InlineData(0, 32, 1280, 688, 30, 4, 59, 62, 1162, 654)]

    // The second of two screens side by side.
    [InlineData(1920, 0, 1024, 768, 0, 0, 1920, 96, 1024, 576)]
    public void The_first_window_fits_the_usable_area_in_the_canvas_s_shape_and_is_centred_there(
        int areaX, int areaY, int areaWidth, int areaHeight, int titleBar, int side,
        int x, int y, int width, int height)
    {
        var place = WindowPlacement.Within((areaX, areaY, areaWidth, areaHeight), (titleBar, side, side, side));

        Assert.Equal(new WindowPlacement(x, y, width, height), place);
        Assert.InRange(place.X - side, areaX, areaX + areaWidth - width - 2 * side);
        Assert.InRange(place.Y - titleBar, areaY, areaY + areaHeight - height - side);
        Assert.Equal(16 / 9f, (float)place.Width / place.Height, 0.01f);
    }
}
