using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dunerova.Desktop;

/// <summary>The window's OpenGL frame buffer, as a Skia canvas.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>What Skia may keep for itself; the pictures have a budget of their own.</summary>
    private const long ScratchBytes = 8 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly delegate* unmanaged<void> glFlush;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlSurface(SDL_Window* window, bool waitForDisplay)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context is null)
            throw Unavailable();

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        using var functions = GRGlInterface.Create(FindFunction) ?? throw Unavailable();
        Gpu = GRContext.CreateGl(functions) ?? throw Unavailable();
        Gpu.SetResourceCacheLimit(ScratchBytes);
        glFlush = (delegate* unmanaged<void>)FindFunction("glFlush");
    }

    public GRContext Gpu { get; }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static CannotStartException Unavailable() =>
        new($"The game needs OpenGL, which this display does not offer ({SDL_GetError()?.TrimEnd('.')}).");

    public SKCanvas CanvasFor(Viewport viewport)
    {
        if (surface is null || target!.Width != viewport.Width || target.Height != viewport.Height)
        {
            DisposeSurface();
            target = new GRBackendRenderTarget(
                viewport.Width, viewport.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw Unavailable();
        }

        return surface.Canvas;
    }

    /// <summary>Sets the driver to work on what has been drawn so far; in software it has threads of its own.</summary>
    public void Submit()
    {
        Gpu.Flush();
        glFlush();
    }

    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DisposeSurface();
        Gpu.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>GLX claims to have every function it is asked for, and calling its make-believe EGL ones crashes.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : ShaderRepair.Wrap(name, SDL_GL_GetProcAddress(name));

    private void DisposeSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
