/*
 * Turns the bus's speed into small movements through realisticMovement, which is meant to run once
 * per step. Rounded speed is summed until a randomly spaced bump is due; the front wheel takes it
 * at once, and the rear wheel gets the same height after Wheelbase more travel. Two step counters
 * then shake and lean the body. Both travel counts advance only while speed is negative. TrailsMov
 * keeps its own counter and reads the wheels' positions, and ResetSuspension puts wheels and lean
 * back to rest.
 */
namespace Dunerova.Game;

// The small movements that make the bus feel driven: jitter, bumps, rocking and tyre tracks.
public sealed partial class Level
{
    private const float WheelLocalY = -0.58f;
    private const float BumpSpacing = 360;
    private const int FirstBigBump = 5;

    /// <summary>How much later the rear wheel meets a bump, in speed summed over steps.</summary>
    private const float Wheelbase = 180;

    /// <summary>True while a crash keeps the tyre tracks from following the wheels.</summary>
    public bool moveTrails;

    private int waitingAnimationTimer;
    private int waitingAnimationTimer2;
    private float bodyRot;

    // The road is measured in rounded speed, summed over steps.
    private float moveingTik;
    private float maxMoveingTik = BumpSpacing;
    private int nextBigToY = FirstBigBump;

    // Each wheel's bump: its height, and whether the wheel has yet to reach it.
    private float wheel1_toy;
    private bool wheel1_goingDown;
    private float wheel2_toy;
    private bool wheel2_goingDown;
    private float wheelY;
    /// <summary>
    /// Travel left until the rear wheel meets the stored bump, or -1 when none is pending.
    /// </summary>
    private float delayedMoveingTimer = -1;
    private float delayedMoveing_toy;

    private float trailsRandMovement1;
    private float trailsRandMovement2;
    private int trailsRandMovementTik;

    private float Roughness => badRoad ? 2 : 1;

    private static float EitherSign(float amount) => Rng.Value > 0.5f ? -amount : amount;

    /// <summary>Shakes the body with the engine.</summary>
    public void waitingAnimation(bool stopAnimation)
    {
        if (stopAnimation)
        {
            waitingAnimationTimer = 0;
            _body.setStartPos();
            return;
        }

        waitingAnimationTimer = (waitingAnimationTimer + 1) % 10;
        if (waitingAnimationTimer % 5 != 0)
            return;

        var jitter = new Vector2(Rng.Range(0, 0.005f), -Rng.Range(0, 0.01f));
        // The offset starts from the body's rest place, not its current one, so jitter cannot add
        // up. It goes left and up at count 5, right and down at 0.
        _body.Node.Position = roadHolder.Position + _body.pos + (waitingAnimationTimer == 0 ? jitter : -jitter);
    }

    public void realisticMovement()
    {
        moveingTik -= MathF.Round(speed);
        if (moveingTik > maxMoveingTik)
            MeetBump();
        if (delayedMoveingTimer > 0)
            CarryBumpToRearWheel();

        // With maxSpeed at -20 the divisor is 19, so a count growing by 20 divides evenly every 19
        // steps. A divisor of 20 would shiver the wheels on every step at full speed.
        if (moveingTik % (-1 - MathF.Round(maxSpeed)) == 0)
        {
            Shiver(_wheel1);
            Shiver(_wheel2);
        }

        // At speed -20 this gives 15 steps while the front wheel's flag is up and 30 while it
        // settles.
        float recoverySteps = (40 - speed) / (wheel1_goingDown ? 4 : 2);
        RideBump(_wheel1, ref wheel1_toy, ref wheel1_goingDown, recoverySteps);
        RideBump(_wheel2, ref wheel2_toy, ref wheel2_goingDown, recoverySteps / (wheel2_goingDown ? 2 : 1));
        waitingAnimation(false);
        Rock();
    }

    private void MeetBump()
    {
        // Starting from 5, the fifth bump is the first big one.
        nextBigToY--;
        bool isBig = nextBigToY <= 0;
        if (isBig)
            nextBigToY = Rng.Int(6, 16);

        moveingTik = 0;
        maxMoveingTik = BumpSpacing + Rng.Range(0, isBig ? 300 : 200);
        wheel1_toy = EitherSign(isBig ? Rng.Range(0.075f, 0.15f) : Rng.Range(0.05f, 0.075f)) * Roughness;
        wheel1_goingDown = true;
        // Sign and roughness are stored too, so the rear wheel repeats the bump even if the road
        // changes in between.
        delayedMoveing_toy = wheel1_toy;
        delayedMoveingTimer = Wheelbase;
    }

