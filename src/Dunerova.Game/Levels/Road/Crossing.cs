namespace Dunerova.Game;

/// <summary>
/// Two stretches of the road that scroll at their own shares of its speed. Tells whether they will lie over one
/// another before either has passed a given point, so that nothing of the land is put where water will be.
/// </summary>
public readonly record struct Crossing(float From, float To, float Share)
{
    /// <summary>Whether the two overlap now or at some distance yet to be driven, while both are short of the limit.</summary>
    public bool Meets(Crossing other, float gone)
    {
        // After a distance d, this one lies at From - Share d and the other at other.From - other.Share d.
        float closing = Share - other.Share;
        float lowest = From - other.To;
        float highest = To - other.From;
        float last = Math.Min(Reach(this, gone), Reach(other, gone));
        if (last < 0)
            return false;
        if (Math.Abs(closing) < 1e-4f)
            return lowest < 0 && highest > 0;

        // They overlap while closing * d lies between lowest and highest.
        float first = lowest / closing;
        float end = highest / closing;
        if (first > end)
            (first, end) = (end, first);
        return end > 0 && first < last;
    }

    private static float Reach(Crossing stretch, float gone) =>
        stretch.Share <= 0 ? float.MaxValue : (stretch.To - gone) / stretch.Share;
}
