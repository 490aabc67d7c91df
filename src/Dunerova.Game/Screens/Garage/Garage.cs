namespace Dunerova.Game;

/// <summary>The screen where the bus is repaired and refitted, and where the city's shop is visited.</summary>
public sealed partial class Garage : Component
{
    public const string NoList = "no";
    public const string ShopList = "shop";
    public const string InventoryList = "inventory";

    private const int RepairLessonStep = TutorialStep.FirstTripDone;
    private const int ShopLessonStep = TutorialStep.GarageDone;
    private const int ShopLessonCity = 2;
    private const int ShopLessonQuestStep = 4;
    private const int ShopHintCity = 3;

    public Node backBtn = null!;
    public Node closeAllBtn = null!;
    public Node[] shopBtns = [];
    public Node shopTutorialHand = null!;

    /// <summary>Markers on the shop buttons: something there is worth buying.</summary>
    public Node[] newnewArr = [];
    public string currentShowingList = NoList;
    public bool canClickGarageMan;
    public int speedMultiplierInText = 20;

    private static PlayerData Player => Live.Player;

    private static bool CityHasShop => Live.Quests.cityWithShop.Contains(Player.currentLevel);

    private static BusItem[] CityStock => Player.GetShopItemsByShopId("shop" + Player.currentLevel);

    private static bool SentShopping =>
        Live.Quests.GetQuestById(ShopLessonCity)?.currentSiquence >= ShopLessonQuestStep;

    /// <summary>The story has sent the player for the first thing to buy, and still waits for it.</summary>
    private static bool ShoppingForLesson => SentShopping && Live.Quests.StillAsksFor(ShopLessonItem);

    private PartText Wording => new(Live.Text, speedMultiplierInText);

    public void Init()
    {
        shopBtns.ShowEach(CityHasShop);
        if (Player.currentLevel == ShopHintCity)
            Live.Ui.ShowSmallPopup(Popup.Shop);

        Show(NoList);
        repairBtn.Active = true;
        GuideToRepair();
        UpdateCurrentSetupIcons();
        GuideToShop();
        AddDelayOnCanClickGarageMan();

        Log.Info($"Garage: tutorial {Player.tutorial}, city {Player.currentLevel}, "
            + $"quest {Live.Quests.activeQuestId}, step {Live.Quests.Active?.currentSiquence}");
    }

    /// <summary>Opens a list, or closes it when it is the one already open.</summary>
    public void Show(string what)
    {
        CheckIfNeedToHighlightShop();
        itemInfo.Node.Active = false;

        if (what == currentShowingList || what == NoList)
        {
            currentShowingList = NoList;
            ShowMyList(false);
            ShowList(false);
        }
        else if (what == ShopList)
        {
            Live.Ui.HideSmallPopup();
            ShowList(true);
        }
        else if (what == InventoryList)
        {
            Live.Ui.HideSmallPopup();
            ShowMyList(true);
        }
    }

    public void CheckIfNeedToHighlightShop()
    {
        if (CityHasShop)
            newnewArr.ShowEach(CityStock.Any(IsWorthBuying));
    }

    /// <summary>Keeps the tap that opened the garage from also starting a talk with the mechanic.</summary>
    public void AddDelayOnCanClickGarageMan()
    {
        canClickGarageMan = false;
        Cancel(CanClickGarageManTrue);
        After(0.5f, CanClickGarageManTrue);
    }

    public void CanClickGarageManTrue() => canClickGarageMan = true;

    private static bool IsWorthBuying(BusItem item)
    {
        if (IsNothingNew(item) || Player.Owns(item.id) || !Player.CanAfford(item))
            return false;

        return !item.IsBusPart() || CompareWithFitted(item) is { Durability: > 0 } or { Load: > 0 };
    }

    /// <summary>
    /// A box never sells out, so a mark for it would never go, and a quest's item is of use only while a quest still
    /// asks for it: the marks are for what is new to buy.
    /// </summary>
    private static bool IsNothingNew(BusItem item) =>
        item.type == ItemType.Gift || (item.type == ItemType.Quest && !Live.Quests.StillAsksFor(item.id));

    private static PartComparison CompareWithFitted(BusItem part) =>
        PartComparison.Of(part, Player.FittedPart(part.type));

    /// <summary>On the first visit the only way out is through the free repair.</summary>
    private void GuideToRepair()
    {
        var hand = repairBtn.Child("tappingHand");
        if (Player.tutorial == RepairLessonStep)
        {
            backBtn.Active = false;
            Live.Quests.ShowTutorialHand(true, hand);
        }
        else
        {
            hand.Active = false;
        }
    }

    /// <summary>The first shop stays shut until the story sends the player there.</summary>
    private void GuideToShop()
    {
        shopTutorialHand.Active = false;
        if (Player.tutorial != ShopLessonStep || Player.currentLevel != ShopLessonCity)
            return;

        shopBtns.ShowEach(SentShopping);
        if (SentShopping)
            Live.Quests.ShowTutorialHand(true, shopTutorialHand);
    }
}
