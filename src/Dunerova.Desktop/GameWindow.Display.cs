using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Dunerova.Desktop;

/// <summary>
/// What the X display server does to the window behind the game's back. Left to itself, the X library ends the
/// process on the spot when the server turns a request down, as it does for a window that another program destroyed,
/// and when the connection to the server is lost; either way what a failed save left would be lost with it.
/// </summary>
public sealed unsafe partial class GameWindow
{
    private const string XLibrary = "libX11.so.6";

    /// <summary>The window whose world a lost display quits.</summary>
    private static GameWindow? watched;

    /// <summary>What the last request that the server turned down was, once one was, as the log tells it.</summary>
    private static volatile string? turnedDown;

    /// <summary>Whether the display can no longer be asked for anything, so that closing asks it for nothing.</summary>
    private bool displayLost;

    /// <summary>
    /// Takes the X library's word on errors for the game's own. SDL sets handlers of its own only around requests
    /// that may fail, and puts back whatever it found, so these stay for the rest of the run.
    /// </summary>
    private void WatchDisplay()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        watched = this;
        try
        {
            _ = SetErrorHandler(&OnRequestTurnedDown);
            _ = SetConnectionErrorHandler(&OnConnectionLost);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL found the library under this name, so this cannot happen; the library's own handlers stay.
        }
    }

    /// <summary>Hears that the window is gone, or that the server refused what it needs: the game ends in order.</summary>
    private void CheckDisplay()
    {
        if (turnedDown is not { } request || displayLost)
            return;

        displayLost = IsClosed = true;
        Log.Warning($"The display turned down {request}, so the window is lost; the game ends as if it were closed.");
    }

    /// <summary>Returning goes on with the program, which the library's own handler would have ended.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRequestTurnedDown(nint display, XErrorEvent* error)
    {
        turnedDown ??= $"request {error->RequestCode}.{error->MinorCode} (error {error->ErrorCode})";
        return 0;
    }

    /// <summary>
    /// The library ends the process as soon as this returns, and nothing drawn or asked of the display can be done
    /// any more. So the game quits here, which saves what a failed save left if the disk now takes it, and the process
    /// ends as a quit does.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        try
        {
            Log.Warning("The connection to the display was lost; the game ends as if its window were closed.");
            watched?.world?.Quit();
        }
        catch (Exception error)
        {
            Log.Error($"The quit after the display was lost failed: {error}");
        }

        Environment.Exit(0);
        return 0;
    }

    [LibraryImport(XLibrary, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport(XLibrary, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetConnectionErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    /// <summary>The X library's account of a request that the server turned down.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
