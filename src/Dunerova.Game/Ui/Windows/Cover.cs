namespace Dunerova.Game;

/// <summary>The title screen, laid over a bus that drives by itself.</summary>
public sealed class Cover : Component
{
    public Node btn = null!;
    public Node taptext = null!;
    public CoverChangeImage ccimg = null!;

    public void Init()
    {
        ccimg.ChangeImage();
        btn.Active = false;
        taptext.Active = false;
        After(2, ActivateBtn);
    }

    public void ActivateBtn()
    {
        btn.Active = true;
        taptext.Active = true;
    }
}
