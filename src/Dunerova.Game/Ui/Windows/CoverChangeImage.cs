namespace Dunerova.Game;

/// <summary>Picks the cover's picture, never the same one twice running.</summary>
public sealed class CoverChangeImage : Component
{
    public Image img = null!;
    public Sprite[] sprites = [];
    public int nowselectedno = -1;

    public void ChangeImage()
    {
        var pick = Rng.Int(0, sprites.Length);
        nowselectedno = pick == nowselectedno ? (pick + 1) % sprites.Length : pick;
        img.Sprite = sprites[nowselectedno];
    }
}
