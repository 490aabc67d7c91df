/*
 * Builds quests of a single step for the garage's work menu and the race offer, from the texts and
 * bus parts as they are at the call. Make picks the step by name, and Wrap puts it into a quest
 * with the custom id and keeps the name on it. Each reply pairs an action id with its text.
 */
namespace Dunerova.Game;

/// <summary>The one-step dialogues outside the story, made afresh whenever they are asked for.</summary>
public static class CustomQuest
{
    /// <summary>Stands for the active story quest wherever a custom dialogue could be named.</summary>
    public const string None = "";

    public const string Garage = "garage";
    public const string Racing = "racing";

    /// <summary>
    /// Gives null for None and for a name that has no dialogue.
    /// </summary>
    public static Quest? Make(string name) => name switch
    {
        Garage => Wrap(name, WorkMenu()),
        Racing => Wrap(name, RaceOffer()),
        _ => null,
    };

    private static Quest Wrap(string name, Quest.QuestTextAndAction step) =>
        new(Quest.CustomId, 0, [step]) { customQuestName = name };

    private static Quest.QuestTextAndAction WorkMenu()
    {
        (BusItem Part, string Action, string Label)[] parts =
        [
            (Live.Player.FittedWheel, QuestAction.WorkOnWheel, "workonwheels"),
            (Live.Player.FittedEngine, QuestAction.WorkOnEngine, "workonengine"),
            (Live.Player.FittedBody, QuestAction.WorkOnBody, "workonbody"),
        ];
        var jobs = parts
            .Where(job => job.Part.NeedsRepair())
            .Select(job => (job.Action, Placeholders.Fill(Live.Text(job.Label), job.Part.ConditionPercent())))
            .ToList();
        if (jobs.Count == 0)
            return new() { pictureId = "mechanic_rest", txt = Live.Text("nowork"), justRead = true };

        // The parts that need repair fill the replies from the first: with a sound wheel but a
        // worn engine and body, the engine takes reply one and the body reply two. Past the end of
        // the list the default is a pair of nulls, so reply three stays null.
        var step = new Quest.QuestTextAndAction { pictureId = "mechanic_work", txt = Live.Text("whattowork") };
        (step.actionCustom1, step.txtCustom1) = jobs.ElementAtOrDefault(0);
        (step.actionCustom2, step.txtCustom2) = jobs.ElementAtOrDefault(1);
        (step.actionCustom3, step.txtCustom3) = jobs.ElementAtOrDefault(2);
        return step;
    }

    private static Quest.QuestTextAndAction RaceOffer() => new()
    {
        pictureId = "bilet2",
        txt = Live.Text("race_text"),
        actionCustomGreen = QuestAction.Racing,
        txtCustomGreen = Live.Text("race_text_reply0"),
        actionCustomYellow = QuestAction.RacingLeaderboard,
        txtCustomYellow = Live.Text("race_text_reply1"),
        actionCustomRed = QuestAction.HideQuestWindow,
        txtCustomRed = Live.Text("race_text_reply2"),
    };
}
