namespace Dunerova.Content;

/// <summary>
/// Pulls the view further back when a thrown passenger is about to drift out of it, as those from a top deck do.
/// The level's own zoom only ever widens during a crash, so the two do not fight.
/// </summary>
internal sealed class FlightFraming(Level level) : Component
{
    /// <summary>The half height beyond which the end of the road would show.</summary>
    private const float WidestView = 5.3f;

    /// <summary>The share of the way that the view goes in a second; quick enough to keep up with a landing.</summary>
    private const float Eagerness = 9;

    /// <summary>How far right and up on the screen a passenger is still easy to take hold of.</summary>
    private static readonly Vector2 Reach = new(570, 262);

    protected override void OnFrame()
    {
        if (!level.crashing)
            return;

        var camera = Live.Ui.mainCamera;
        float wanted = level.docrashcamera
            ? Math.Min(camera.Size * Overshoot(camera), WidestView)
            : Math.Min(camera.Size, Live.Ui.orthographicSizeConst + level.flyHeight);
        camera.Size = float.Lerp(camera.Size, wanted, Eagerness * Time.Delta);
    }

    /// <summary>How many times wider the view would have to be; 1 while everyone is within reach.</summary>
    private float Overshoot(Camera camera)
    {
        float overshoot = 1;
        foreach (var node in level.peopleInst)
        {
            if (node.Get<Man>() is not { hasSit: true, CanBeDragged: true } rider || level.IsHeld(rider))
                continue;

            var share = camera.WorldToScreen(node.Position) / Reach;
            overshoot = Math.Max(overshoot, Math.Max(share.X, share.Y));
        }

        return overshoot;
    }
}
