namespace Dunerova.Game;

/// <summary>A countdown on the HUD: the distance to the next obstacle, or the seconds left of a flight.</summary>
public sealed class UiAlert : Component
{
    /// <summary>The type of alert that counts seconds by itself.</summary>
    public const string Timed = "time";

    public Label txt = null!;
    public Image[] fillImgs = [];
    public string? type;

    /// <summary>The distance, or the time, at which the alert ends.</summary>
    public float spawnDist;

    /// <summary>The length of the whole countdown.</summary>
    public float hidePos;

    public float ttime;
    public bool act;
    public Node? bonus;

    public void Setup(string _what, float _nowDist, float _hidePos, bool isItHasBonusTimeIn)
    {
        type = _what;
        spawnDist = _nowDist + _hidePos;
        hidePos = _hidePos;
        ttime = 0;
        txt.Text = "";
        Fill(1);
        Activate(true);
        if (bonus is null)
            return;

        bonus.Active = isItHasBonusTimeIn;
        Cancel(HideBonus);
        if (!isItHasBonusTimeIn)
            return;

        bonus.Throb(1.2f);
        After(1.5f, HideBonus);
    }

    public void Activate(bool how)
    {
        act = how;
        Node.Active = how;
    }

    public void UpdateAll(float _dist)
    {
        if (!act)
            return;

        var remaining = spawnDist - _dist;
        var shown = MathF.Round(remaining, 1);
        txt.Text = shown.ToString("0.0");
        Fill(remaining / hidePos);
        if (shown <= 0)
            Activate(false);
    }

    public void HideBonus() => bonus?.Active = false;

    protected override void OnFrame()
    {
        if (type != Timed)
            return;

        ttime += Time.Delta;
        UpdateAll(ttime);
    }

    private void Fill(float share)
    {
        foreach (var image in fillImgs)
            image.FillAmount = share;
    }
}
