namespace Dunerova.Engine;

/// <summary>What is done to a camera's picture after it is drawn. Each amount counts only while its switch is on.</summary>
public sealed class PostEffect
{
    public bool Blur { get; set; }
    public float BlurAmount { get; set; }

    public bool Filtering { get; set; }

    /// <summary>From 0, the full colours, to -1, a sepia print.</summary>
    public float Saturation { get; set; }

    /// <summary>In stops: 1 doubles the brightness.</summary>
    public float Exposure { get; set; }

    public bool Distortion { get; set; }
    public float LensDistortion { get; set; }

    internal float Blurriness => Blur ? MathF.Max(BlurAmount, 0) : 0;
    internal float Bulge => Distortion ? LensDistortion : 0;
    internal (float Drain, float Stops) Grade => Filtering ? (Math.Clamp(-Saturation, 0, 1), Exposure) : default;
    internal bool IsNeutral => Blurriness == 0 && Bulge == 0 && Grade == default;
}
