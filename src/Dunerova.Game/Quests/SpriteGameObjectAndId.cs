namespace Dunerova.Game;

/// <summary>A story character's portrait or figure, under the id that the dialogue steps use.</summary>
public sealed class SpriteGameObjectAndId
{
    public string id = "";
    public Sprite sprite = null!;
    public Template go = null!;
}
