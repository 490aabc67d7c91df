namespace Dunerova.Game;

// The steps that hand out the city menu's buttons and lead through the garage.
internal static partial class QuestScript
{
    private const string PlayButton = "play";
    private const string MapButton = "map";
    private const string GarageButton = "garage";
    private const string Hand = "tappingHand";

    /// <summary>The mechanic's steps that follow the free repair, up to the one that ends in the garage.</summary>
    internal const int GarageLessonSteps = 3;

    private static Garage Garage => Live.Ui.garage.Get<Garage>();

    private static void GrantPlay() => Live.Ui.showPlay = true;

    private static void GrantMap() => Live.Ui.showMap = true;

    // A lent button goes again when the quest is left for later.
    private static void LendPlay() => Live.Ui.showPlay_temporally = true;

    private static void LendMap() => Live.Ui.showMap_temporally = true;

    /// <summary>The garage and the condition panel fly in with the menu once the dialogue has closed.</summary>
    private static void GrantGarage() => Live.Ui.showElse = true;

    private static void WithdrawTravel()
    {
        var ui = Live.Ui;
        ui.mainmenu.Child(MapButton).Active = false;
        ui.mainmenu.Child(PlayButton).Active = false;
        ui.showPlay = ui.showMap = ui.showPlay_temporally = ui.showMap_temporally = false;
    }

    private static Action Show(string button) => () => FlyIn(Live.Ui.mainmenu.Child(button));

    private static Action PointAt(string button) =>
        () => Live.Quests.PointForStep(Live.Ui.mainmenu.Child(button).Child(Hand));

    private static void PointAtGarageExit() => ShowHand(true, Live.Ui.garage.Child("back"));

    private static void ExplainTasks() => Live.Ui.ShowSmallPopup(Popup.QuestDetails);

    private static void EndGarageLesson()
    {
        ShowHand(false, Live.Ui.mainmenu.Child(GarageButton));
        ShowHand(false, Garage.repairBtn);
        Live.Player.tutorial = TutorialStep.GarageDone;
        GrantPlay();
        GrantMap();
        FlyIn(Garage.backBtn);
        Garage.CalculateRepairCost();
        Active.startFromSiquence = Active.currentSiquence + GarageLessonSteps;
        Live.Quests.showQuestWindowRightNow = true;
    }

    private static Action[] WorkOn(string part) =>
        [() => Live.Player.currentlyWorkingOn = part, Close, () => Garage.UpdateInventoryDurability(), Save];

    private static void FlyIn(Node button)
    {
        button.Active = true;
        button.Get<RectTransformFlyIn>().FlyIn();
    }

    private static void ShowHand(bool show, Node button) => Live.Quests.ShowTutorialHand(show, button.Child(Hand));
}
