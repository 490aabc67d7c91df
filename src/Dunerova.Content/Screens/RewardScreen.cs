/*
 * Builds the reward card and hands its parts to a RewardWindow, mostly as arrays in which the
 * position is the meaning. Glows and reward pictures run in the same order, and the card faces are
 * ordered by quality. The faces go into the card before its pictures and texts.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The card that shows one reward, with the video offer on its left and the take button on its right.</summary>
internal static class RewardScreen
{
    /// <summary>
    /// One face is built for each quality from 0 to 4, so raising this needs a further card icon
    /// with the next number.
    /// </summary>
    private const int Qualities = 5;
    private const float CardY = -50;
    private const float PictureY = 90;

    /// <summary>Behind an item, coins and gems.</summary>
    private static readonly Color[] Glows = [Palette.Paper, Skin.Sunlight, Color.Hex(0xffb8e0)];

    public static void Build(Node canvas, UiIngame ui)
    {
        var screen = canvas.AddScreen("reward");
        var window = ui.reward = screen.Add<RewardWindow>();
        screen.AddShade("dim", 0.35f);
        window.rewardsEffects = [.. Glows.Select(colour => screen.AddRays("glow", 0, CardY, 1000, colour))];

        var card = window.rewardCont = screen.AddGroup("card", 0, CardY, 420, 480);
        window.bgs = [.. Enumerable.Range(0, Qualities).Select(quality => AddFace(card, quality))];
        // Item, coins, gems: the same order as Glows, so one index picks a picture and the rays
        // that belong to it.
        window.possibleRewards =
        [
            ItemTile.Add(card, "item", 0, PictureY - 4, 164).Node,
            card.AddPicture("coins", Skin.Icon("coins"), 0, PictureY + 4, 220, 190).Node,
            card.AddPicture("gems", Skin.Icon("gems"), 0, PictureY + 4, 220, 190).Node,
        ];
        card.Add<TiltParallax>();
        window.rewardTitle = card.AddInkText("name", 0, -46, 350, 56, 34).Node;
        window.rewardDesc = card.AddInkText("description", 0, -128, 330, 116, 23).Node;
        window.title = screen.AddRibbon("title", 0, 206, 560);

        // Offers the doubled reward for a video through its reward key, whereas the take button
        // claims directly from the window.
        window.btnAds = screen.AddPill("double", -420, -236, 300, 96, Tone.Blue, "ui_double", "video")
            .FliesFrom(Sides.Left).PlaysVideoFor(RewardKey.DoubleReward);
        window.btnTake = screen.AddPill("take", 420, -236, 300, 96, Tone.Green, "ui_take", "check")
            .FliesFrom(Sides.Right).OnClick(window.ClaimReward);
    }

    /// <summary>
    /// Takes its size from the card, so the faces follow when the card's size changes.
    /// </summary>
    private static Node AddFace(Node card, int quality) =>
        card.AddPicture($"face{quality}", Skin.Icon($"card{quality}"), 0, 0, card.Width, card.Height).Node;
}
