using static Dunerova.Game.Tests.Storytelling;

namespace Dunerova.Game.Tests;

public class HandOverTests
{
    /// <summary>
    /// Every step that asks for an item: its quest, the step, the item, and the first step after what it pays for
    /// the item. The last row is the one gift that no hand-over comes before.
    /// </summary>
    public static TheoryData<int, int, string, int> Payments => new()
    {
        { 2, 5, "questItem0", 7 },
        { 3, 18, "questItem1", 20 },
        { 5, 8, "questItem3", 9 },
        { 5, 18, "questItem4", 19 },
        { 7, 8, "questItem5", 10 },
        { 7, 21, "", 22 },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void A_quit_at_any_step_of_a_hand_over_neither_asks_again_nor_pays_again(
        int quest, int asks, string item, int after)
    {
        var unbroken = PlayThrough(quest, asks, item, after, quitAt: null);

        for (var quitAt = asks; quitAt <= after; quitAt++)
        {
            var broken = PlayThrough(quest, asks, item, after, quitAt);
            Assert.Equal((quitAt, unbroken), (quitAt, broken));
        }

        Assert.Equal(Enumerable.Range(asks, after - asks), unbroken.Answered);
    }

    [Theory]
    [InlineData(2, 5, "questItem0", "", 6)]
    [InlineData(3, 18, "questItem1", "", 19)]
    [InlineData(5, 8, "questItem3", "", 9)]
    [InlineData(5, 18, "questItem4", "", 19)]
    [InlineData(7, 8, "questItem5", "", 9)]
    [InlineData(7, 8, "questItem5", ItemId.QuestWheel, 10)]
    [InlineData(7, 21, "", "questItem6", 22)]
    [InlineData(7, 8, "", "questItem5", 8)]
    public void A_save_that_resumes_at_a_step_already_answered_resumes_after_it(
        int quest, int resumesAt, string handedOver, string owned, int talkResumesAt)
    {
        using var game = Driver.InCity(quest, (player, story) =>
        {
            (story.quests[quest].startFromSiquence, story.quests[quest].currentSiquence) = (resumesAt, resumesAt + 1);
            story.quests[quest].shortTaskMessage = "shortTask_quest7_text7";
            foreach (var item in new[] { handedOver, owned }.Where(item => item != ""))
                player.AddToInventory(item);
            player.GetInventoryItemById(handedOver)?.isInvisible = true;
        });

        game.QuitAndComeBack();
        game.TalkToGiver();

        Assert.Equal((quest, talkResumesAt), game.ShownStep());
        Assert.Equal(handedOver == "", game.Quests.Active!.shortTaskMessage != "");
    }

    /// <summary>
    /// The steps answered from the one that asks to the one after the payment, what the player then had, and what
    /// the loads of the save had to mend, which is nothing in a save that the game wrote.
    /// </summary>
    private sealed record Outcome(IReadOnlyList<int> Answered, int Money, int Gems, string Items, string Mended)
    {
        public bool Equals(Outcome? other) =>
            other is not null && Answered.SequenceEqual(other.Answered) && ToString() == other.ToString();

        public override int GetHashCode() => Money;

        public override string ToString() =>
            $"answered {string.Join(' ', Answered)}; {Money} coins, {Gems} gems, {Items}; mended: {Mended}";
    }

    /// <summary>Answers every step in turn, and cuts the game off once, when the given step is on screen.</summary>
    private static Outcome PlayThrough(int quest, int asks, string item, int after, int? quitAt)
    {
        // The save as the step before leaves it: it stands there and resumes at the asking step.
        using var game = AtStep(quest, asks, (player, story) =>
        {
            story.quests[quest].currentSiquence = asks - 1;
            if (item != "")
                player.AddToInventory(item);
        });
        var answered = new List<int>();
        var mended = new List<string>();
        game.Logged += (_, line) => mended.AddRange(Damage.IsAboutDamage(line) ? [line] : []);
        while (true)
        {
            if (game.ShownStep() is not (_, var step))
            {
                game.Wait(1);
                game.TalkToGiver();
                continue;
            }

            if (step == quitAt)
            {
                quitAt = null;
                game.QuitAndComeBack();
                continue;
            }

            if (step == after)
                break;

            answered.Add(step);
            game.Agree();
        }

        var items = game.Player.inventory.Select(owned => owned.isInvisible ? $"({owned.id})" : owned.id).Order();
        return new(answered, game.Player.money, game.Player.gem, string.Join(' ', items), string.Join(' ', mended));
    }
}
