namespace Dunerova.Game;

/// <summary>The look of one wheel that the garage can install.</summary>
public sealed class BusWheelParams
{
    public string id = "";
    public Sprite sp = null!;

    /// <summary>Its rust and plasters alone, if it has any.</summary>
    public Sprite? wear;
}

/// <summary>A wheel: spins and raises dust with the speed, and goes out of round with wear.</summary>
public sealed class RotateWheel : Component
{
    public const int Installed = -1;

    private const float OpaqueDustSpeed = -6;
    private const float ThickestDustSpeed = -10;

    public BusWheelParams[] wheelsArr = [];
    public SpriteRenderer wheelImg = null!;

    /// <summary>Drawn over the wheel as far as it is worn.</summary>
    public SpritePart wearMarks = null!;

    /// <summary>Clockwise, in degrees per second.</summary>
    public float speed = 800;
    public float ypos;
    public bool active;

    /// <summary>The dust, played and stopped with its children.</summary>
    public ParticleEmitter particalSysObj = null!;

    /// <summary>The dust that fades in with speed.</summary>
    public ParticleEmitter changeColorPs = null!;

    /// <summary>The dust that thickens with speed, up to the matching entry of the list below.</summary>
    public ParticleEmitter[] changeNumberPs = [];
    public int[] maxNumbersForChangeNumber = [];

    /// <summary>Degrees of spin for each unit driven.</summary>
    private readonly float wheelspd = 100;
    private float xpos;

    protected override void OnFirstFrame()
    {
        xpos = Node.LocalX;
        ypos = Node.Y;
        Node.LocalRotation += Rng.Int(-1000, 1000);
    }

    protected override void OnFrame()
    {
        if (active)
            Node.LocalRotation = (Node.LocalRotation - Time.Delta * speed) % 360;
    }

    public void UpdateSpeed(float spd)
    {
        speed = -wheelspd * spd;
        changeColorPs.StartColor = Color.White.WithAlpha(Math.Clamp(spd / OpaqueDustSpeed, 0, 1));

        float thickness = Math.Clamp(spd / ThickestDustSpeed, 0, 1);
        for (int i = 0; i < changeNumberPs.Length; i++)
            changeNumberPs[i].MaxParticles = (int)(thickness * maxNumbersForChangeNumber[i]);
    }

    public void Activate(bool how)
    {
        active = how;
        ActivatePs(how);
    }

    public void ActivatePs(bool how)
    {
        if (how)
            particalSysObj.Node.PlayParticles();
        else
            particalSysObj.Node.StopParticles();
    }

    /// <summary>Shows the skin with that index, or the <see cref="Installed"/> one.</summary>
    public void SwitchWheel(int exactWheel)
    {
        var look = exactWheel == Installed
            ? wheelsArr.LastOrDefault(wheel => wheel.id == Live.Player.wheel) ?? wheelsArr[0]
            : wheelsArr[exactWheel];
        wheelImg.Sprite = look.sp;
        wearMarks.Sprite = look.wear;
        wearMarks.Enabled = look.wear is not null;
    }

    public void SetWheelDurability(float persents)
    {
        Node.LocalScale = new Vector2(1, 1.1f - 0.1f * persents);
        wearMarks.Node.Opacity = BusBody.WearShown(persents);
    }

    /// <summary>Lifts the wheel from its rest height. Only right while the bus stands at x 0.</summary>
    public void setY(float toy) => Node.Position = new Vector2(xpos, ypos + toy);

    public float getY() => Node.Y - ypos;
}
