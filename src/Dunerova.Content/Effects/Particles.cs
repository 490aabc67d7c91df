/*
 * Builds the emitters behind the effects as chains of extension methods, each of which sets a few
 * properties and hands the same emitter back. A chain starts at Emitter, which adds a child node
 * with its pictures. Cloud, Debris and Glints then apply Burst and a look of their own, while
 * Flash sets up its single particle by hand. Each setter overwrites what was there, so a preset is
 * tuned by calling Tinted, Aimed, Lasting and the like after it, not before.
 */
namespace Dunerova.Content;

/// <summary>The kinds of emitter that effects are put together from, ready to be tuned further.</summary>
internal static class Particles
{
    public static readonly Color Dust = Color.Hex(0xf3d5a4);
    public static readonly Color Water = Color.Hex(0xc9f1f5);

    /// <summary>Above the bus and its riders, below whoever is in the air.</summary>
    private const int OverBusOrder = 600;

    /// <summary>
    /// The first picture also names the child node, so at least one must be given: an empty list
    /// fails on pictures[0].
    /// </summary>
    public static ParticleEmitter Emitter(this Node parent, float x, float y, params string[] pictures)
    {
        var node = parent.AddChild(pictures[0], x, y);
        node.Layer = Layer.FrontObj;
        return node.Add(new ParticleEmitter
        {
            Sprites = [.. pictures.Select(picture => Art.Sprite($"effects/{picture}"))],
            SortingOrder = OverBusOrder,
        });
    }

    /// <summary>
    /// Angles are in degrees and 90 points up, which is how Debris flings its bits into the air.
    /// </summary>
    public static ParticleEmitter Aimed(this ParticleEmitter emitter, float direction, float spread)
    {
        emitter.Direction = direction;
        emitter.Spread = spread;
        return emitter;
    }

    public static ParticleEmitter Within(this ParticleEmitter emitter, float width, float height)
    {
        emitter.Area = new Vector2(width, height);
        return emitter;
    }

    public static ParticleEmitter Tinted(this ParticleEmitter emitter, Color color)
    {
        emitter.StartColor = color;
        return emitter;
    }

    /// <summary>
    /// The given time is the longest life and 65% of it the shortest, so that a burst doesn't
    /// vanish all at once: 0.6 gives 0.39 to 0.6 seconds.
    /// </summary>
    public static ParticleEmitter Lasting(this ParticleEmitter emitter, float seconds)
    {
        emitter.Lifetime = (0.65f * seconds, seconds);
        return emitter;
    }

    /// <summary>Turns a single burst into a steady flow.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter emitter, float perSecond, float seconds)
    {
        // The burst count is left as it was, so a pure flow needs a preset made with a count of 0,
        // as the splash does.
        emitter.Rate = perSecond;
        emitter.Duration = seconds;
        return emitter;
    }

    /// <summary>Puffs that roll out, swell and thin away.</summary>
    public static ParticleEmitter Cloud(this Node parent, float x, float y, int count, float size, float speed)
    {
        var cloud = parent.Emitter(x, y, "puff", "billow").Burst(count, size, speed).Tinted(Dust).Lasting(0.9f);
        cloud.Angle = (-25, 25);
        cloud.Spin = (-30, 30);
        cloud.EndSize = 1.8f;
        cloud.FadeFrom = 0.25f;
        cloud.Drag = 3;
        cloud.Gravity = -0.6f;
        return cloud;
    }

    /// <summary>Solid bits that are flung up, tumble and fall.</summary>
    public static ParticleEmitter Debris(
        this Node parent, float x, float y, int count, float size, float speed, params string[] pictures)
    {
        var debris = parent.Emitter(x, y, pictures).Burst(count, size, speed).Aimed(90, 120).Lasting(1.5f);
        debris.Angle = (0, 360);
        debris.Spin = (-400, 400);
        debris.FadeFrom = 0.8f;
        debris.Gravity = 9;
        return debris;
    }

    /// <summary>Glints that fly apart, slow down and shrink.</summary>
    public static ParticleEmitter Glints(
        this Node parent, float x, float y, int count, float size, float speed, string picture = "spark")
    {
        var glints = parent.Emitter(x, y, picture).Burst(count, size, speed).Lasting(0.65f);
        glints.Spin = (-180, 180);
        glints.EndSize = 0.25f;
        glints.FadeFrom = 0.7f;
        glints.Drag = 3.5f;
        return glints;
    }

    /// <summary>One picture that swells on the spot and is gone.</summary>
    public static ParticleEmitter Flash(this Node parent, float x, float y, string picture, float size, float seconds)
    {
        // EndSize multiplies the starting size, so the size is divided by the growth first: a
        // flash of size 1 starts at 0.4 and ends at 0.4 * 2.5 = 1.
        const float growth = 2.5f;
        var flash = parent.Emitter(x, y, picture);
        flash.BurstCount = 1;
        flash.Size = (size / growth, size / growth);
        flash.EndSize = growth;
        flash.Lifetime = (seconds, seconds);
        flash.Angle = (0, 360);
        return flash;
    }

    /// <summary>
    /// Size and speed are upper limits, with lower ones at 60% and 45% of them. A size of 0.3 and a
    /// speed of 3.4 give 0.18 to 0.3 and 1.53 to 3.4.
    /// </summary>
    private static ParticleEmitter Burst(this ParticleEmitter emitter, int count, float size, float speed)
    {
        emitter.BurstCount = count;
        emitter.Size = (0.6f * size, size);
        emitter.Speed = (0.45f * speed, speed);
        return emitter;
    }
}
