/*
 * Compares the shown numbers with the stored ones on every frame and moves them closer by a fixed
 * step. Setup sizes the steps for a general catch-up, while AnimateMoney and AnimateGem first wind
 * a number back by a credited amount.
 */
namespace Dunerova.Game;

/// <summary>The money bar. It only shows what the player owns, rolling its two numbers up to the stored ones.</summary>
public sealed class Money : Component
{
    public Node moneyBt = null!;
    public Node gemBt = null!;
    public Button moneyBt_Button = null!;
    public Node moneyBt_plus = null!;
    public Button gemBt_Button = null!;
    public Node gemBt_plus = null!;
    public int moneyStep = 1;
    public int _money;
    public float canAnimateMoney;
    public int gemStep = 1;
    public int _gem;
    public float canAnimateGem;
    public bool playSound;
    public bool isActive = true;

    private const int FramesToCatchUp = 60;
    private const int FramesPerFlight = 30;

    public void Setup()
    {
        // A gap of 600 gives 600 / 60 + 1 = 11 per frame. The added 1 keeps small gaps moving, and
        // Max covers a stored amount below the shown one.
        moneyStep = Math.Max(Live.Player.money - _money, 0) / FramesToCatchUp + 1;
        gemStep = Math.Max(Live.Player.gem - _gem, 0) / FramesToCatchUp + 1;
    }

    public void Activate(bool activate)
    {
        isActive = activate;
        moneyBt_Button.Locked = !activate;
        gemBt_Button.Locked = !activate;
    }

    /// <summary>Takes coins that were just credited off the shown number, to roll them back on after the delay.</summary>
    public void AnimateMoney(int howMuch, float delay)
    {
        // The amount must already be in the player's balance, since the start is found by
        // subtracting it. For 90 coins the step is 4, so the roll takes 23 frames.
        moneyStep = howMuch / FramesPerFlight + 1;
        _money = Live.Player.money - howMuch;
        canAnimateMoney = delay;
        playSound = true;
        Write(moneyBt, _money);
    }

    public void AnimateGem(int howMuch, float delay)
    {
        gemStep = howMuch / FramesPerFlight + 1;
        _gem = Live.Player.gem - howMuch;
        canAnimateGem = delay;
        playSound = true;
        Write(gemBt, _gem);
    }

    protected override void OnFrame()
    {
        Roll(moneyBt, ref _money, ref canAnimateMoney, Live.Player.money, moneyStep, Sound.Count);
        Roll(gemBt, ref _gem, ref canAnimateGem, Live.Player.gem, gemStep, Sound.CountGem);
    }

    private void Roll(Node counter, ref int shown, ref float delay, int stored, int step, string tick)
    {
        if (delay > 0)
        {
            delay -= Time.Delta;
            return;
        }

        if (shown == stored)
            return;

        // When the stored amount has dropped, the first step already lands above it, so spending
        // shows at once instead of rolling down.
        shown += step;
        if (shown > stored)
        {
            shown = stored;
            playSound = false;
        }

        Write(counter, shown);
        if (playSound)
            Live.Play(tick);
    }

    private static void Write(Node counter, int amount) => counter.Write($"{amount}");
}
