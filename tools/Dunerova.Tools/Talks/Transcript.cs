/*
 * Turns the quest table into a readable script. For each quest, Walk first follows the green
 * replies and records for every step the city it is heard in and where a quit would lead;
 * WriteQuest then prints the steps from those records and asks TalkFlow what each reply does.
 * Lines gather in one StringBuilder and the totals in counters, which are complete only after
 * Write has returned. The walk and the printing must agree on the rules for resuming, or the notes
 * at a step contradict the replies that lead to it.
 */
using System.Text;

namespace Dunerova.Tools;

/// <summary>
/// Every talk of the story as the player hears it, from the quest table and the texts: each line with its nameplate,
/// each reply with what follows it, and the lines that a talk takes up again after a break.
/// </summary>
internal sealed class Transcript
{
    private readonly Lang texts = new("English", RootTemplate.ReadTexts());
    private readonly string[] cities;
    private readonly StringBuilder text = new();

    /// <summary>
    /// The list is indexed by city number, and a quest's id serves as the number of its giver's
    /// city.
    /// </summary>
    public Transcript() => cities = texts.GetString("cityNames").Split(',');

    /// <summary>Each reply with the line that follows it, and each line with a reply offered after it.</summary>
    public int Pairs { get; private set; }

    /// <summary>
    /// Counted while the quests are written. Write clears the text but not the counters, so an
    /// instance serves for one transcript.
    /// </summary>
    public int Steps { get; private set; }

    public int Replies { get; private set; }

    public string Write()
    {
        text.Clear();
        Line("Every talk of the story, quest by quest, as the player hears it.");
        Line("[q.s] is step s of quest q. \"→\" is what follows a reply: the next line, or where the talk");
        Line("breaks off and the line that the player hears when the talk is taken up again.");
        foreach (var quest in Story.NewQuests())
            WriteQuest(quest);

        Line();
        Line($"steps={Steps} replies={Replies} pairs={Pairs}");
        return text.ToString();
    }

