namespace Dunerova.Tools;

/// <summary>The views that the publisher's plug-in lays over the game.</summary>
internal static class PublisherShots
{
    public static void Take(Album album)
    {
        using (var cover = new Driver())
            album.Add(cover, "age-mark", after: 2);

        using var game = Driver.InCity();
        Ads.instance.ShowRewardedAds(RewardKey.Gems);
        album.Add(game, "first-glass", after: 2.5f);
        album.Add(game, "third-glass", after: 9.25f);
        album.Add(game, "poured", after: 3);
        game.Wait(3);

        game.Ui.ShowOptions(true);
        foreach (var notice in new[] { "privacy", "agreement" })
        {
            game.Tap(game.Ui.options.FindDeep(notice)!);
            album.Add(game, notice);
            game.Tap(game.PublisherView!.FindDeep("dismiss")!);
        }

        game.Ui.ShowOptions(false);
        game.World.Input.PressBack();
        album.Add(game, "quit", after: 0.1f);
    }
}
