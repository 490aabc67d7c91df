using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>Where the 16:9 picture lies in a window of that many pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Window pixels to one pixel of the canvas.</summary>
    public float Scale => MathF.Min(Width / Canvas.Width, Height / Canvas.Height);

    internal Matrix3x2 FromCanvas =>
        Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Width / 2f, Height / 2f);

    internal SKRect Area
    {
        get
        {
            var size = Canvas.Size * Scale;
            return SKRect.Create((Width - size.X) / 2, (Height - size.Y) / 2, size.X, size.Y);
        }
    }

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / Scale;
}
