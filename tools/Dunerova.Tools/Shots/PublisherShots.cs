namespace Dunerova.Tools;

/// <summary>The views that the publisher's plug-in lays over the game.</summary>
internal static class PublisherShots
{
    public static void Take(Album album)
    {
        using (var cover = new Driver())
            album.Add(cover, "age-mark", after: 2);

        using (var game = Driver.InCity())
        {
            Ads.instance.ShowRewardedAds(RewardKey.Gems);
            album.Add(game, "first-glass", after: 2.5f);
            album.Add(game, "third-glass", after: 9.25f);
            album.Add(game, "poured", after: 3);
            game.Wait(3);

            // A doubling leaves the reward itself to a player who skips, and the break says so.
            game.Ui.reward.AddRewardToQueue(new Reward { type = RewardType.Money, num = 250 }, andShow: true);
            game.Wait(2);
            game.Tap(game.Ui.reward.btnAds);
            album.Add(game, "doubling", after: 1);
            game.Tap(game.PublisherView!.FindDeep("dismiss")!);
            game.Wait(1);
            game.Tap(game.Ui.reward.btnTake);
            game.Wait(2);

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

        // A folder that may not be written: the city menu says so once, and the quit question tells the cost.
        using var unsaved = Driver.InCity(city: 6, folder: new ForbiddenFolder());
        album.Add(unsaved, "cannot-save", after: 1);
        unsaved.World.Input.PressBack();
        album.Add(unsaved, "quit-cannot-save", after: 0.1f);
    }

    private sealed class ForbiddenFolder : MemoryFolder
    {
        public override void Write(string name, byte[] bytes) =>
            throw new UnauthorizedAccessException($"Access to '{name}' is denied.");
    }
}
