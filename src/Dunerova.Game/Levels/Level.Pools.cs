namespace Dunerova.Game;

// Scenery is made once and then taken from, and parked in, its pool.
public sealed partial class Level
{
    /// <summary>Stands for "whichever is free" in <see cref="ReturnFromPool"/>.</summary>
    public const int AnyFree = -1;

    private const int DebrisPieces = 50;

    /// <summary>A pooled object is free exactly when it stands here.</summary>
    public readonly Vector2 objectPoolPosition = new(-15, -25);

    /// <summary>The scenery in use, all of which follows the level's speed.</summary>
    public readonly List<Node> activeBgInsts = [];

    public Node[] roadInst = [];
    public Node[] roadObjectsInst = [];
    public Node[] frontRoadObjectsInst = [];
    public Node[] backRoadObjectsInst = [];
    public Node[] badRoadObjectsInst = [];
    public Node[] specialBadRoadObjectsInst = [];
    public Node[] cityBgAdditionalInst = [];
    public Node[] tramplinsInst = [];
    public Node[] wallsInst = [];
    public Node[] badRoadTramplinsInst = [];

    /// <summary>Breakable walls cannot be reused, so each is made when it is due.</summary>
    public readonly List<Node> wallsCrashInst = [];

    private readonly List<Node> freeMembers = [];

    /// <summary>
    /// Switches on the free member with that index, or any when there is no such index. It is still parked; the
    /// caller places it.
    /// </summary>
    public Node? ReturnFromPool(Node[] pool, int exactNumber)
    {
        freeMembers.Clear();
        foreach (var member in pool)
        {
            if (IsParked(member))
                freeMembers.Add(member);
        }

        if (freeMembers.Count == 0)
            return null;

        var taken = freeMembers.ElementAtOrDefault(exactNumber) ?? Rng.Pick(freeMembers);
        taken.Active = true;
        return taken;
    }

    // Measured against the parent, which sways with the tilt at a stop.
    public bool IsParked(Node piece) => Vector2.DistanceSquared(piece.LocalPosition, objectPoolPosition) < 1e-10f;

    private void BuildPools()
    {
        roadInst = MakePool(roadImages, copies: 1);
        roadObjectsInst = MakePool(roadObjectsImages, copies: 3);
        frontRoadObjectsInst = MakePool(frontRoadObjectsImages, copies: 3, speedShare: FrontPropShare);
        backRoadObjectsInst = MakePool(backRoadObjectsImages, copies: 4, speedShare: 0.5f);
        cityBgAdditionalInst = MakePool(cityBgsAdditionalImages, copies: 2, speedShare: 0.4f);
        badRoadObjectsInst = MakeDebrisPool(badRoadObjectsImages);
        specialBadRoadObjectsInst = MakeDebrisPool(specialBadRoadObjectsImages);
        foreach (var piece in specialBadRoadObjectsInst)
            piece.Add(new Water { behind = floodReach, ahead = floodReach });
        tramplinsInst = MakePool(tramplins, copies: 2);
        wallsInst = MakePool(walls, copies: 3);
        badRoadTramplinsInst = MakePool(badRoadTramplins, copies: 5);
    }

    private Node[] MakePool(Template[] templates, int copies, float speedShare = 1) =>
    [
        .. templates.SelectMany(template => Enumerable.Repeat(template, copies))
            .Select(template => MakeParked(template, speedShare)),
    ];

    private Node[] MakeDebrisPool(Sprite[] looks)
    {
        var pool = MakePool([badRoadObject], DebrisPieces);
        foreach (var piece in pool)
            piece.Picture().Sprite = Rng.Pick(looks);
        return pool;
    }

    private Node MakeParked(Template template, float speedShare)
    {
        var piece = template.Make(objectPoolPosition, roadHolder);
        piece.Scroller().Setup(speed, speedShare);
        piece.Active = false;
        return piece;
    }

    private void Place(Node piece, Vector2 position, bool moving = true)
    {
        piece.Position = position;
        piece.TryGet<Upright>()?.Forget();
        piece.Scroller().UpdateSpeed(speed);
        piece.Scroller().Activate(moving);
        if (!activeBgInsts.Contains(piece))
            activeBgInsts.Add(piece);
    }

    private void Park(Node piece)
    {
        piece.LocalPosition = objectPoolPosition;
        piece.Scroller().Activate(false);
        piece.Active = false;
        activeBgInsts.Remove(piece);
    }

    private bool HasPassed(Node piece, float x) => piece.X < x && !IsParked(piece);

    private void ParkIfPassed(Node? piece, float x)
    {
        if (piece is not null && HasPassed(piece, x))
            Park(piece);
    }

    private void ParkPassed(Node[] pool)
    {
        foreach (var piece in pool)
            ParkIfPassed(piece, OffStageX);
    }

    /// <summary>
    /// Parks water only once all of it has passed, as its animals go: a crash that runs the world back would
    /// otherwise bring back swimmers whose water is gone.
    /// </summary>
    private void ParkWaterPassed(Node[] pool)
    {
        foreach (var piece in pool)
        {
            float ahead = piece.TryGet<Water>() is { } water ? water.ahead * Math.Abs(piece.LocalScale.X) : 0;
            ParkIfPassed(piece, OffStageX - ahead);
        }
    }
}
