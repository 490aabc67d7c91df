/*
 * Steps the opening story through its captions and speech, then fades the picture out. Each
 * VideoStep call takes the next scene from vidStep, and the ninth sets doBlur, which lets OnFrame
 * blur and grey the camera. End hands over to the interface and sets ending, so later VideoStep
 * and End calls do nothing.
 */
namespace Dunerova.Game;

/// <summary>Narrates the opening story. Its template's animation calls <see cref="VideoStep"/> at each scene.</summary>
public sealed class Intro : Component
{
    public const int SceneCount = 9;

    private const float ClosingBlur = 0.3f;
    private const float BlurPerSecond = 0.3f;
    private const float FadePerSecond = 0.33f;
    private const float TransitionSeconds = 1.66f;

    private Label txt = null!;
    private PostEffect? camvol;
    private Routine? captionFade;
    private int vidStep;
    private bool ending;
    private bool doBlur;

    public void VideoStep()
    {
        // The animation runs on behind the closing transition after a skip.
        if (ending)
            return;

        var scene = vidStep + 1;
        doBlur |= scene == SceneCount;
        captionFade?.Stop();
        txt.Text = Live.Text($"intro{scene}");
        captionFade = StartRoutine(Live.Ui.FadeInText(txt, 15, 5));
        Live.Play(Sound.Speech(scene));
        // Wraps from 9 to 0, so a further call would begin again at scene 1.
        vidStep = scene % SceneCount;
    }

    public void ClearText()
    {
        captionFade?.Stop();
        txt.Text = "";
    }

    public void End()
    {
        if (ending)
            return;

        ending = true;
        ClearText();
        Live.Ui.InitFromIntro();
        Node.Destroy(TransitionSeconds);
    }

    protected override void OnCreate()
    {
        txt = Live.Ui.intro.GetInChildren<Label>(includeInactive: true);
        camvol = Node.TryGetInChildren<Camera>()?.Post;
    }

    protected override void OnFrame()
    {
        if (!doBlur || camvol is null)
            return;

        // Checked before each step, so the blur may pass 0.3 by part of a frame; from zero it
        // takes about a second.
        if (camvol.BlurAmount < ClosingBlur)
            camvol.BlurAmount += Time.Delta * BlurPerSecond;
        if (camvol.Saturation > -1)
            camvol.Saturation -= Time.Delta * FadePerSecond;
    }
}
