namespace Dunerova.Game;

/// <summary>The kinds of mark on the route bar, in the order of <see cref="UiIngame.sliderElements"/>.</summary>
public enum RouteMarker
{
    Other,
    Wall,
    ZoneEdge,
    ZoneBar,
    People,
    Hidden,
    WallCrash,
}
