/*
 * Puts the quest characters on the platform one after another and checks that their feet are at
 * road height and that a tap one unit above them lands.
 */
namespace Dunerova.Game.Tests;

public sealed class CastTests
{
    /// <summary>The level and the cast each know a character's height, and must agree on it.</summary>
    [Fact]
    public void Every_quest_giver_stands_on_the_road_within_reach_of_a_tap()
    {
        using var game = Driver.InCity(2);
        var quest = game.Quests.quests[2];

        foreach (var character in game.Quests.questPeople)
        {
            // Rewriting the first step's npc lets a single quest place the whole cast.
            quest.questSiquence[0].npc = character.id;
            game.Level.AddQuestPersonToPlatform(forceNewGameObject: true);
            var giver = game.Level.questPersonOnPlatform!;
            var feet = giver.Child(Part.Rig).Position;
            var tapArea = giver.Get<CapsuleCollider>();

            Assert.InRange(feet.Y, -2.3f, -1.9f);
            Assert.True(tapArea.Enabled && tapArea.Contains(feet + Vector2.UnitY), character.id);
        }
    }
}
