namespace Dunerova.Content;

/// <summary>Keeps a piece of decoration in step with the game, just before each frame is drawn.</summary>
internal sealed class Watcher(Action update) : Component
{
    protected override void OnAfterFrame() => update();
}
