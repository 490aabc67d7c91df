using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Dunerova.Game.Tests;

/// <summary>The transcript that `talks` writes, held against the dialogue of the running game.</summary>
public sealed partial class TalksTests : IDisposable
{
    private static readonly string[] Colours = ["green", "yellow", "red"];

    /// <summary>What follows a reply names the step heard next, or says that the quest is complete.</summary>
    private const string FollowedByALine = @"→ (.*\[\d\.\d+\]|the quest is complete)";

    private readonly string file = Path.Join(Path.GetTempPath(), $"dunerova-talks-{Guid.NewGuid():N}.txt");

    public void Dispose() => File.Delete(file);

    [Fact]
    public void The_transcript_holds_every_line_and_reply_and_says_what_the_game_shows_after_each_reply()
    {
        var (exitCode, output) = WriteTranscript();
        Assert.Equal(0, exitCode);
        var steps = Steps(File.ReadAllLines(file));
        var replies = steps.Values.Sum(step => step.Replies.Count);
        Assert.Equal($"steps={steps.Count} replies={replies} pairs={2 * replies}", output);
        Assert.Equal(Story.NewQuests().Sum(quest => quest.questSiquence.Length), steps.Count);

        foreach (var quest in Story.NewQuests())
        {
            using var game = Driver.InCity(quest.id, (player, _) => OwnEveryQuestItem(player));
            foreach (var (index, step) in quest.questSiquence.Index())
            {
                var written = steps[(quest.id, index)];
                Assert.Contains($"{Live.Text(step.charName!)}: \"{Live.Text(step.txt)}\"", written.Heading);
                Assert.All(written.Replies, reply => Assert.Matches(FollowedByALine, reply.Follows));
                if (step.justRead || step.justReadAndStop)
                {
                    Assert.Single(written.Replies);
                    continue;
                }

                var offered = Colours.Zip([step.txtGreen, step.txtYellow, step.txtRed])
                    .Where(reply => reply.Second is not null)
                    .Select(reply => $"{reply.First} \"{Live.Text(reply.Second!)}\"");
                Assert.Equal(offered, written.Replies.Select(reply => reply.Label));
                written.Replies.ForEach(reply => Answer(game, quest.id, index, written, reply));
            }
        }
    }

    /// <summary>
    /// Plays each quest on its green replies and cuts the game off once at every step that has a reply, the first
    /// time that the step is on screen; the step that the game opens at again is the one that the transcript names.
    /// </summary>
    [Fact]
    public void A_quit_at_any_step_comes_back_at_the_step_that_the_transcript_names()
    {
        Assert.Equal(0, WriteTranscript().ExitCode);
        var steps = Steps(File.ReadAllLines(file));
        foreach (var quest in Story.NewQuests())
        {
            using var game = Storytelling.AtStep(quest.id, 0, (player, _) => OwnEveryItemAskedFor(player));
            var quitAt = new Queue<int>(quest.questSiquence.Index()
                .Where(step => steps[(quest.id, step.Index)].AfterQuit is not null)
                .Select(step => step.Index));
            while (quitAt.TryPeek(out var due))
            {
                if (game.ShownStep() is not (_, var step))
                {
                    GoOn(game);
                    continue;
                }

                if (step < due)
                {
                    game.Agree();
                    continue;
                }

                Assert.Equal((quest.id, due), (quest.id, step));
                var note = steps[(quest.id, due)].AfterQuit!;
                game.QuitAndComeBack();
                if (note.Contains("giver at the stop"))
                    game.TalkToGiver();
                Assert.Equal((quest.id, due, StepNamed(note)), (quest.id, due, game.ShownStep()?.Item2));
                quitAt.Dequeue();
            }
        }
    }

    [Fact]
    public void A_nameplate_names_a_speaker_only_once_the_player_has_heard_the_name()
    {
        var texts = new Lang("English", RootTemplate.ReadTexts());
        var heard = new StringBuilder();
        for (var caption = 1; texts.Has($"intro{caption}"); caption++)
            heard.AppendLine(texts.GetString($"intro{caption}"));

        foreach (var quest in Story.NewQuests())
        {
            foreach (var (index, step) in quest.questSiquence.Index())
            {
                heard.AppendLine(texts.GetString(step.txt));
                var plate = texts.GetString(step.charName!);
                var name = plate.Split(' ')[^1];

                // The driver's own plate needs no introduction, and one that describes the speaker gives no name.
                if (step.charName != "charName0" && char.IsUpper(name[0]))
                    Assert.True(heard.ToString().Contains(name), $"[{quest.id}.{index}] {plate}");
                foreach (var reply in new[] { step.txtGreen, step.txtYellow, step.txtRed }.OfType<string>())
                    heard.AppendLine(texts.GetString(reply));
            }
        }
    }

