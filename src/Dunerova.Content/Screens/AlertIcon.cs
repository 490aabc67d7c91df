using Dunerova.Game;

namespace Dunerova.Content;

/// <summary>Shows in the obstacle countdown what it is that is coming.</summary>
internal sealed class AlertIcon(UiAlert alert, Image image) : Component
{
    private static readonly Sprite Ramp = Skin.Icon("alert_ramp");
    private static readonly Sprite Wall = Skin.Icon("alert_wall");
    private static readonly Sprite BreakableWall = Skin.Icon("alert_crash");
    private static readonly Sprite People = Skin.Icon("crowd1");
    private static readonly Sprite Other = Skin.Icon("warning");

    protected override void OnAfterFrame() => image.Sprite = alert.type switch
    {
        SpawnType.Tramplin => Ramp,
        SpawnType.Wall => Wall,
        SpawnType.WallCrash or SpawnType.WallCrashTutorial => BreakableWall,
        SpawnType.People => People,
        _ => Other,
    };
}
