/*
 * After each frame, looks up the alert's current type in a fixed table and puts the matching
 * sprite on one image.
 */
namespace Dunerova.Content;

/// <summary>Shows in the obstacle countdown what it is that is coming.</summary>
internal sealed class AlertIcon : Component
{
    private static readonly Sprite Warning = Skin.Icon("warning");

    private static readonly Dictionary<string, Sprite> Icons = new()
    {
        [SpawnType.Tramplin] = Skin.Icon("alert_ramp"),
        [SpawnType.Wall] = Skin.Icon("alert_wall"),
        [SpawnType.WallCrash] = Skin.Icon("alert_crash"),
    };

    private readonly UiAlert alert;
    private readonly Image image;

    public AlertIcon(UiAlert alert, Image image)
    {
        (this.alert, this.image) = (alert, image);
        image.Alternatives = [Warning, .. Icons.Values];
    }

    /// <summary>
    /// A null type is swapped for a string because a dictionary throws on a null key; a type
    /// without an entry shows Warning.
    /// </summary>
    protected override void OnAfterFrame() => image.Sprite = Icons.GetValueOrDefault(alert.type ?? "", Warning);
}
