namespace Dunerova.Content;

/// <summary>Orders the game's sounds once the save has been read.</summary>
internal sealed class SoundCheck : Component
{
    protected override void OnFirstFrame() =>
        SoundTable.Prepare(withIntro: Live.Player.tutorial == TutorialStep.FirstTrip);
}
