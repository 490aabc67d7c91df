namespace Dunerova.Game;

/// <summary>A map's table of routes, and the line that grows along one of them.</summary>
public sealed class DrawUiWay : Component
{
    private const float CitySegmentSeconds = 0.01f;
    private const float RegionSegmentSeconds = 0.06f;

    /// <summary>The bus that rides at the tip of the line between regions.</summary>
    public Node moveingGO = null!;
    public Way[] ways = [];
    public Polyline lineRenderer = null!;
    public Vector2[] path = [];
    public int currentPath;
    public float speed;
    public Action? savedActionOne;
    public Action? savedActionTwo;
    public Routine? drawRoutine;

    /// <summary>The number of waypoints between two places, which is also the length of the trip.</summary>
    public int ReturnWayLength(int _from, int _to) => WayBetween(_from, _to)?.way.Length ?? 0;

    /// <summary>Draws the route, then runs the first action and, after a pause, the second.</summary>
    public void DrawWay(int _from, int _to, Action? _action1, Action _action2)
    {
        if (WayBetween(_from, _to) is { } route)
            StartMovement(route.from == _from ? route.way : [.. route.way.Reverse()], _action1, _action2);
    }

    public void StartMovement(Vector2[] _path, Action? _action1, Action _action2)
    {
        drawRoutine?.Stop();
        RestartLine(_path[0]);
        path = _path;
        speed = _action1 is null ? RegionSegmentSeconds : CitySegmentSeconds;
        savedActionOne = _action1;
        savedActionTwo = _action2;
        currentPath = 0;
        moveingGO.LocalPosition = _path[0];
        DoMovement();
    }

    public void DoMovement()
    {
        if (currentPath + 1 == path.Length)
        {
            drawRoutine = StartRoutine(DrawComplete());
            return;
        }

        var (from, to) = (path[currentPath], path[currentPath + 1]);
        Node.TweenValue(0, 1, speed, t => DoMoving(Vector2.Lerp(from, to, t))).Ease(Ease.Linear).OnComplete(DoMovement);
        if (savedActionOne is null)
            moveingGO.Active = true;
        currentPath++;
    }

    public void DoMoving(Vector2 position)
    {
        moveingGO.LocalPosition = position;
        lineRenderer.Points.Add(position);
    }

    public IEnumerable<Wait> DrawComplete()
    {
        savedActionOne?.Invoke();
        yield return Wait.Seconds(savedActionOne is null ? 0.15f : 1);
        savedActionTwo?.Invoke();
    }

    /// <summary>Wipes the line. The action of a route that was already complete still follows.</summary>
    public void CancelDrawing()
    {
        moveingGO.Active = false;
        RestartLine(Vector2.Zero);
    }

    private Way? WayBetween(int a, int b) =>
        Array.Find(ways, route => (route.from, route.to) == (a, b) || (route.from, route.to) == (b, a));

    private void RestartLine(Vector2 start)
    {
        Node.StopTweens();
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(start);
    }

    /// <summary>The waypoints between two places, stored once for both directions.</summary>
    public sealed class Way
    {
        public int from;
        public int to;
        public Vector2[] way = [];
    }
}