    private void WriteQuest(Quest quest)
    {
        var steps = quest.questSiquence;
        // The whole quest is walked before anything is printed, because a later step can add a
        // note to an earlier one: a pause at step 5 may lead back to step 2.
        var places = Walk(quest);
        Line();
        Line($"=== Quest {quest.id}: {cities[quest.id]} ({steps.Length} steps) ===");
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            var place = places[i];
            Steps++;
            Line();
            // The heading appears only where the speaker's npc changes; the first step is compared
            // with an empty name.
            if (step.npc != (i > 0 ? steps[i - 1].npc : ""))
                Line($"-- {step.npc} --");
            Line($"{Id(quest, i)} in {cities[place.City]}, {Says(step)}");
            if (place.QuitsFrom.Count > 0)
                Line($"      (the talk comes back here after a quit at {Spans(quest, place.QuitsFrom)})");
            if (place.ComesBackFrom.Count > 0)
                Line($"      (the talk comes back here {string.Join("; ", place.ComesBackFrom)})");

            if (step.justRead)
            {
                Reply("continue", null, After(quest, i + 1));
                continue;
            }

            if (step.justReadAndStop)
            {
                Reply("close", null, $"the window closes; once the garage is left, {After(quest, i + 1)}");
                continue;
            }

            if (step.requiredItem is { } item)
                Line($"      (the green reply stays grey until the player owns the {Title(item)})");
            // A step that is neither justRead nor justReadAndStop must have a green action; yellow
            // and red are optional.
            Reply("green", step.txtGreen, Follows(quest, i, step.actionGreen!, place));
            if (step.actionYellow is { } yellow)
                Reply("yellow", step.txtYellow, Follows(quest, i, yellow, place));
            if (step.actionRed is { } red)
                Reply("red", step.txtRed, Follows(quest, i, red, place));
            Line($"      a quit here: {AfterQuit(quest, place)}");
        }
    }

    private void Reply(string colour, string? key, string follows)
    {
        Replies++;
        Pairs += 2; // The line with this reply, and this reply with what follows.
        var label = key is null ? colour : $"{colour} \"{texts.GetString(key)}\"";
        Line($"   {label}");
        Line($"      → {follows}");
    }

    /// <summary>
    /// Works out the resume step from the reply and from where the quest stood before it. At step 4
    /// with a resume step of 2, a pause that keeps it leads to 2, Resume.Here to 4 and Resume.After
    /// to 5. Only Next may run past the last step, since After turns that into the end of the
    /// quest; the other turns look the step up directly, so it has to exist.
    /// </summary>
    private string Follows(Quest quest, int step, string action, Place place)
    {
        var flow = TalkFlow.Of(action);
        var resume = flow.ResumeAfter(step, place.Resume);
        return flow.Turn switch
        {
            TalkTurn.Next => After(quest, step + 1),
            TalkTurn.Back => $"back to {Line(quest, step - 1)}",
            TalkTurn.Pause => $"the talk closes. Back at the stop of {cities[quest.id]}: {Line(quest, resume)}",
            TalkTurn.End => "the quest is complete.",
            _ => $"the talk closes for {TaskOf(quest, step, flow, place)}. Then, in {cities[CityAfter(flow, place)]}: "
                + Line(quest, step + 1) + (flow.Resume == Resume.Here ? OnTheWay(quest, resume) : ""),
        };
    }

    private string TaskOf(Quest quest, int step, TalkFlow flow, Place place)
    {
        // Not every task step has a banner text, so the key is checked first. A delivery ignores
        // this one and shows its own label.
        var banner = texts.Has($"shortTask_{quest.questSiquence[step].txt}")
            ? $" (banner: \"{texts.GetString($"shortTask_{quest.questSiquence[step].txt}")}\")"
            : "";
        if (flow.Delivery is { } delivery)
        {
            return $"a delivery of {delivery.Target} × {delivery.Kind} from {cities[delivery.From]} to "
                + $"{cities[delivery.To]} (banner: \"{texts.GetString(delivery.Label)}\")";
        }

        return flow.Journey is { } city
            ? $"the journey from {cities[place.City]} to {cities[city]}{banner}"
            : flow.Task + banner;
    }

    /// <summary>A trip is not saved, so a quit on the way leaves the bus where it set out.</summary>
    private string OnTheWay(Quest quest, int resume) =>
        $"\n      → a quit on the way: the giver at the stop of {cities[quest.id]} starts with {Line(quest, resume)}";

    /// <summary>
    /// A delivery's target comes first, then a journey's; without either the talk stays in its
    /// city.
    /// </summary>
    private static int CityAfter(TalkFlow flow, Place place) => flow.Delivery?.To ?? flow.Journey ?? place.City;

    /// <summary>
    /// In the quest's own city the giver takes up the resume step; elsewhere the game opens at the
    /// last saved step. Walk makes the same choice when it fills QuitsFrom, so the two must change
    /// together.
    /// </summary>
    private string AfterQuit(Quest quest, Place place) => place.City == quest.id
        ? $"the giver at the stop of {cities[quest.id]} starts with {Line(quest, place.Resume)}"
        : $"the game opens again in {cities[place.City]} at {Line(quest, place.LastSaved)}";

    /// <summary>A step that opens at once, or the end of the quest after its last.</summary>
    private string After(Quest quest, int step) => step < quest.questSiquence.Length
        ? Line(quest, step)
        : "the quest is complete.";

    private string Line(Quest quest, int step)
    {
        var line = quest.questSiquence[step];
        return $"{Id(quest, step)} {Says(line)}";
    }

    private string Says(Quest.QuestTextAndAction step) =>
        $"{texts.GetString(step.charName!)}: \"{texts.GetString(step.txt)}\"";

    private string Title(string item) => texts.GetString($"{item}_title");

    /// <summary>Steps in runs, as "[2.3]-[2.7], [2.9]".</summary>
    private static string Spans(Quest quest, List<int> steps)
    {
        var runs = new List<string>();
        // The inner loop moves the same index to the end of a run. Steps 3, 4, 5 and 9 of quest 2
        // give "[2.3]-[2.5], [2.9]". The steps must ascend, which holds because Walk adds them in
        // order.
        for (var i = 0; i < steps.Count; i++)
        {
            var first = steps[i];
            while (i + 1 < steps.Count && steps[i + 1] == steps[i] + 1)
                i++;
            runs.Add(first == steps[i] ? Id(quest, first) : $"{Id(quest, first)}-{Id(quest, steps[i])}");
        }

        return string.Join(", ", runs);
    }

    private static string Id(Quest quest, int step) => $"[{quest.id}.{step}]";

    /// <summary>Follows the green replies through a quest: where each step is heard, what a break returns to.</summary>
    private static Place[] Walk(Quest quest)
    {
        var steps = quest.questSiquence;
        var places = Enumerable.Range(0, steps.Length).Select(_ => new Place()).ToArray();
        // The state before the first step: at the giver's stop, with nothing to go back to but
        // step 0.
        var (city, resume, saved) = (quest.id, 0, 0);
        for (var i = 0; i < steps.Length; i++)
        {
            places[i].City = city;
            places[i].Resume = resume;
            places[i].LastSaved = saved;
            // Notes on the step returned to that a quit at step i leads there. If step 3 sends the
            // bus to another city, step 4 is heard with a saved step of 4, so a quit there comes
            // back to step 4 itself.
            places[city == quest.id ? resume : saved].QuitsFrom.Add(i);

            var step = steps[i];
            // A red pause only leaves a note. The walk goes on as if green had been chosen, so
            // city, resume and saved stay as they are.
            if (step.actionRed is { } red && TalkFlow.Of(red) is { Turn: TalkTurn.Pause } pause)
                places[pause.ResumeAfter(i, resume)].ComesBackFrom.Add($"after the red reply at [{quest.id}.{i}]");
            // A step that is only read saves nothing, so a quit at the next step still returns to
            // the earlier one.
            if (step.justRead)
                continue;
            if (step.justReadAndStop)
            {
                // The step closes the window, and leaving the garage takes the story on.
                (resume, saved) = (i + 1, i + 1);
                continue;
            }

            var flow = TalkFlow.Of(step.actionGreen!);
            // On the last step, a pause that resumes after it would point past the end of the
            // array, so no note is made there.
            if (flow.Turn == TalkTurn.Pause && i + 1 < steps.Length)
                places[flow.ResumeAfter(i, resume)].ComesBackFrom.Add($"after the green reply at [{quest.id}.{i}]");
            city = CityAfter(flow, places[i]);
            // The walk takes the task as done, so the quest resumes beyond it: one step on, or
            // GarageLessonSteps on for the garage. ResumeAfter would give the step for a quit
            // before the task is finished.
            resume = flow.Turn == TalkTurn.Task ? i + flow.StepsToNext : flow.ResumeAfter(i, resume);
            saved = i + 1;
        }

        return places;
    }

    private void Line(string line = "") => text.AppendLine(line);

    /// <summary>
    /// A class and not a value, because Walk fills it bit by bit and adds notes to the places of
    /// other steps. City, Resume and LastSaved hold the state on reaching the step, before any
    /// reply to it.
    /// </summary>
    private sealed class Place
    {
        public int City;
        public int Resume;
        public int LastSaved;
        public readonly List<string> ComesBackFrom = [];
        public readonly List<int> QuitsFrom = [];
    }
}
