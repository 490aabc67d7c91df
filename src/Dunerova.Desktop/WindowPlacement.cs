namespace Dunerova.Desktop;

/// <summary>Where the first window opens: as large as the canvas at most, in its shape, centred in the room a screen gives.</summary>
/// <param name="X">The left of the window's inside, in screen coordinates.</param>
/// <param name="Y">The top of the window's inside.</param>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>Never smaller than this share of the canvas, however small the screen says it is.</summary>
    public const float SmallestShare = 0.25f;

    /// <param name="area">The screen's usable area: the whole screen less its panels and docks.</param>
    /// <param name="frame">What the window's frame adds on each side: top, left, bottom and right.</param>
    public static WindowPlacement Within(
        (int X, int Y, int Width, int Height) area, (int Top, int Left, int Bottom, int Right) frame = default)
    {
        int roomX = area.Width - frame.Left - frame.Right;
        int roomY = area.Height - frame.Top - frame.Bottom;
        float scale = Math.Clamp(Math.Min(roomX / Canvas.Width, roomY / Canvas.Height), SmallestShare, 1);
        int width = (int)MathF.Floor(Canvas.Width * scale);
        int height = (int)MathF.Floor(Canvas.Height * scale);

        int x = area.X + frame.Left + (roomX - width) / 2;
        int y = area.Y + frame.Top + (roomY - height) / 2;
        return new WindowPlacement(Math.Max(x, area.X), Math.Max(y, area.Y), width, height);
    }
}
