/*
 * Samples each spline densely, adds up the distance travelled from sample to sample, and picks the
 * samples nearest past each equal share of the total.
 */
namespace Dunerova.Content;

/// <summary>Lays evenly spaced points along winding roads.</summary>
internal static class Waypoints
{
    private const int SamplesPerLeg = 200;

    public static Vector2[] Along(Vector2[][] legs, int count)
    {
        var line = legs
            .SelectMany(leg => Enumerable.Range(0, SamplesPerLeg + 1).Select(i => Spline.At(leg, (float)i / SamplesPerLeg)))
            .ToArray();
        var travelled = new float[line.Length];
        for (var i = 1; i < line.Length; i++)
            travelled[i] = travelled[i - 1] + Vector2.Distance(line[i - 1], line[i]);

        // The count includes both ends: a length of 100 with 5 points gives steps of 25.
        var spacing = travelled[^1] / (count - 1);
        Vector2 PointNo(int no) => line[Array.FindIndex(travelled, far => far >= no * spacing)];
        // The end is taken directly, because rounding could put the last multiple just beyond the
        // total, and FindIndex would then return -1.
        return [.. Enumerable.Range(0, count - 1).Select(PointNo), line[^1]];
    }
}
