namespace Dunerova.Game;

/// <summary>Moves its node with the world, at its own share of the level's speed.</summary>
public sealed partial class ScrollingObject : Component
{
    /// <summary>The share of the level's speed: 1 on the road, less behind it, more in front.</summary>
    public float speedModif = 1;
    public float speed;
    public bool active;

    private Body rb2d = null!;
    private float addForceTime;
    private Vector2 customVector2;

    public void Setup(float spd, float spdModif)
    {
        speed = spd;
        speedModif = spdModif;
        rb2d = Node.GetOrAdd<Body>();
    }

    public void UpdateSpeed(float spd)
    {
        speed = spd;
        FollowWorld();
    }

    public void UpdateSpeedModif(float spd)
    {
        speedModif = spd;
        FollowWorld();
    }

    /// <summary>Starts a push that fades to nothing over the given time.</summary>
    public void SetCustomForce(Vector2 v2, float time)
    {
        customVector2 = v2;
        addForceTime = time;
    }

    public void Activate(bool how)
    {
        StopJumping();
        active = how;
        if (active)
            FollowWorld();
        else
            rb2d.Velocity = Vector2.Zero;
    }

    protected override void OnStep()
    {
        if (addForceTime <= 0)
            return;

        addForceTime = Math.Max(0, addForceTime - Time.Step);
        rb2d.AddForce(customVector2 * addForceTime);
    }

    private void FollowWorld()
    {
        if (active && !isJumping)
            rb2d.Velocity = rb2d.Velocity with { X = speed * speedModif };
    }
}
