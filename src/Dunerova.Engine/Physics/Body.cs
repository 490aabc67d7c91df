namespace Dunerova.Engine;

/// <summary>Moves its node at a velocity. Unless kinematic, it also falls and can be pushed; its mass is 1.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private const float Bounciness = 0.4f;

    private Vector2 force;

    public Vector2 Velocity { get; set; }
    public bool Kinematic { get; set; } = true;

    /// <summary>A world height that the body bounces off once, before it drops out of the picture.</summary>
    public float? Floor { get; set; }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    internal void Step()
    {
        if (!Kinematic)
            Accelerate();
        force = Vector2.Zero;

        if (Velocity != Vector2.Zero)
            Node.Position += Velocity * Time.Step;
    }

    protected override void OnEnable() => World.Current.Physics.Bodies.Add(this);

    protected override void OnDisable() => World.Current.Physics.Bodies.Remove(this);

    private void Accelerate()
    {
        Velocity += (force - Vector2.UnitY * Gravity) * Time.Step;
        if (Node.Y > Floor && Node.Y + Velocity.Y * Time.Step <= Floor)
        {
            Velocity = Velocity with { Y = -Velocity.Y * Bounciness };
            Floor = null;
        }
    }
}
