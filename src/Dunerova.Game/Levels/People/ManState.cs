/*
 * Names what a person is doing; Man.SetState also hands the word to ChangeAnimation, so it doubles
 * as the animation's name.
 */
namespace Dunerova.Game;

/// <summary>The words held in <see cref="Man.state"/>.</summary>
public static class ManState
{
    public const string Stay = "Stay";
    public const string Sit = "Sit";
    public const string Fly = "Fly";
    public const string Quest = "Quest";
    public const string QuestNoClick = "QuestNoClick";
    public const string QuestGarage = "QuestGarage";
    public const string QuestRace = "QuestRace";
    public const string QuestRaceNoClick = "QuestRaceNoClick";

    /// <summary>
    /// Includes the NoClick words, for which a tap opens no dialogue.
    /// </summary>
    public static bool IsQuestCharacter(string state) =>
        state is Quest or QuestNoClick or QuestGarage or QuestRace or QuestRaceNoClick;
}
