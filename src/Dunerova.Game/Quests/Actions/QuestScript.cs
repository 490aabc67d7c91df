/*
 * Turns the id of a quest action into a row of parameterless steps and runs them in order. Run
 * looks first among the errands, which work without a quest, and then, if a quest is active, among
 * the story actions. The steps are small methods of this class that keep no state of their own:
 * they act on the live game, above all on the active quest's resume step, task line and target
 * city. The other tables hold facts of the story, and the rows either are built from them or look
 * them up while running, so a reply's journey, delivery or task line is changed there and not in
 * its row.
 */
using static Dunerova.Game.QuestAction;

namespace Dunerova.Game;

/// <summary>What each <see cref="QuestAction"/> does, as a row of steps that run in order.</summary>
internal static partial class QuestScript
{
    /// <summary>These need no active quest.</summary>
    private static readonly Dictionary<string, Action[]> Errands = new()
    {
        [HideQuestWindow] = [Close],
        [WorkOnWheel] = WorkOn(ItemType.Wheel),
        [WorkOnEngine] = WorkOn(ItemType.Engine),
        [WorkOnBody] = WorkOn(ItemType.Body),
        [Racing] = [Close, StartSpecialRace],
        [Race9Complete] = [ReturnFromLastRace, ResumeAfter, Award(Achievement.Race), Save],
    };

    /// <summary>Where each item that a giver asks for is to be had, as the task line tells it.</summary>
    public static readonly Dictionary<string, string> ItemSources = new()
    {
        ["questItem0"] = "shortTask_quest2_text4",
        ["questItem1"] = "shortTask_quest3_text18",
        ["questItem3"] = "shortTask_quest5_text7",
        ["questItem4"] = "shortTask_quest5_text17",
        ["questItem5"] = "shortTask_quest7_text7",
    };

    /// <summary>
    /// The task line that each reply writes, and the replies that spend it with the item handed over. A delivery writes
    /// its own line from its count.
    /// </summary>
    public static readonly Dictionary<string, string> TaskLines = new()
    {
        [UnlockLocalDrive] = "shortTask_quest0_text5",
        [UnlockMap] = "shortTask_quest0_text12",
        [Unlock2] = "shortTask_quest1_text12",
        [Unlock3] = "shortTask_quest2_text13",
        [Q4goto0] = "shortTask_quest3_text10",
        [ShowGarage] = "shortTask_quest1_text4",
        [Race9] = "quest8_text19_reply0",
        [TellToBuyItem3] = ItemSources["questItem0"],
        [TellToBuyItem6] = ItemSources["questItem3"],
        [TellToBuyItem6Part2] = ItemSources["questItem4"],
        [TellToBuyItem8] = ItemSources["questItem5"],
        [TakeItem3] = "",
        [TakeItem4] = "",
        [TakeItem6] = "",
        [TakeItem6Part2] = "",
        [TakeItem8] = "",
    };

    /// <summary>The replies among those that write a task line after which the quest is taken up at the same step.</summary>
    public static readonly string[] StayAtTheirStep = [UnlockMap, Unlock2, Unlock3, Q4goto0, Race9];

    /// <summary>The replies that give an item of the story which nothing else gives: owning it shows them given.</summary>
    public static readonly Dictionary<string, string> Gifts = new()
    {
        [GetReward4] = "questItem2",
        [GetReward8] = ItemId.QuestWheel,
        [GetReward8Part2] = "questItem6",
        [EndPart9] = "questItem7",
    };

