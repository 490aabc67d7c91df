using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>
/// Applies a <see cref="PostEffect"/>. A picture that is to be blurred is drawn small, softened there and
/// stretched, so that a menu costs less than the open road even without a graphics card.
/// </summary>
internal sealed class PostProcessor(GRContext? gpu) : IDisposable
{
    /// <summary>The blur's radius, in canvas pixels, at an amount of 1.</summary>
    private const float FullBlur = 8;

    /// <summary>A smaller radius passes for none.</summary>
    private const float SlightestBlur = 0.8f;

    /// <summary>Even fully drained, the scene keeps a little of its own colour.</summary>
    private const float DeepestSepia = 0.72f;

    private const string SoftenSource = """
        uniform shader picture;
        uniform float amount;

        half4 main(float2 pixel) {
            float2 across = float2(amount, -amount);
            return (picture.eval(pixel + amount) + picture.eval(pixel - amount)
                + picture.eval(pixel + across) + picture.eval(pixel - across)) * 0.25;
        }
        """;

    private const string LensSource = """
        uniform shader picture;
        uniform float amount;
        uniform float2 size;

        half4 main(float2 pixel) {
            float2 fromCentre = pixel / size - 0.5;
            float pull = 1.0 - amount * 0.6 * (0.5 - dot(fromCentre, fromCentre));
            return picture.eval((fromCentre * pull + 0.5) * size);
        }
        """;

    private static readonly Viewport Small = new(480, 270);
    private static readonly Color Sepia = new(1.2f, 0.96f, 0.68f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKRuntimeEffect Soften = SKRuntimeEffect.CreateShader(SoftenSource, out _)!;
    private static readonly SKRuntimeEffect Lens = SKRuntimeEffect.CreateShader(LensSource, out _)!;

    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private Viewport size;
    private SKSurface? picture;
    private SKSurface? spare;

    /// <summary>Returns the canvas on which the camera is to draw.</summary>
    public (SKCanvas Canvas, Viewport Viewport) Begin(PostEffect effect, Viewport window)
    {
        var wanted = RadiusOf(effect) > 0 ? Small : new Viewport((int)window.Area.Width, (int)window.Area.Height);
        if (picture is null || wanted != size)
        {
            DisposeSurfaces();
            size = wanted;
            picture = CreateSurface();
        }

        return (picture.Canvas, size);
    }

    public void End(PostEffect effect, SKCanvas target, SKRect area)
    {
        var (drain, stops) = effect.Grade;
        using var grade = ColorGrade.Fade(Sepia, drain * DeepestSepia, Color.Grey(MathF.Pow(2, stops / 2.2f)));

        var radius = RadiusOf(effect) * size.Scale;
        if (radius > 0)
            Blur(radius, grade);

        target.ResetMatrix();
        target.Translate(area.Location);
        target.Scale(area.Width / size.Width, area.Height / size.Height);
        Copy(target, effect.Bulge == 0 ? null : Lens, effect.Bulge, radius > 0 ? null : grade);
    }

    public void Dispose()
    {
        DisposeSurfaces();
        paint.Dispose();
    }

    private static float RadiusOf(PostEffect effect) =>
        effect.Blurriness * FullBlur is >= SlightestBlur and var radius ? radius : 0;

    /// <summary>
    /// Each pass reaches one pixel further than the last. Sampling halfway between pixels blends them, where any other
    /// reach would leave a grid or double the edges.
    /// </summary>
    private void Blur(float radius, SKColorFilter? grade)
    {
        const float FirstReach = 0.5f, Negligible = 0.6f;
        SoftenPicture(MathF.Min(radius, FirstReach), grade);

        // The reaches of successive passes add up as squares.
        var left = radius * radius - FirstReach * FirstReach;
        for (var reach = FirstReach + 1; left > Negligible; reach++)
        {
            SoftenPicture(MathF.Min(reach, MathF.Sqrt(left)), filter: null);
            left -= reach * reach;
        }
    }

    private void SoftenPicture(float reach, SKColorFilter? filter)
    {
        spare ??= CreateSurface();
        spare.Canvas.ResetMatrix();
        Copy(spare.Canvas, Soften, reach, filter);
        (picture, spare) = (spare, picture);
    }

    /// <summary>Draws the picture, through a shader if one is given.</summary>
    private void Copy(SKCanvas target, SKRuntimeEffect? effect, float amount, SKColorFilter? filter)
    {
        using var image = picture!.Snapshot();
        using var plain = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var shaded = effect is null ? null : Apply(effect, plain, amount);

        (paint.Shader, paint.ColorFilter) = (shaded ?? plain, filter);
        target.DrawRect(0, 0, size.Width, size.Height, paint);
        paint.Shader = null;
    }

    private SKShader Apply(SKRuntimeEffect effect, SKShader source, float amount)
    {
        using var uniforms = new SKRuntimeEffectUniforms(effect) { ["amount"] = amount };
        if (effect == Lens)
            uniforms["size"] = new SKSize(size.Width, size.Height);

        using var children = new SKRuntimeEffectChildren(effect) { ["picture"] = source };
        return effect.ToShader(uniforms, children);
    }

    private SKSurface CreateSurface()
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info))!;
    }

    private void DisposeSurfaces()
    {
        picture?.Dispose();
        spare?.Dispose();
        spare = null;
    }
}
