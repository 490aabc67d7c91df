namespace Dunerova.Game;

/// <summary>Where a hit lands first.</summary>
public static class HitPart
{
    public const string Body = ItemType.Body;
    public const string Engine = ItemType.Engine;
    public const string Wheel = ItemType.Wheel;
    public const string EngineAndBody = "enginebody";
    public const string Random = "randombody";

    private static readonly string[] Odds = [Engine, Wheel, Wheel, Wheel, Body, Body, Body];

    public static string Draw() => Rng.Pick(Odds);
}

/// <summary>An amount of durability for each part of the bus.</summary>
public readonly record struct Wear(float Body, float Engine, float Wheel)
{
    /// <summary>
    /// What a hit costs a bus with this much durability left. A part that is hit takes half of the damage. What it
    /// cannot absorb spills over: half onto the body, half onto the engine, and all of it onto the wheels.
    /// </summary>
    public static Wear FromHit(float damage, string firstPart, Wear left)
    {
        bool hitsBody = firstPart is HitPart.Body or HitPart.EngineAndBody;
        bool hitsEngine = firstPart is HitPart.Engine or HitPart.EngineAndBody;
        bool hitsWheel = firstPart is HitPart.Wheel;

        float overflow = 0;
        float body = hitsBody ? Absorb(damage / 2, left.Body) : 0;
        float engine = hitsEngine ? Absorb(damage / 2, left.Engine) : 0;
        float wheel = hitsWheel ? Absorb(damage / 2, left.Wheel) : 0;

        // Each part takes a share only while something is left over, so that a part already worn below nothing
        // is never charged a negative share, which would mend it.
        if (!hitsBody && overflow > 0)
            body = Absorb(overflow / 2, left.Body);
        if (!hitsEngine && overflow > 0)
            engine = Absorb(overflow / 2, left.Engine);
        if (!hitsWheel && overflow > 0)
            wheel = Absorb(overflow, left.Wheel);
        return new Wear(body, engine, wheel);

        float Absorb(float share, float durability)
        {
            float taken = Math.Min(share, Math.Max(durability, 0));
            overflow += share - taken;
            return taken;
        }
    }
}
