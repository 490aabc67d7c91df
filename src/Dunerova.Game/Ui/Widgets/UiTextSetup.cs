namespace Dunerova.Game;

/// <summary>Fills a label with the localised text of a key.</summary>
public sealed class UiTextSetup : Component
{
    public string textId = "";
    public Label? tmp;
    public bool refreshOnEnable;

    public void DoSetup()
    {
        tmp ??= Node.FirstLabel();
        if (textId != "")
            tmp.Text = Live.Text(textId);
    }

    protected override void OnFirstFrame() => DoSetup();

    protected override void OnEnable()
    {
        if (refreshOnEnable)
            DoSetup();
    }
}