    /// <summary>
    /// Gives a reply in the game, at the step and with the resume step that the transcript says, and checks the step
    /// that opens next: at once, when the giver is tapped again, or when a journey or a delivery is done, in the city
    /// named. The garage lesson, the race and the end of a quest are left to the story's own tests.
    /// </summary>
    private static void Answer(Driver game, int quest, int step, WrittenStep written, WrittenReply reply)
    {
        var next = StepNamed(reply.Follows);
        var pauses = reply.Follows.Contains("the talk closes. Back at the stop");
        var task = TaskEnd().Match(reply.Follows);
        if (next is null || (reply.Follows.Contains("the talk closes") && !pauses && !task.Success))
            return;

        if (game.Ui.questWindowShowed)
            game.Ui.HideQuestWindow(false, false);
        game.Wait(0.5f);
        var story = game.Quests.quests[quest];
        story.startFromSiquence = step;
        game.Quests.ActivateQuest(quest);
        var quits = written.AfterQuit ?? "";
        story.startFromSiquence = StepNamed(quits) is { } resume && quits.Contains("giver") ? resume : step;

        game.Tap(game.Ui.quest.Child($"{reply.Label.Split(' ')[0]}Button"));
        game.Wait(0.5f);
        if (pauses)
        {
            Assert.False(game.Ui.questWindowShowed);
            game.TalkToGiver();
        }
        else if (task.Success)
        {
            var city = Array.IndexOf(game.Quests.cityNames, task.Groups[2].Value);
            var delivered = task.Groups[1].Success ? int.Parse(task.Groups[1].Value) : 0;
            Assert.Equal(story.shouldGoToLevel, city);
            FinishTask(game, city, delivered);
            Assert.Equal((quest, next.Value), game.ShownStep());
            FinishTask(game, quest, 0); // Back to the giver's own stop, for the replies that follow.
            return;
        }

        Assert.Equal((quest, next.Value), game.ShownStep());
    }

    /// <summary>Ends a trip in a city with as many delivered as the task asks, and enters its menu.</summary>
    private static void FinishTask(Driver game, int city, int delivered)
    {
        if (game.Player.Owns(ItemId.QuestWheel))
            game.Player.wheel = ItemId.QuestWheel; // The wheel trial counts nothing on other wheels.
        game.ArriveIn(city, delivered);
        game.Ui.RestartLevel(false);
        game.Wait(3);
    }

    /// <summary>
    /// Takes the quest on from a reply that closed its talk: back to a waiting giver, to the end of a delivery or a
    /// journey, or with the bot through the garage lesson and the race.
    /// </summary>
    private static void GoOn(Driver game)
    {
        game.Wait(1);
        if (game.ShownStep() is not null)
            return;
        var quest = game.Quests.Active;
        if ((quest is null || quest.AwaitsPurchase) && game.Level.questPersonOnPlatform is not null)
            game.TalkToGiver();
        else if (quest is { HasCounter: true })
            FinishTask(game, quest.countToCity, quest.countTo);
        else if (quest is not null && quest.shouldGoToLevel != game.Player.currentLevel)
            FinishTask(game, quest.shouldGoToLevel, 0);
        else
            game.PlayUntil(() => game.ShownStep() is not null);
    }

    /// <summary>The items that givers ask for; the ones that they give are had from them.</summary>
    private static void OwnEveryItemAskedFor(PlayerData player) =>
        player.inventory.AddRange(player.allShopItems.Where(item =>
            item.type == ItemType.Quest && Story.NewQuests().Any(quest =>
                quest.questSiquence.Any(step => step.requiredItem == item.id))));

    private static void OwnEveryQuestItem(PlayerData player) =>
        player.inventory.AddRange(player.allShopItems.Where(item => item.type == ItemType.Quest));

    private static int? StepNamed(string line) =>
        StepId().Match(line) is { Success: true } match ? int.Parse(match.Groups[2].Value) : null;

    private (int ExitCode, string Output) WriteTranscript()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, "talks", file])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        Assert.True(process.WaitForExit(60_000), "talks did not end");
        return (process.ExitCode, output);
    }

    /// <summary>Each step's block: its heading, its replies with what follows each, and the quit note.</summary>
    private static Dictionary<(int, int), WrittenStep> Steps(string[] lines)
    {
        var steps = new Dictionary<(int, int), WrittenStep>();
        WrittenStep? current = null;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (StepHeading().Match(line) is { Success: true } heading)
            {
                current = new WrittenStep(line);
                steps.Add((int.Parse(heading.Groups[1].Value), int.Parse(heading.Groups[2].Value)), current);
            }
            else if (current is not null && line.StartsWith("   ", StringComparison.Ordinal) && line[3] != ' ')
            {
                current.Replies.Add(new WrittenReply(line.Trim(), i + 1 < lines.Length ? lines[i + 1].Trim() : ""));
            }
            else if (current is not null && line.Trim().StartsWith("a quit here:", StringComparison.Ordinal))
            {
                current.AfterQuit = line;
            }
        }

        return steps;
    }

    [GeneratedRegex(@"^\[(\d)\.(\d+)\] in ")]
    private static partial Regex StepHeading();

    /// <summary>A delivery's number, if it is one, and the city where the talk goes on once the task is done.</summary>
    [GeneratedRegex(@"closes for (?:a delivery of (\d+) |the journey |a drive ).*Then, in ([^:]+): \[")]
    private static partial Regex TaskEnd();

    [GeneratedRegex(@"\[(\d)\.(\d+)\]")]
    private static partial Regex StepId();

    private sealed record WrittenReply(string Label, string Follows);

    private sealed record WrittenStep(string Heading)
    {
        public List<WrittenReply> Replies { get; } = [];

        public string? AfterQuit { get; set; }
    }
}