    private void CarryBumpToRearWheel()
    {
        // At speed -20 the 180 runs out on the ninth call, counting the one in the step that met
        // the bump.
        delayedMoveingTimer += speed;
        if (delayedMoveingTimer > 0)
            return;

        delayedMoveingTimer = -1;
        wheel2_toy = delayedMoveing_toy;
        wheel2_goingDown = true;
    }

    private void Shiver(RotateWheel wheel) =>
        wheel.Node.LocalY = WheelLocalY + EitherSign(Rng.Range(0.01f, 0.03f)) * Roughness;

    /// <summary>Knocks the wheel to the bump's height, then lets it settle over the given steps.</summary>
    private void RideBump(RotateWheel wheel, ref float height, ref bool isRising, float steps)
    {
        float y = wheel.getY() - height / steps;
        // For height 0.06 from rest, the first step is already short of the limit, so the wheel
        // snaps to 0.06. Later steps take off height / steps until it passes wheelY.
        float limit = isRising ? wheelY + height : wheelY;
        bool isPastLimit = height < 0 ? y > limit : y < limit;
        if (isPastLimit && (isRising || height != 0))
        {
            y = limit;
            // The height is kept after the knock because it sets the settling rate. This must be
            // decided before isRising is cleared.
            height = isRising ? height : 0;
            isRising = false;
        }

        wheel.setY(y);
    }

    private void Rock()
    {
        waitingAnimationTimer2 = (waitingAnimationTimer2 + 1) % 14;
        if (waitingAnimationTimer2 % 7 != 0)
            return;

        float lurch = waitingAnimationTimer2 == 0 ? -Rng.Value : Rng.Value;
        // Both factors make the kick non-negative: a lurch of -0.5 gives 3, and 0.5 gives 1.
        float hoodKick = lurch * (lurch >= 0 ? 2 : -6);
        _body.MoveHood(badRoad ? 5 * hoodKick : hoodKick, false);
        LeanBody(badRoad ? 10 * lurch : lurch);
    }

    private void LeanBody(float degrees)
    {
        bodyRot = degrees;
        _body.setRotation(bodyRot);
    }

    private void ResetSuspension()
    {
        moveingTik = 0;
        nextBigToY = FirstBigBump;
        (wheel1_toy, wheel1_goingDown) = (0, false);
        (wheel2_toy, wheel2_goingDown) = (0, false);
        wheelY = 0;
        // The first delivery after a reset is a bump of zero height, which moves nothing.
        delayedMoveingTimer = Wheelbase;
        delayedMoveing_toy = 0;

        LeanBody(0);
        _body.Node.LocalRotation = 0;
        _wheel1.setY(0);
        _wheel2.setY(0);
    }

    /// <summary>Keeps the heads of the tyre tracks under the wheels, with a slight weave.</summary>
    public void TrailsMov()
    {
        var front = _wheel1.Node.Position;
        var rear = _wheel2.Node.Position;
        // The weave has opposite signs within each pair. With level wheels, -0.05 narrows the
        // first pair's gap from 0.2 to 0.1 and widens the second's to 0.3.
        _trails[0].Node.Position = new Vector2(front.X + 0.3f, front.Y + trailsRandMovement1 - 0.2f);
        _trails[1].Node.Position = new Vector2(front.X - 0.1f, rear.Y - trailsRandMovement1 - 0.4f);
        _trails[2].Node.Position = new Vector2(rear.X + 0.3f, front.Y - trailsRandMovement2 - 0.2f);
        _trails[3].Node.Position = new Vector2(rear.X - 0.1f, rear.Y + trailsRandMovement2 - 0.4f);

        trailsRandMovementTik = (trailsRandMovementTik + 1) % 12;
        if (trailsRandMovementTik is not (0 or 7))
            return;

        float weave = trailsRandMovementTik == 0 ? -0.05f : 0.05f;
        trailsRandMovement1 = weave * Rng.Value;
        trailsRandMovement2 = weave * Rng.Value;
    }

    /// <summary>
    /// TrailsMov does not test this flag itself.
    /// </summary>
    public void moveTrailsFalse() => moveTrails = false;

    private void ParentTrails(Node parent)
    {
        foreach (var trail in _trails)
            trail.Node.SetParent(parent);
    }
}
