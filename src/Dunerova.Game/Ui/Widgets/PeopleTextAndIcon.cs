namespace Dunerova.Game;

/// <summary>The badge that tells how many passengers wait in a city.</summary>
public sealed class PeopleTextAndIcon : Component
{
    private const int MediumCrowd = 4;
    private const int LargeCrowd = 10;

    public Image image = null!;
    public Label txt = null!;

    /// <summary>A small, a medium and a large crowd.</summary>
    public Sprite[] sprites = [];

    public void Setup(int num, string additionalText)
    {
        txt.Text = additionalText == "" ? $"{num}" : $"{additionalText} {num}";
        image.Node.Active = num > 0;
        image.Sprite = sprites[num >= LargeCrowd ? 2 : num >= MediumCrowd ? 1 : 0];
    }
}
