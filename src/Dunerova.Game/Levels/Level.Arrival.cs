namespace Dunerova.Game;

// Pulling up at the stop: whatever the bus was in the middle of, it lands and stands level on its wheels.
public sealed partial class Level
{
    private const float SettleSeconds = 0.45f;

    /// <summary>How much of what is left of a wheel's lift goes in each step at the stop.</summary>
    private const float WheelSettling = 0.2f;

    /// <summary>Ends whatever still moves the bus, and brings it down level in its lane.</summary>
    private void ComeToRest()
    {
        // What a crash, a dodge or a wall still had planned would otherwise take the bus off again.
        Cancel(crashAnimationDown);
        Cancel(crashAnimationWallContinue);
        Cancel(crashFalse);
        Cancel(moveBusToFront);
        Cancel(moveBusBack);
        if (crashing)
            LandAtStop();

        dofrontcamera = 0;
        CharCamera.StopTweens();
        CharCamera.MoveLocalY(0, SettleSeconds);

        busInst.StopTweens();
        busInst.MoveX(0, SettleSeconds);
        busInst.MoveY(BusLaneY, SettleSeconds).Ease(Ease.OutBounce).OnComplete(busInFrontFalse);
        busInst.RotateTo(0, SettleSeconds).Ease(Ease.OutBack);

        (wheel1_toy, wheel1_goingDown) = (0, false);
        (wheel2_toy, wheel2_goingDown) = (0, false);
        delayedMoveingTimer = -1;
        _body.fastUpdateRotation = true;
        LeanBody(0);
    }

    /// <summary>
    /// A flight that the stop cut short: whoever is in the air is caught, as when the stop comes in sight, and
    /// the luggage goes as at any landing.
    /// </summary>
    private void LandAtStop()
    {
        ReturnFlyingPeopleOk(1);
        ReturnFlyingPeople();
        crashing = false;
        savedTramplin = null;
        BringViewDown(trailsAfter: SettleSeconds);
        _body.UpDownMove(BusBody.Down);
        _body.ActivatePs(true);
        EnableWheelPs();
        if (!isDemoLevel)
            RestoreMusic();
    }

    /// <summary>Each step at the stop: the wheels sink back onto the road, and the engine idles once the bus is down.</summary>
    private void StandAtStop()
    {
        foreach (var wheel in (ReadOnlySpan<RotateWheel>)[_wheel1, _wheel2])
            wheel.Node.LocalY += (WheelLocalY - wheel.Node.LocalY) * WheelSettling;

        if (!busInst.HasTweens)
            waitingAnimation(false);
    }
}
