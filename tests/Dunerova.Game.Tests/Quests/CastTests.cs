namespace Dunerova.Game.Tests;

public sealed class CastTests
{
    [Fact]
    public void Every_step_has_its_character_its_portrait_and_its_words()
    {
        using var game = new Driver();
        var people = game.Quests.questPeople.Select(entry => entry.id).ToHashSet();
        var portraits = game.Quests.questPictures.Select(entry => entry.id).ToHashSet();

        Assert.All(game.Quests.quests.SelectMany(quest => quest.questSiquence), step =>
        {
            Assert.Contains(step.npc!, people);
            Assert.Contains(step.pictureId!, portraits);
            string?[] keys = [step.charName, step.txt, step.txtGreen, step.txtYellow, step.txtRed];
            Assert.All(keys.OfType<string>(), key => Assert.True(GameManager.lang.Has(key), key));
        });
    }

    /// <summary>The level and the cast each know a character's height, and must agree on it.</summary>
    [Fact]
    public void Every_quest_giver_stands_on_the_road_within_reach_of_a_tap()
    {
        using var game = Driver.InCity(2);
        var quest = game.Quests.quests[2];

        foreach (var character in game.Quests.questPeople)
        {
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
