namespace Dunerova.Game;

// The leaps of water animals. While one runs, it owns the body's velocity.
public sealed partial class ScrollingObject
{
    /// <summary>How far from upright a dolphin is drawn, in degrees.</summary>
    private const float DolphinSlant = 65;

    /// <summary>The radius of a dolphin's loop. Its water must reach this far and half a dolphin beyond its start.</summary>
    public const float DolphinLoop = 1.2f;

    private Routine? jumpCoroutine;
    private bool isJumping;
    private bool playedJumpSound;

    public void Jump(Enemy enemy, string animationOnStart, string animationOnEnd)
    {
        if (isJumping)
            return;

        jumpCoroutine?.Stop();
        bool facesRight = enemy.Node.LocalScale.X > 0;
        if (enemy.enemyName == PassengerKind.Dorado)
            jumpCoroutine = StartRoutine(FishJump(enemy, animationOnStart, animationOnEnd, facesRight));
        else if (enemy.enemyName == PassengerKind.Dolphin)
            jumpCoroutine = StartRoutine(DolphinJump(enemy, animationOnStart, animationOnEnd, facesRight));
    }

    /// <summary>Shoots out of the water, hangs in the air and drops back as fast.</summary>
    public IEnumerable<Wait> FishJump(
        Enemy enemy, string animationOnStart, string animationOnEnd, bool forwardVelocityX)
    {
        isJumping = true;
        bool splashes = !playedJumpSound && enemy.Node.Picture().SortingOrder >= 1;
        playedJumpSound |= splashes;
        enemy.ChangeAnimation(animationOnStart, splashes ? Sound.Water : "");
        enemy.ShowCustomEffect(firstOrder: 0, orderStep: -50);

        float force = Rng.Range(0.8f, 1.1f);
        float jumpTime = 0.01f;
        float swimSpeed = rb2d.Velocity.X;

        // The leap keeps pace with the water, or a fish near the end of a flood would come down on dry road.
        float airSpeed = swimSpeed;
        while (force > 1.5f * jumpTime)
        {
            rb2d.Velocity = new Vector2(airSpeed, force / jumpTime);
            jumpTime += Time.Delta;
            yield return Wait.EndOfFrame;
        }

        while (jumpTime > 0)
        {
            rb2d.Velocity = new Vector2(airSpeed, -force / jumpTime);
            jumpTime -= Time.Delta;
            yield return Wait.EndOfFrame;
        }

        rb2d.Velocity = new Vector2(swimSpeed, 0);
        isJumping = false;
        enemy.ChangeAnimation(animationOnEnd, "");
        enemy.HideCustomEffect();
    }

    /// <summary>
    /// Circles for good round a point above where it surfaced, which keeps pace with its stretch of water, so that
    /// the whole loop stays over that water.
    /// </summary>
    public IEnumerable<Wait> DolphinJump(
        Enemy enemy, string animationOnStart, string animationOnEnd, bool forwardVelocityX)
    {
        isJumping = true;
        enemy.ChangeAnimation(animationOnStart, "");
        float turnRate = 5 * Rng.Range(1.75f, 2) / DolphinLoop;
        var centre = Node.Position + new Vector2(0, DolphinLoop);
        float angle = -MathF.PI / 2;
        while (true)
        {
            if (Time.Delta > 0)
            {
                centre.X += speed * speedModif * Time.Delta;
                angle += turnRate * Time.Delta;
                var next = centre + DolphinLoop * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                rb2d.Velocity = (next - Node.Position) / Time.Step;
                Node.Rotation = float.RadiansToDegrees(MathF.Acos(Math.Clamp(MathF.Cos(angle), -1, 1))) - DolphinSlant;
            }

            yield return Wait.EndOfFrame;
        }
    }

    private void StopJumping()
    {
        isJumping = false;
        jumpCoroutine?.Stop();
        jumpCoroutine = null;
    }
}
