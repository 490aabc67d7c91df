namespace Dunerova.Game;

/// <summary>A tyre track: a <see cref="LineRenderer"/> whose points drift back with the road and expire.</summary>
public sealed class TrailController : Component
{
    public float lifetime = 5;
    public float minimumVertexDistance = 0.1f;

    /// <summary>The speed of the bus over the road; the points move the opposite way.</summary>
    public Vector2 velocity;

    private readonly Queue<float> spawnTimes = new();

    /// <summary>The head first, then newest to oldest.</summary>
    private List<Vector2> points = [];

    protected override void OnCreate()
    {
        points = Node.Get<LineRenderer>().Points;
        points.Clear();
        points.Add(Node.Position);
    }

    protected override void OnFrame()
    {
        while (spawnTimes.TryPeek(out float oldest) && oldest + lifetime < Time.Now)
            RemovePoint();

        for (int i = 1; i < points.Count; i++)
            points[i] -= velocity * Time.Delta;

        var head = Node.Position;
        if (points.Count < 2 || Vector2.Distance(head, points[1]) > minimumVertexDistance)
            AddPoint(head);
        points[0] = head;
    }

    public void AddPoint(Vector2 position)
    {
        points.Insert(1, position);
        spawnTimes.Enqueue(Time.Now);
    }

    public void RemovePoint()
    {
        spawnTimes.Dequeue();
        points.RemoveAt(points.Count - 1);
    }
}
