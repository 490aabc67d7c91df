using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>Applies a <see cref="PostEffect"/>. A blurred picture is drawn small, which is what keeps menus fast.</summary>
internal sealed class PostProcessor(GRContext? gpu) : IDisposable
{
    /// <summary>The blur's radius, in canvas pixels, at an amount of 1.</summary>
    private const float FullBlur = 9;

    /// <summary>From this radius on, nobody can tell that the picture was drawn at half size.</summary>
    private const float ReducibleBlur = 0.8f;

    /// <summary>Even fully drained, the scene keeps a little of its own colour.</summary>
    private const float DeepestSepia = 0.72f;

    private const string LensShader = """
        uniform shader picture;
        uniform float2 size;
        uniform float bulge;

        half4 main(float2 pixel) {
            float2 fromCentre = pixel / size - 0.5;
            float pull = 1.0 - bulge * 0.6 * (0.5 - dot(fromCentre, fromCentre));
            return picture.eval((fromCentre * pull + 0.5) * size);
        }
        """;

    private static readonly Color Sepia = new(1.2f, 0.96f, 0.68f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Lazy<SKRuntimeEffect> Lens = new(() => SKRuntimeEffect.CreateShader(LensShader, out _)!);

    private readonly SKPaint finish = new() { BlendMode = SKBlendMode.Src };
    private Viewport size;
    private SKSurface? scene;
    private SKSurface? finished;
    private (float Radius, (float, float) Grade)? finishedFor;

    /// <summary>Returns the canvas on which the camera is to draw.</summary>
    public (SKCanvas Canvas, Viewport Viewport) Begin(PostEffect effect, Viewport window)
    {
        var scale = effect.Blurriness * FullBlur >= ReducibleBlur ? 0.5f : window.Scale;
        var wanted = new Viewport((int)(Canvas.Width * scale), (int)(Canvas.Height * scale));
        if (scene is null || wanted != size)
        {
            DisposeSurfaces();
            size = wanted;
            scene = CreateSurface();
            finished = CreateSurface();
        }

        return (scene.Canvas, size);
    }

    public void End(PostEffect effect, SKCanvas target, SKRect area)
    {
        PrepareFinish(effect);
        using (var drawn = scene!.Snapshot())
            finished!.Canvas.DrawImage(drawn, 0, 0, SKSamplingOptions.Default, finish);

        using var picture = finished.Snapshot();
        target.ResetMatrix();
        if (effect.Bulge == 0)
            target.DrawImage(picture, area, Smooth);
        else
            DrawThroughLens(picture, effect.Bulge, target, area);
    }

    public void Dispose()
    {
        DisposeSurfaces();
        finish.Dispose();
    }

    private static void DrawThroughLens(SKImage picture, float bulge, SKCanvas target, SKRect area)
    {
        using var source = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var uniforms = new SKRuntimeEffectUniforms(Lens.Value)
        {
            ["size"] = new SKSize(picture.Width, picture.Height),
            ["bulge"] = bulge,
        };
        using var children = new SKRuntimeEffectChildren(Lens.Value) { ["picture"] = source };
        using var shader = Lens.Value.ToShader(uniforms, children);
        using var paint = new SKPaint { Shader = shader };

        target.Translate(area.Location);
        target.Scale(area.Width / picture.Width, area.Height / picture.Height);
        target.DrawRect(0, 0, picture.Width, picture.Height, paint);
    }

    private void PrepareFinish(PostEffect effect)
    {
        var radius = effect.Blurriness * FullBlur * size.Scale;
        if (finishedFor == (radius, effect.Grade))
            return;

        finishedFor = (radius, effect.Grade);
        var (drain, stops) = effect.Grade;
        using var grade = ColorGrade.Fade(Sepia, drain * DeepestSepia, Color.Grey(MathF.Pow(2, stops / 2.2f)));
        using var blur = radius * 2 < ReducibleBlur
            ? null
            : SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp, null, SKRect.Create(size.Width, size.Height));
        finish.ColorFilter = grade;
        finish.ImageFilter = blur;
    }

    private SKSurface CreateSurface()
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info))!;
    }

    private void DisposeSurfaces()
    {
        scene?.Dispose();
        finished?.Dispose();
    }
}
