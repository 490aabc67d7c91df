namespace Dunerova.Game;

/// <summary>The trigger of a ramp, wall or bump. Its first contact with the bus starts a crash.</summary>
public sealed class Tramplin : Component
{
    public float _flyTime;
    public float _flyHeight;
    public Level currentLevel = null!;
    public string type = CrashType.Big;
    public string dodgeType = DodgeType.Dodgeable;
    public float jumpKof = 1;

    /// <summary>The text of the lesson that stops the road before this obstacle, naming what it is.</summary>
    public string warningKey = "";

    private bool isColliding;

    public void EnableCollider(bool enable)
    {
        Node.Get<BoxCollider>().Enabled = enable;
        isColliding = !enable;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isColliding || !other.Node.Has<TouchableBodyPart>())
            return;

        EnableCollider(false);
        currentLevel.savedTramplin = this;
        var (seconds, height) = type switch
        {
            CrashType.Wall => OwnFlight(1),
            CrashType.Big => OwnFlight(jumpKof),
            CrashType.Med => Hop(1.1f, 1.65f, 0.125f, 0.375f),
            _ => Hop(0.88f, 1.32f, 0.1f, 0.3f),
        };
        currentLevel.crash(true, seconds, height, type, dodgeType);
    }

    private (float Seconds, float Height) OwnFlight(float share) =>
        (_flyTime * share + Rng.Range(-0.3f, 0.5f), _flyHeight * share + Rng.Range(-0.05f, 0.1f));

    private static (float Seconds, float Height) Hop(float shortest, float longest, float lowest, float highest)
    {
        float vigour = Rng.Value;
        return (vigour + Rng.Range(shortest, longest), vigour / 20 + Rng.Range(lowest, highest));
    }
}
