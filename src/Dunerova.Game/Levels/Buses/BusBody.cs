namespace Dunerova.Game;

/// <summary>The look of one body that the garage can install.</summary>
public sealed class BusBodyParams
{
    public string id = "";

    /// <summary>
    /// Holds a sprite, a trigger collider and seat markers. Its first child is the exhaust; children named
    /// "hood" and "enginePosition" are optional.
    /// </summary>
    public Template go = null!;
    public Vector2 bodyPosition;
}

/// <summary>The sprung part of the bus: wears the installed body, leans, bounces and swings its hood.</summary>
public sealed partial class BusBody : Component
{
    public const string Up = "up";
    public const string Down = "down";

    /// <summary>The name of the nodes that hold a part's rust and plasters.</summary>
    public const string WearMarks = "wear";

    private const int BodyOrder = 200;
    private const float MaxHoodAngle = 40;
    private static readonly int[] CoverBodies = [1, 2, 3, 4, 6, 8, 10, 11, 12];

    /// <summary>Where the body rests in the world. Every rider lowers it a little.</summary>
    public Vector2 pos;
    public BusBodyParams[] bodiesArr = [];
    public Node currentBody = null!;
    public Seat[] seatsCoords = [];

    /// <summary>The lean that the body is heading for, in degrees.</summary>
    public float torot;

    /// <summary>True eases towards the lean, false turns at a steady rate.</summary>
    public bool fastUpdateRotation = true;

    /// <summary>Where a dropped passenger counts as caught.</summary>
    public Collider objcollider = null!;
    public Node? hood;
    public bool canMoveHoodDown = true;

    private Vector2 startPos;
    private Vector2 currentBodyLocalPosition;
    private float currentrot;
    private float durabilityPersents = 1;
    private float choodRot;
    private float hoodRot;

    /// <summary>The sprite of the live body, which shows wear, outline, shine and wobble.</summary>
    public SpriteRenderer Paintwork { get; private set; } = null!;

    protected override void OnCreate() => returnPosToStartPos(Node.Position);

    public void SwitchBus(bool toRandom)
    {
        if (currentBody.Exists())
            currentBody.Destroy();

        var look = toRandom
            ? bodiesArr[Rng.Pick(CoverBodies)]
            : bodiesArr.LastOrDefault(body => body.id == Live.Player.body) ?? bodiesArr[0];
        currentBody = look.go.Make(Node);
        currentBody.LocalPosition = look.bodyPosition;
        currentBodyLocalPosition = look.bodyPosition;
        Paintwork = currentBody.Picture();
        Paintwork.SortingOrder = BodyOrder;

        exhaustEffect = currentBody.Children[0];
        exhaustEmitters = exhaustEffect.AllInChildren<ParticleEmitter>();
        hood = currentBody.Find("hood");
        canMoveHoodDown = true;
        objcollider = currentBody.AllInChildren<Collider>().Find(collider => collider.IsTrigger) ?? objcollider;

        GetAllSeats();
        if (Node.TryGetInParents<Level>() is { } level)
        {
            level.mandatoryPeopleCount = seatsCoords.Length / 2;
            level.maxPeopleCount = seatsCoords.Length;
        }
    }

    /// <summary>Reads the seats where they are now, all of them free.</summary>
    public void GetAllSeats() =>
        seatsCoords = [.. currentBody.AllInChildren<SittingPoint>().Select((at, id) => new Seat(id, at.Coords, true))];

    public void UpdateSeatsCoords()
    {
        foreach (var (seat, point) in seatsCoords.Zip(currentBody.AllInChildren<SittingPoint>()))
            seat.seatCoords = point.Coords;
    }

    /// <summary>How strongly rust and plasters show on a part in this condition: not at all on one as good as new.</summary>
    public static float WearShown(float persents) => Math.Clamp(2 * (1 - persents), 0, 1);

    public void SetBodyDurability(float persents)
    {
        durabilityPersents = 1 - persents;
        if (!currentBody.Exists())
            return;

        Paintwork.Effects.Wear = durabilityPersents * 0.5f;
        foreach (var marks in currentBody.AllInChildren<SpritePart>(includeInactive: true))
        {
            if (marks.Node.Name == WearMarks)
                marks.Node.Opacity = WearShown(persents);
        }
    }

    /// <summary>Kicks the hood open. Unless told otherwise, only a worn body has a loose one.</summary>
    public void MoveHood(float num, bool ignoreDurability)
    {
        if (hood is null)
            return;

        float kick = Math.Abs(ignoreDurability ? num : num * durabilityPersents);
        hoodRot += kick;
        if (hoodRot > MaxHoodAngle)
            hoodRot = MaxHoodAngle;
        else if (kick >= 8 && Rng.Value > 0.66f)
            PuffFromEngine();
    }

    /// <summary>Floats the body <see cref="Up"/> on take-off, or sinks it on its springs on landing.</summary>
    public void UpDownMove(string how)
    {
        float pace = Rng.Range(0.6f, 1.3f);
        float rest = currentBodyLocalPosition.Y;
        currentBody.StopTweens();
        if (how == Up)
        {
            currentBody.MoveLocalY(rest + Rng.Range(0.1f, 0.15f), 2 * pace).Ease(Ease.Linear);
            return;
        }

        currentBody.MoveLocalY(rest - Rng.Range(0.15f, 0.25f), pace / 2).Ease(Ease.Linear);
        currentBody.MoveLocalY(rest, 2 * pace / 3).Ease(Ease.OutBack).Delay(pace / 2);
    }

    public void setRotation(float rot) => torot = rot;

    public void setExactRotation(float rot)
    {
        torot = rot;
        currentrot = rot;
        Node.LocalRotation = rot;
    }

    public float getRotation() => MathF.Sin(float.DegreesToRadians(Node.Rotation) / 2);

    public void setStartPos() => Node.Position = pos;

    public void returnPosToStartPos() => pos = startPos;

    public void returnPosToStartPos(Vector2 newStartPos)
    {
        startPos = newStartPos;
        pos = newStartPos;
    }

    protected override void OnFrame()
    {
        if (Time.Paused)
            return;

        SwingHood();
        if (fastUpdateRotation)
            currentrot += (torot - currentrot) * Time.Delta * 5;
        else
            currentrot += (currentrot < torot ? 10 : -10) * Time.Delta;
        Node.LocalRotation = currentrot;
    }

    private void SwingHood()
    {
        if (canMoveHoodDown)
            hoodRot *= psActive ? 0.9f : 0.99f;

        float stiffness = choodRot < hoodRot ? 0.3f : 0.75f;
        choodRot = Math.Min(choodRot + (hoodRot - choodRot) * stiffness, MaxHoodAngle);
        if (hood is not null)
            hood.LocalRotation = choodRot;
    }
}
