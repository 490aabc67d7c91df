/*
 * Gives each segment an equal share of t, whatever its length, and needs at least one point.
 */
namespace Dunerova.Engine;

/// <summary>A Catmull-Rom curve through a row of points.</summary>
public static class Spline
{
    public static Vector2 At(ReadOnlySpan<Vector2> points, float t)
    {
        var last = points.Length - 1;
        if (t >= 1 || last == 0)
            return points[last];

        var index = Math.Clamp((int)(t * last), 0, last - 1);
        var u = t * last - index;
        var (from, to) = (points[index], points[index + 1]);
        // An end point lacks an outer neighbour, so one is mirrored: from 0 to 10 gives -10
        // before.
        var before = index > 0 ? points[index - 1] : 2 * from - to;
        var after = index + 1 < last ? points[index + 2] : 2 * to - from;

        return from + 0.5f * u * (to - before
            + u * (2 * before - 5 * from + 4 * to - after
            + u * (3 * (from - to) + after - before)));
    }
}
