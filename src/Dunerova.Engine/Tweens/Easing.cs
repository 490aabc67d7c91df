/*
 * Turns a tween's linear progress into eased progress. Apply settles both ends itself and derives
 * the Out and InOut curves by mirroring the accelerating form from In. Elastic and bounce have
 * formulas of their own.
 */
namespace Dunerova.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InQuint,
    OutQuint,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The ease curves. Each runs from exactly 0 to exactly 1.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the Back curves overrun: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The ends are returned outright because some formulas miss them: InExpo would give 2^-10 at
    /// 0. The last arm joins two half-size curves at 0.5, so InOutCubic gives 0.0625 at 0.25 and
    /// 0.9375 at 0.75.
    /// </summary>
    public static float Apply(Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine or Ease.InQuad or Ease.InCubic or Ease.InQuint or Ease.InExpo or Ease.InBack =>
            In(ease, t),
        Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutQuint or Ease.OutExpo
            or Ease.OutBack => 1 - In(ease, 1 - t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t),
        Ease.Linear => t,
        _ => t < 0.5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
    };

    /// <summary>The accelerating form of a curve's family; the other two forms are its mirror images.</summary>
    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad or Ease.OutQuad => t * t,
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => t * t * t,
        Ease.OutQuart => t * t * t * t,
        Ease.InQuint or Ease.OutQuint => t * t * t * t * t,
        Ease.InExpo or Ease.OutExpo => MathF.Pow(2, 10 * (t - 1)),
        _ => t * t * ((Overshoot + 1) * t - Overshoot),
    };

    /// <summary>
    /// Four arcs of one parabola, with heights that make neighbours meet at 1. For t = 0.5 the
    /// scaled time is 1.375, so the result is 0.125² + 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (apex, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromApex = t * 2.75f - apex;
        return fromApex * fromApex + height;
    }
}
