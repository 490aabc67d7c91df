namespace Dunerova.Content;

/// <summary>A curve is a list of values spread evenly over a sound's length, such as a pitch of [200, 400, 300].</summary>
public static class Curve
{
    /// <summary>The value at a point from 0 (the start) to 1 (the end).</summary>
    public static float At(this float[] curve, float progress)
    {
        var place = progress * (curve.Length - 1);
        var index = (int)place;
        return index + 1 < curve.Length ? float.Lerp(curve[index], curve[index + 1], place - index) : curve[^1];
    }

    public static float[] Times(this float[] curve, float factor) => Array.ConvertAll(curve, value => value * factor);

    /// <summary>Goes from 0 to 1 without a corner at either end.</summary>
    public static float Smooth(float progress) => progress * progress * (3 - 2 * progress);
}
