namespace Dunerova.Game;

/// <summary>The shop behind the money bar, where gems buy boxes of coins that open on the spot.</summary>
public sealed class CoinShop : Component
{
    public Offer[] offers = [];

    public void Buy(string boxId)
    {
        // The reward takes over the screen, so a second tap finds the shop closed.
        if (!Node.Active)
            return;

        var player = Live.Player;
        var box = player.GetShopItemById(boxId)!;
        if (!player.CanAfford(box))
        {
            Live.Ui.ShowQuestion(true, Question.NoGems, -1, null, null);
            return;
        }

        Live.Play(Sound.Sold);
        using (SaveSystem.Batch())
        {
            player.ChangeBalanceFor(box, -box.cost);
            Live.Ui.UpdateMoney(true);
            foreach (var reward in GiftBoxes.ContentsOf(box, player))
                Live.Ui.reward.AddRewardToQueue(reward, true);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var offer in offers)
        {
            var box = Live.Player.GetShopItemById(offer.BoxId)!;
            offer.Coins.Text = GiftBoxes.CoinsIn(box).ToString();
            offer.Price.Text = box.cost.ToString();
        }
    }

    /// <summary>One box on the shelf, with the labels for what it holds and what it costs.</summary>
    public sealed record Offer(string BoxId, Label Coins, Label Price);
}
