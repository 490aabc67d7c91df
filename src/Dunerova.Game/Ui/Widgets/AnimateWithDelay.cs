namespace Dunerova.Game;

/// <summary>Plays an animation a while after its node is shown, and may then point a hint at it.</summary>
public sealed class AnimateWithDelay : Component
{
    public const string ShowQuestionHint = "ShowSmallPopupIngameQuestion";

    public string animationName = "";
    public float delay;
    public string callFunctionInUi = "";

    public IEnumerable<Wait> PlayAnimAfterDelay(string animationName, float delay)
    {
        yield return Wait.Seconds(delay);
        Node.Get<Animator>().Play(animationName);
        yield return Wait.Seconds(0.5f);
        if (callFunctionInUi == ShowQuestionHint)
            Live.Ui.ShowSmallPopup(Popup.IngameQuestion, Node.X);
    }

    protected override void OnEnable()
    {
        if (animationName != "" && Node.Has<Animator>())
            StartRoutine(PlayAnimAfterDelay(animationName, delay));
    }
}