    /// <summary>
    /// The rows are built once, when the class is initialised, and static fields are initialised
    /// from top to bottom. GiftOf, SendFor and the TaskLines lookups read their tables at that
    /// moment, so ItemSources, TaskLines and Gifts must stay above; further down they would still
    /// be null here, and using the class would throw. SendTo and Deliver look up only when their
    /// step runs, so Journeys and Deliveries may stand below. Order matters within a row too:
    /// ResumeAfter stores the current step plus one, so it comes before Next, and before
    /// CloseToNewGiver, which needs the resume step.
    /// </summary>
    private static readonly Dictionary<string, Action[]> StoryActions = new()
    {
        [CompleteSiquence] = [Close, Next],
        [PrevSequence] = [Close, Previous],

        [TakeItem3] = [HandOver("questItem0"), Close, Next],
        [TakeItem4] = [HandOver("questItem1"), Close, Next],
        [TakeItem6] = [HandOver("questItem3"), Close, Next],
        [TakeItem6Part2] = [HandOver("questItem4"), Close, Next],
        [TakeItem8] = [HandOver("questItem5"), Close, Next],
        [CanSellItem8] = [AllowSale(ItemId.QuestWheel), ResumeAfter, Close, Next],
        [GetReward3] = [Give(ItemId.QuestBox), ResumeAfter, Close, Next],
        [GetReward8] = [CloseToGiver, GiftOf(GetReward8), ResumeAfter, Next],
        [GetReward8Part2] = [Close, GiftOf(GetReward8Part2), ResumeAfter, Next],
        [UnlockAchFirst] = [Award(Achievement.First), Close, Next],
        [UnlockAchAnotherCity] = [Award(Achievement.AnotherCity), Close, Next],
        [UnlockAchAmara] = [Award(Achievement.Amara), Close, Next],
        [UnlockAchKwame] = [Award(Achievement.Kwame), Close, Next],
        [UnlockAchMayor] = [Award(Achievement.Mayor), Close, Next],
        [UnlockAchFrenchie] = [Award(Achievement.Frenchie), Close, Next],
        [UnlockAchBroker] = [Award(Achievement.Broker), Close, Next],
        [UnlockAchDiallo] = [Award(Achievement.Diallo), Close, Next],

        [CancelQuestLater] = [CloseToGiver, Pause],
        [CancelQuestLaterAndSave] = [ResumeHere, CloseToNewGiver, Pause],
        [CancelQuestLaterAndSaveAndNextSequence] = [ResumeAfter, CloseToNewGiver, Pause],
        [EndPart] = [ResumeAfter, CloseToNewGiver, Pause],
        [SayToOpenReward] = [CloseToGiver, ResumeAfter, Pause],
        [TellToBuyItem6] = [SendFor("questItem3"), CloseToNewGiver, Pause],
        [TellToBuyItem6Part2] = [SendFor("questItem4"), CloseToNewGiver, Pause],
        [TellToBuyItem8] = [SendFor("questItem5"), CloseToNewGiver, Pause],
        [GetReward4] = [ResumeAfter, CloseToNewGiver, GiftOf(GetReward4), Pause, Award(Achievement.Medallion)],
        [GetReward5] = [CloseToGiver, Give("boxRandom1"), ResumeAfter, Pause],
        [GetReward7] = [CloseToGiver, Give("boxRandom1"), ResumeAfter, Pause],
        [EndPart9] = [ResumeAfter, CloseToNewGiver, GiftOf(EndPart9), Pause],
        [CancelQuestBefore2] = [CloseToGiver, ResumeHere, Pause, GrantMap, Show(MapButton)],

        [EndFirst] = [OpenCitiesAfter(EndFirst), GrantMap, Complete, CloseToGiver, QueueCoins(1000)],
        [EndSecond] = [OpenCitiesAfter(EndSecond), Complete, CloseToGiver, StartDailyRewards],
        [End3] = [OpenCitiesAfter(End3), Complete, Close, PlaceGiver],
        [End4] = [Complete, Close, OpenCitiesAfter(End4), OpenSecondRegion],
        [End5] = [Complete, Close, PlaceGiver, Award(Achievement.Fishman)],
        [End6] = [OpenCitiesAfter(End6), Complete, Close],
        [End7] = [OpenCitiesAfter(End7), Complete, Close],
        [End8] = [OpenCitiesAfter(End8), Complete, Close],
        [End9] = [Complete, Close, Take("questItem6"), Give(ItemId.LastGift)],

        [UnlockLocalDrive] =
            [Close, LendPlay, Show(PlayButton), Task(TaskLines[UnlockLocalDrive]), PointAt(PlayButton), Save, ExplainTasks],
        [UnlockMap] =
        [
            Close, SendTo(UnlockMap), LendPlay, LendMap, Show(PlayButton), Show(MapButton), ResumeHere,
            Task(TaskLines[UnlockMap]), PointAt(PlayButton), Save,
        ],
        [Unlock2] =
        [
            Close, SendTo(Unlock2), ResumeHere, GrantPlay, GrantMap, Show(PlayButton), Show(MapButton),
            Task(TaskLines[Unlock2]), Save,
        ],
        [Unlock3] = [Close, DropCounterAt(3), SendTo(Unlock3), ResumeHere, Task(TaskLines[Unlock3]), Save],
        [Q4goto0] = [Close, DropCounterAt(0), SendTo(Q4goto0), ResumeHere, Task(TaskLines[Q4goto0]), Save],
        [ShowGarage] =
            [GrantGarage, Close, WithdrawTravel, QuietTask(TaskLines[ShowGarage]), PointAt(GarageButton), Save],
        [TellToBuyItem3] = [CloseToGiver, SendFor("questItem0"), PointAt(GarageButton), Save],
        [GarageCompleted] = [EndGarageLesson, Next, PointAtGarageExit],
        [Race9] = [ResumeHere, CloseToGiver, Task(TaskLines[Race9]), Pause, StartSpecialRace],

        [Count3] = [Deliver(Count3)],
        [Count4] = [Deliver(Count4), AwaitDailyTasks],
        [Count4Part2] = [Deliver(Count4Part2)],
        [Count5] = [Deliver(Count5)],
        [Count5Part2] = [Deliver(Count5Part2)],
        [Count5Part3] = [Deliver(Count5Part3), OpenCitiesAfter(Count5Part3)],
        [Count6] = [Deliver(Count6)],
        [Count7] = [Deliver(Count7)],
        [Count7Part2] = [Deliver(Count7Part2)],
        [Count8] = [Deliver(Count8)],
        [Count8Part2] = [Deliver(Count8Part2)],
        [Count9] = [Deliver(Count9)],
        [Count9Part2] = [Deliver(Count9Part2)],
        [Count9Part3] = [Deliver(Count9Part3)],
    };

