namespace Dunerova.Game;

// Which of the road props stand beside this trip's road.
public sealed partial class Level
{
    /// <summary>
    /// The props that may be placed beside the road being driven. The pool is made before the trip is chosen, so
    /// the choice is made as each prop is placed.
    /// </summary>
    private Node[] RoadPropsOfTrip()
    {
        var (from, to) = (Live.Player.currentLevel, Live.Player.goingToLevel);
        return [.. roadObjectsInst.Where(prop => prop.TryGet<OnlyOnRoads>() is not { } only
            || (only.fits(from, to) && (AnimalsAppear || !only.withTheAnimals)))];
    }
}
