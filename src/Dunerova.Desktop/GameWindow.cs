using SDL;
using static SDL.SDL3;

namespace Dunerova.Desktop;

/// <summary>The native window: it shows a world and reports to it what the player does.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Dunerova";

    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly GlSurface surface;
    private readonly WorldPainter painter;
    private readonly SDL_Cursor* hand;
    private World world = null!;
    private bool showsHand;

    /// <param name="waitForDisplay">Whether showing a frame waits for the display's refresh.</param>
    public GameWindow(bool waitForDisplay = true)
    {
        NativeHeap.KeepWarm();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        PassOverUnreachableWayland();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("There is no display to open the game's window on.");

        WatchDisplay();

        GlSurface.RequestFormat();
        window = SDL_CreateWindow(Title, (int)Canvas.Width, (int)Canvas.Height, Style | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw GlSurface.Unavailable();

        SDL_SetWindowMinimumSize(
            window,
            (int)(Canvas.Width * WindowPlacement.SmallestShare),
            (int)(Canvas.Height * WindowPlacement.SmallestShare));
        FitToScreen();
        SDL_ShowWindow(window);

        // Most systems tell the size of the frame only once the window is shown.
        SDL_SyncWindow(window);
        FitToScreen();
        surface = new GlSurface(window, waitForDisplay);
        painter = new WorldPainter(surface.Gpu, surface.Submit);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        RasterCache.Suit(Viewport);
        Workshop.Open();
    }

    public bool IsClosed { get; private set; }

    /// <summary>Sizes and centres the window in the usable area of the screen that it opens on.</summary>
    private void FitToScreen()
    {
        var display = SDL_GetDisplayForWindow(window);
        if (display == 0)
            display = SDL_GetPrimaryDisplay();

        SDL_Rect area;
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &area) || area.w <= 0 || area.h <= 0)
            return;

        // The frame counts as nothing where the system cannot tell its size.
        int top = 0, left = 0, bottom = 0, right = 0;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;

        var place = WindowPlacement.Within((area.x, area.y, area.w, area.h), (top, left, bottom, right));
        SDL_SetWindowSize(window, place.Width, place.Height);
        SDL_SetWindowPosition(window, place.X, place.Y);
    }

    /// <summary>
    /// Leaves Wayland out of the drivers tried where no Wayland display can be reached, because its client library
    /// then prints an error of its own to the console before giving way to the next driver.
    /// </summary>
    private static void PassOverUnreachableWayland()
    {
        if (WaylandReachable())
            return;

        var others = Enumerable.Range(0, SDL_GetNumVideoDrivers())
            .Select(SDL_GetVideoDriver)
            .Where(name => name is not null and not "wayland");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', others));
    }

    /// <summary>Whether a Wayland client could find its display: by a socket handed over, a full path, or the runtime folder.</summary>
    private static bool WaylandReachable()
    {
        static bool Set(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
        static bool FullPath(string name) => Environment.GetEnvironmentVariable(name)?.StartsWith('/') == true;

        return Set("WAYLAND_SOCKET") || FullPath("WAYLAND_DISPLAY") || FullPath("XDG_RUNTIME_DIR");
    }

    /// <summary>Whether the window was uncovered or resized since the last frame.</summary>
    public bool NeedsRedraw { get; private set; }

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void Show(World shown)
    {
        world = shown;
        world.PixelHeight = (int)(Viewport.Scale * Canvas.Height);
    }

    public void Present()
    {
        var viewport = Viewport;
        painter.Draw(world, surface.CanvasFor(viewport), viewport);
        surface.Present();
        NeedsRedraw = false;
        FollowInput();
    }

    public void SetIcon(Sprite picture)
    {
        using var icon = picture.ToBitmap();
        var image = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }

    public void Dispose()
    {
        // What is left goes with the process; asking a lost display to free it would only be turned down.
        if (displayLost)
            return;

        painter.Dispose();
        surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Shows the hand over controls, and takes text only while a field wants it.</summary>
    private void FollowInput()
    {
        if (showsHand != world.Input.IsOverControl)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        if (world.Input.IsTyping && !SDL_TextInputActive(window))
            SDL_StartTextInput(window);
        else if (!world.Input.IsTyping && SDL_TextInputActive(window))
            SDL_StopTextInput(window);
    }
}