    /// <summary>The replies that send the quest on to another city, where it is taken up next.</summary>
    private static readonly Dictionary<string, int> Journeys = new()
    {
        [UnlockMap] = 1,
        [Unlock2] = 2,
        [Unlock3] = 3,
        [Q4goto0] = 0,
    };

    /// <summary>The story's deliveries: what each counts, from where to where, under which label.</summary>
    public static readonly Dictionary<string, Delivery> Deliveries = new()
    {
        [Count3] = new(8, PassengerKind.Any, From: 2, To: 2, "shortTask_quest2_text10"),
        [Count4] = new(10, PassengerKind.Sheep, From: 3, To: 1, "shortTask_quest3_text5"),
        [Count4Part2] = new(1, PassengerKind.Chiumbo, From: 0, To: 3, "shortTask_quest3_text17"),
        [Count5] = new(30, PassengerKind.Man, From: 4, To: 4, "shortTask_quest4_text6"),
        [Count5Part2] = new(40, PassengerKind.Dorado, From: 4, To: 4, "shortTask_quest4_text13"),
        [Count5Part3] = new(40, PassengerKind.Fish, From: 4, To: 5, "shortTask_quest4_text20"),
        [Count6] = new(60, PassengerKind.Any, From: 5, To: 5, "shortTask_quest5_text30"),
        [Count7] = new(50, PassengerKind.KillCrab, From: 6, To: 6, "shortTask_quest6_text5"),
        [Count7Part2] = new(50, PassengerKind.CrabCage, From: 5, To: 6, "shortTask_quest6_text9"),
        [Count8] = new(60, PassengerKind.Any, From: 7, To: 7, "shortTask_quest7_text11"),
        [Count8Part2] = new(40, PassengerKind.Stuff, From: 7, To: 5, "shortTask_quest7_text20"),
        [Count9] = new(70, PassengerKind.Any, From: 8, To: 8, "shortTask_quest8_text6"),
        [Count9Part2] = new(40, PassengerKind.Contraband, From: 8, To: 7, "shortTask_quest8_text13"),
        [Count9Part3] = new(45, PassengerKind.CrabCageWithCrab, From: 6, To: 8, "shortTask_quest8_text16"),
    };

    /// <summary>The city that a reply sends the bus to with no other task than to arrive.</summary>
    public static int? JourneyOf(string? action) =>
        action is not null && Journeys.TryGetValue(action, out var city) ? city : null;

    /// <summary>The city that a reply sends its quest on to, if it sends it anywhere.</summary>
    public static int? SendsTo(string? action) => JourneyOf(action)
        ?? (action is not null && Deliveries.TryGetValue(action, out var delivery) ? delivery.To : null);

    /// <summary>
    /// For example, TakeItem3 while the quest stands at step 4 makes questItem0 invisible if it is
    /// owned, sets the resume step to 5, empties the task line, closes the dialogue, and then
    /// completes the step and saves. An id in neither table does nothing, nor does a story action
    /// while no quest is active, and no result tells the caller so. Race9Complete can be an errand
    /// because its first step sets the active quest id itself, before ResumeAfter reads the active
    /// quest.
    /// </summary>
    public static void Run(string? action)
    {
        // A dictionary lookup throws on a null key, while here a null action is allowed and means
        // that there is nothing to run.
        if (action is null)
            return;

        // An id found among the errands never reaches the story table, so one put in both would
        // run only its errand row. The story steps read the active quest without a null check of
        // their own: without this one, CompleteSiquence with no quest would close the dialogue and
        // then throw in Next. A failed first lookup leaves steps null and the second fills it, so
        // steps is set whenever the block is entered.
        if (Errands.TryGetValue(action, out var steps)
            || (Live.Quests.Active is not null && StoryActions.TryGetValue(action, out steps)))
        {
            // The quest is checked once, before the row, but each step that needs it reads it
            // anew, so a step can change what later ones see. In the rows, the steps that read it
            // themselves stand before Pause and Complete. One step may be several actions joined
            // with +, which also run in order: HandOver is Take, then ResumeAfter, then the empty
            // task line. A step that throws ends the row, and nothing here undoes what the earlier
            // steps changed.
            Array.ForEach(steps, step => step());
        }
    }
}
