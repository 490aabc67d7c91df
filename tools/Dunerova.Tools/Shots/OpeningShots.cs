namespace Dunerova.Tools;

/// <summary>The title covers and the scenes of the intro.</summary>
internal static class OpeningShots
{
    public static void Covers(Album album)
    {
        foreach (var (no, name) in Art.Names("covers").Index())
        {
            using var game = new Driver(seed: no + 1);
            game.Ui.cover.Get<Cover>().ccimg.img.Sprite = Art.Sprite(name);
            album.Add(game, $"{no}", after: 3);
        }
    }

    /// <summary>Each scene twice, before and after whatever happens in it.</summary>
    public static void Scenes(Album album)
    {
        const float Early = 1.4f;
        const float Late = 4.6f;

        using var game = Driver.InIntro();
        for (var scene = 1; scene <= Intro.SceneCount; scene++)
        {
            album.Add(game, $"{scene}-early", after: Early);
            album.Add(game, $"{scene}-late", after: Late - Early);
            game.Wait(IntroTemplate.SceneSeconds - Late);
        }
    }
}
