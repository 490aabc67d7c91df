namespace Dunerova.Game;

// The look of the world behind the panels, and the mask that closes over it between scenes.
public sealed partial class UiIngame
{
    public Camera mainCamera = null!;
    public Camera charCamera = null!;
    public Animator maskAnimator = null!;
    public PostEffect camvol = null!;
    public float orthographicSizeConst = 3;

    /// <summary>0 is the clear picture, 1 is fully faded and blurred.</summary>
    public float greyValue = 1;

    public float savedGrayValue;

    /// <summary>Blur per unit of grey behind a menu.</summary>
    public float camvolKof = 0.3f;

    /// <summary>Blur per unit of grey when only the focus changes.</summary>
    public float camvolKofx2 = 0.66f;

    /// <summary>Lens distortion behind the cover.</summary>
    public float camvolKofd = 0.375f;

    private const float FadedExposure = 0.15f;
    private const float ReferenceHeight = 1080;

    /// <summary>Blurs the background without draining its colour, or brings back what was there before.</summary>
    public void SetDof(bool on, bool savedGrayValueSetToZero)
    {
        if (on)
            savedGrayValue = savedGrayValueSetToZero ? 0 : greyValue;
        FocusTo(on ? 1 : savedGrayValue, 0.5f);
    }

    public void SwitchVolume(bool onOff)
    {
        camvol.Blur = onOff;
        camvol.Filtering = onOff;
    }

    private void FitBlurToScreen()
    {
        camvol = mainCamera.Post;
        var scale = World.Current.PixelHeight / ReferenceHeight;
        if (scale == 0)
            return;

        camvolKof = Math.Min(scale * 0.36f, 0.66f);
        camvolKofx2 = Math.Min(scale * 0.7f, 0.88f);
        camvolKofd = Math.Min(scale * 0.375f, 0.725f);
        Log.Info($"camvolKof={camvolKof}; camvolKofx2={camvolKofx2}; camvolKofd={camvolKofd}");
    }

    private void GreyTo(float value, float delay = 0) =>
        Node.TweenValue(greyValue, value, 1, tweenOnUpdateCallBack).Ease(Ease.OutQuad).Delay(delay);

    private void FocusTo(float value, float seconds) =>
        Node.TweenValue(greyValue, value, seconds, tweenOnUpdateCallBackFocal).Ease(Ease.OutQuad);

    private void tweenOnUpdateCallBack(float newValue)
    {
        greyValue = newValue;
        camvol.Saturation = -0.92f * newValue;
        camvol.Exposure = FadedExposure * newValue;
        camvol.BlurAmount = camvolKof * newValue;
        SwitchVolume(newValue != 0);
    }

    private void tweenOnUpdateCallBackFocal(float newValue)
    {
        greyValue = newValue;
        camvol.Blur = newValue != 0;
        camvol.BlurAmount = camvolKofx2 * newValue;
    }

    private void UseCoverLook()
    {
        SwitchVolume(true);
        camvol.Saturation = -0.77f;
        camvol.Exposure = FadedExposure;
        camvol.BlurAmount = camvolKof;
        camvol.Distortion = true;
        camvol.LensDistortion = camvolKofd;
        mainCamera.Node.Position = new Vector2(0, 0.5f);
    }

    private void OpenMask(Vector2 centre)
    {
        maskAnimator.Node.Active = true;
        maskAnimator.Node.Position = centre;
        maskAnimator.Play(UiAnimation.Open);
    }

    private void CloseMask()
    {
        maskAnimator.Play(UiAnimation.Close);
        Live.Play(Sound.Transition);
    }
}
