namespace Dunerova.Game;

// The characters who wait at a stop to be tapped: the quest giver, the mechanic and the race manager.
public sealed partial class Level
{
    private const string MechanicId = "mechanic";
    private const string RaceManagerId = "manager";
    private const string AlertMark = "alert";

    private static readonly Dictionary<string, float> QuestGiverY = new()
    {
        ["Fisherman"] = -0.8f,
        ["Seller"] = -0.8f,
        ["Guard"] = -0.8f,
        ["Collector"] = -0.8f,
        ["Crabcatcher"] = -0.46f,
        ["Frenchy"] = -1.2f,
        ["Diallo"] = -0.75f,
        ["Broker"] = -0.5f,
        ["Manager"] = -0.7f,
    };

    public Node? questPersonOnPlatform;
    public Node? garagePersonOnPlatform;
    public Node? racePersonOnPlatform;

    /// <summary>Where the mechanic first stood. He returns there however the road has swayed since.</summary>
    private Vector2? savedgaragepersonlocalposition;

    private static bool IsMenuOpen =>
        Live.Ui.localOrIntercity.Active
        || Live.Ui.options.Active // A finger may have been down on a character before these two came up.
        || Live.Quests.IsCompletingStep
        || Live.Ui.realMoneyShop.Active
        || Live.Ui.reward.nowactiveSelf
        || Live.Ui.dailyReward.Active
        || Live.Ui.playerInfo.Active
        || !Live.Ui.money.Get<Money>().isActive;

    private static bool IsGarageIdle =>
        Live.Ui.statsInfoBt.Active
        && Live.Ui.garage.Get<Garage>() is { canClickGarageMan: true, currentShowingList: Garage.NoList } garage
        && !garage.itemInfo.Node.Active;

    public void AddQuestPersonToPlatform(bool forceNewGameObject)
    {
        if (forceNewGameObject)
            removeQuestPersonFromPlatform();
        if (questPersonOnPlatform is not null)
            return;
        // One who rides the bus or waits in the queue does not stand at the stop as well.
        if (Live.Quests.ReturnQuestMan(QuestManager.QuestGiver) is not { } template || IsInSight(template.Name))
            return;

        float y = QuestGiverY.GetValueOrDefault(PassengerBag.KindOf(template), -1 - Scatter());
        var giver = AddCharacter(template, new Vector2(Rng.Range(-2.5f, -1.5f), y), ManState.Quest);
        questPersonOnPlatform = giver.Node;
        MarkQuestGiver();
        Log.Info("-addQuestPersonToPlatform");

        if (Live.Player.currentLevel == 0 && !Live.Quests.cityQuestsCompleted[0])
        {
            var tapPoint = giver.Node.Position + giver.objcollider.Size * new Vector2(1 / 3f, -0.25f);
            tutorialHand_tap.Make(tapPoint, giver.Node).SetLayerDeep(Layer.FrontObj);
        }
    }

    public void AddGaragePersonToPlatform()
    {
        if (garagePersonOnPlatform is not null || Live.Quests.ReturnQuestMan(MechanicId) is not { } template)
            return;

        var mechanic = AddCharacter(template, new Vector2(2.7f, -1), ManState.QuestGarage);
        garagePersonOnPlatform = mechanic.Node;
        savedgaragepersonlocalposition ??= mechanic.Node.LocalPosition;
        mechanic.Node.LocalPosition = savedgaragepersonlocalposition.Value;
        mechanic.Node.LocalScale = new Vector2(1.1f);
        mechanic.ChangeAnimation(Live.Player.currentlyWorkingOn switch
        {
            ItemType.Wheel => Pose.Wheel,
            ItemType.Engine => Pose.Engine,
            ItemType.Body => Pose.Body,
            _ => Pose.Rest,
        });
        Log.Info("-addGaragePersonToPlatform");
    }

    public void AddRacePersonToPlatform()
    {
        if (racePersonOnPlatform is not null || Live.Quests.ReturnQuestMan(RaceManagerId) is not { } template)
            return;

        var spot = new Vector2(Rng.Range(-3.5f, -2.5f), -0.7f);
        racePersonOnPlatform = AddCharacter(template, spot, ManState.QuestRace).Node;
        Log.Info("-addRacePersonToPlatform");
    }

