namespace Dunerova.Game;

/// <summary>Sits in the scene and makes the root object, unless one has survived from an earlier load.</summary>
public sealed class Loader : Component
{
    public Template gameManager = null!;

    protected override void OnCreate()
    {
        if (GameManager.inst is null)
            gameManager.Make();
    }
}
