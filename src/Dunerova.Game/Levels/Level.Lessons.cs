namespace Dunerova.Game;

// The lessons that stop the world until the player presses the right button.
public sealed partial class Level
{
    private const int BoostButton = 0;
    private const int DodgeButton = 1;
    private const float SlowMusicPitch = 0.76f;

    // The part of the screen that is well inside its edges and below the lesson's banner.
    private static readonly Vector2 ReachBottomLeft = new(-540, -300);
    private static readonly Vector2 ReachTopRight = new(540, 150);

    /// <summary>The hand that points at a thrown passenger or an attacking animal.</summary>
    public Node? currentTutHand;

    /// <summary>The button that the lesson on the road is waiting for, and the HUD command that shows it.</summary>
    private (int Button, string Command) lessonButton;

    private bool IsHeldForLesson => stat == LevelState.TutorialPaused;

    private static void SlowMusicDown() => Live.Sounds.SlowMusic(SlowMusicPitch, 0.3f, false);

    private static void RestoreMusic() => Live.Sounds.SlowMusic(1, 0.3f, false);

    private static void PointAtButton(int button, bool show) =>
        Live.Quests.ShowTutorialHand(show, Live.Ui.ingameBtns[button].Child("tappingHand"));

    private static void Praise(string textKey)
    {
        Live.Ui.ShowTutorialText(true, Live.Text(textKey));
        Live.Ui.SetDof(false, false);
    }

    private static void SetLayerOfAll(IEnumerable<Node> nodes, Layer layer)
    {
        foreach (var node in nodes)
            node.SetLayerDeep(layer);
    }

    private void PauseForLesson(string lesson)
    {
        (int Button, string Command, string TextKey, IEnumerable<Node> InFocus) staging = lesson switch
        {
            SpawnType.TutorialDodge => (DodgeButton, HudCommand.EnableDodge, DodgeWarning(), wallsInst),
            SpawnType.TutorialBoost => (BoostButton, HudCommand.EnableBoost, "pressboost", []),
            _ => (BoostButton, HudCommand.EnableBoost, "pressboosttobreak", wallsCrashInst),
        };

        speed = 0;
        stat = LevelState.TutorialPaused;
        SetLayerOfAll(staging.InFocus, Layer.FrontObj);
        lessonButton = (staging.Button, staging.Command);

        // The bus cannot obey while it crashes: the button comes when the crash has ended.
        if (!crashing)
            ShowLessonButton();
        Live.Ui.ShowTutorialText(false, Live.Text(staging.TextKey));
        Live.Ui.SetDof(true, false);
        SlowMusicDown();

        // This wall stops at the very edge of the view, behind the boost button.
        if (lesson == SpawnType.TutorialBoostWallCrash)
            MainCamera.MoveTo(new Vector2(1.5f, -0.5f), 0.8f);
    }

    /// <summary>Names the obstacle that the dodge lesson is stopped before: the nearest one on the road ahead.</summary>
    private string DodgeWarning()
    {
        var ahead = wallsInst.Where(wall => wall.Active && !IsParked(wall) && wall.X > busInst.X).MinBy(wall => wall.X);
        return ahead?.Get<Tramplin>().warningKey is { Length: > 0 } key ? key : "candodge";
    }

    private void ShowLessonButton()
    {
        Live.Ui.EnableIngameBtns(lessonButton.Command);
        PointAtButton(lessonButton.Button, true);
    }

    private void PassDodgeLesson()
    {
        Live.Ui.EnableIngameBtns(HudCommand.DisableDodge);
        Resume(DodgeButton, "goodjob", wallsInst);
    }

    private void PassBoostLesson()
    {
        Live.Ui.canSeeAllIngameButtons = true;
        Live.Ui.EnableIngameBtns(HudCommand.EnableDodge);
        Resume(BoostButton, "whataspeed", wallsCrashInst);
    }

    private void Resume(int button, string praiseKey, IEnumerable<Node> inFocus)
    {
        stat = LevelState.Race;
        PointAtButton(button, false);
        Praise(praiseKey);
        RestoreMusic();
        SetLayerOfAll(inFocus, Layer.Default);
    }

    /// <summary>Shows the drag from a thrown passenger to the bus, over and over while there is one.</summary>
    public void ShowTutorialHand()
    {
        if (HandOverFlyingPassenger(tutorialHand_slide) is not { } hand)
            return;

        hand.Position = BringWithinReach(FlyingPassenger!);
        hand.TryGet<Animator>()?.Play("slide");
        hand.StopParticles();
        hand.PlayParticles();
        hand.MoveTo(busInst.Position, 1.5f).Ease(Ease.InOutCubic).Delay(0.3f).OnComplete(ShowTutorialHand);
    }

    /// <summary>The landing waits for this passenger, who therefore must not be left outside the view.</summary>
    private Vector2 BringWithinReach(Man passenger)
    {
        var camera = Live.Ui.mainCamera;
        var onScreen = camera.WorldToScreen(passenger.Node.Position);
        var reachable = Vector2.Clamp(onScreen, ReachBottomLeft, ReachTopRight);
        if (reachable == onScreen || IsHeld(passenger))
            return passenger.Node.Position;

        var spot = camera.ScreenToWorld(reachable);
        passenger.Node.MoveTo(spot, 0.5f);
        return spot;
    }

    /// <summary>Points at the animal that is carrying a passenger off.</summary>
    public void ShowTutorialHandTap()
    {
        if (HandOverFlyingPassenger(tutorialHand_tap) is not { } hand)
            return;

        if (hand.TryGet<Animator>() is { } animator)
            animator.Speed = 1.3f;
        hand.Position += new Vector2(0.7f, -0.6f);
    }

    private Node? HandOverFlyingPassenger(Template look)
    {
        if (FlyingPassenger is not { } passenger)
        {
            RemoveTutorialHand();
            return null;
        }

        currentTutHand ??= look.Make(Node);
        currentTutHand.SetLayerDeep(Layer.FrontObj);
        currentTutHand.Position = passenger.Node.Position;
        return currentTutHand;
    }

    private void RemoveTutorialHand()
    {
        Cancel(ShowTutorialHand);
        Cancel(ShowTutorialHandTap);
        currentTutHand?.Destroy();
        currentTutHand = null;
    }
}