    /// <summary>Adds those who are at the stop whatever the story is doing.</summary>
    private void AddResidentCharacters()
    {
        if (RoadLessons.MechanicIsHired)
            AddGaragePersonToPlatform();
        if (Live.Quests.RacesAreOpenIn(Live.Player.currentLevel))
            AddRacePersonToPlatform();
    }

    private Man AddCharacter(Template template, Vector2 position, string state)
    {
        var character = template.Make(position, roadHolder).Get<Man>();
        character.state = state;
        platformPeopleInst.Add(character.Node);
        return character;
    }

    private void removeQuestPersonFromPlatform() =>
        Dismiss(ref questPersonOnPlatform, "-removeQuestPersonFromPlatform");

    private void removeGaragePersonFromPlatform() =>
        Dismiss(ref garagePersonOnPlatform, "-removeGaragePersonFromPlatform");

    private void removeRacePersonFromPlatform() => Dismiss(ref racePersonOnPlatform, "-removeRacePersonFromPlatform");

    private void Dismiss(ref Node? character, string logLine)
    {
        if (character is null)
            return;

        platformPeopleInst.Remove(character);
        character.Destroy();
        character = null;
        Log.Info(logLine);
    }

    /// <summary>Has the race manager flag the bus in. He is only a part of the stop, and takes no taps.</summary>
    private static void PostManagerAtFinish(Node stop)
    {
        if (Live.Quests.ReturnQuestMan(RaceManagerId) is not { } template)
            return;

        var manager = template.Make(stop.Position + new Vector2(-4, -1.2f), stop);
        manager.Child(AlertMark).Active = false;
        manager.TryGet<Animator>()?.Play(Pose.ManagerEndAnimation);
        manager.Get<Man>().Remove();
        manager.TryGet<ScrollingObject>()?.Remove();
    }

    /// <summary>Sets the mechanic to work in a <see cref="Pose"/>.</summary>
    public void ChangeMechAnimation(string toWhat)
    {
        if (garagePersonOnPlatform is not { } mechanic || savedgaragepersonlocalposition is not { } spot)
            return;

        mechanic.LocalPosition = toWhat == Pose.Wheel ? spot - new Vector2(0.5f, 0) : spot;
        mechanic.Get<Man>().ChangeAnimation(toWhat);
    }

    /// <summary>Switches the quest giver and the race manager between inviting a tap and ignoring one.</summary>
    public void ShowAlertsOnQuestPeople(bool show)
    {
        SetInviting(questPersonOnPlatform, show ? ManState.Quest : ManState.QuestNoClick);
        SetInviting(racePersonOnPlatform, show ? ManState.QuestRace : ManState.QuestRaceNoClick);
        MarkQuestGiver();

        void SetInviting(Node? character, string state)
        {
            if (character is null)
                return;

            character.Get<Man>().state = state;
            character.Child(AlertMark).Active = show;
        }
    }

    /// <summary>Shows the mark over the quest giver while a tap on them would take the story on.</summary>
    public void MarkQuestGiver()
    {
        if (questPersonOnPlatform?.Get<Man>() is { state: ManState.Quest } giver)
            giver.Node.Child(AlertMark).Active = Live.Quests.GiverHasNewsIn(Live.Player.currentLevel);
    }

    /// <summary>A tap on the quest giver.</summary>
    public void QuestInited(Node? go)
    {
        if (IsMenuOpen || !Live.Ui.canClickQuestMan)
            return;

        removeQuestPersonFromPlatform();
        Live.Quests.ActivateQuest(Live.Player.currentLevel);
    }

    /// <summary>A tap on the mechanic or the race manager.</summary>
    public void CustomQuestInited(string customQuestName)
    {
        if (IsMenuOpen)
            return;

        if (customQuestName == CustomQuest.Garage && RoadLessons.MechanicIsHired)
        {
            TapMechanic();
        }
        else if (customQuestName == CustomQuest.Racing && Live.Ui.canClickQuestMan)
        {
            removeRacePersonFromPlatform();
            Live.Quests.ActivateQuest(CustomQuest.Racing);
        }
    }

    /// <summary>The first tap opens the garage, and one in the garage starts a talk.</summary>
    private void TapMechanic()
    {
        if (Live.Ui.stat == ScreenState.Waiting)
        {
            Live.Ui.ChangeStat(ScreenState.Garage);
        }
        else if (Live.Ui.stat == ScreenState.Garage && IsGarageIdle)
        {
            removeGaragePersonFromPlatform();
            Live.Quests.ActivateQuest(CustomQuest.Garage);
        }
    }
}
