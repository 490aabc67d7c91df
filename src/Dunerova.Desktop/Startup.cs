using Dunerova.Content;

namespace Dunerova.Desktop;

/// <summary>Starts the game in a fresh world, the same way for the window and for a headless run.</summary>
public static class Startup
{
    /// <param name="relaunch">Asks the host to start the game again once this run has ended.</param>
    public static void Begin(World world, Action relaunch)
    {
        world.Load(MainScene.Create());
    }
}
