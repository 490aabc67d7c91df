/*
 * Builds the rows of the shop and the tiles of the inventory, of which at most one list is open.
 * ShowList and ShowMyList both hide the other list, have BeginList discard the old rows and scroll
 * to the top, and then make new ones from the city's stock or the player's inventory. Tapping a
 * row opens the item card, and a shop row also has its own buy button. The shop list carries the
 * shopping lesson too, with a hand that points at one item's buy button.
 */
namespace Dunerova.Game;

// The shop list and the inventory grid, both rebuilt on every opening.
public sealed partial class Garage
{
    private const string ShopLessonItem = "questItem0";

    public Node scrollList = null!;
    public Node myScrollList = null!;
    public Template shopItem = null!;
    public Template shopItemPremium = null!;
    public Template smallShopItem = null!;
    public Node[] currentShopItems = [];
    public Node[] currentInventoryItems = [];

    /// <summary>Points at the buy button of the first thing the story asks for.</summary>
    public Node? moveTutorialHand;

    public void ShowList(bool how)
    {
        myScrollList.Active = false;
        scrollList.Active = closeAllBtn.Active = how;
        if (!how)
            return;

        // This comes before BeginList, which discards the old rows: the hand may be a child of one
        // of them and would be lost with it.
        RecallLessonHand();
        var content = BeginList(ShopList, scrollList, currentShopItems);
        currentShopItems = [.. CityStock.Where(IsOnSale).Select(item => MakeShopRow(item, content))];
        if (ShoppingForLesson)
            ScrollToLessonItem();

        scrollList.FlyInAll(0, 0.1f);
        // Opening the list at this step is enough to complete the lesson; nothing has to be
        // bought.
        if (Player.tutorial == ShopLessonStep)
            FinishShopLesson();
    }

    public void ShowMyList(bool how)
    {
        scrollList.Active = false;
        myScrollList.Active = closeAllBtn.Active = how;
        if (!how)
            return;

        var content = BeginList(InventoryList, myScrollList, currentInventoryItems);
        currentInventoryItems = [.. InListOrder(Player.inventory).Select(item => MakeInventoryTile(item, content))];
        myScrollList.FlyInAll(0, 0.1f);
    }

    /// <summary>Unopened boxes first, then the rest from newest to oldest.</summary>
    private static IEnumerable<BusItem> InListOrder(IEnumerable<BusItem> inventory)
    {
        // An inventory of body, box, engine is listed as box, engine, body. A lookup gives an
        // empty sequence for a missing key, so having no boxes, or nothing but boxes, needs no
        // special case.
        var isBox = inventory.Where(item => !item.isInvisible).ToLookup(item => item.type == ItemType.Gift);
        return isBox[true].Concat(isBox[false].Reverse());
    }

    private Node BeginList(string name, Node list, Node[] oldRows)
    {
        Live.Play(Sound.GearBig);
        currentShowingList = name;
        oldRows.DiscardRows();
        var view = list.GetInChildren<ScrollView>(true);
        // One is the top of the list and zero the bottom, so a reopened list does not keep its old
        // position.
        view.NormalizedY = 1;
        return view.Content;
    }

    private Node MakeShopRow(BusItem item, Node content)
    {
        var node = (item.isPremium ? shopItemPremium : shopItem).Make(content);
        var row = node.Get<ShopItemUi>();
        row.img.Get<ShopItemUi>().Init(item.id, TileMode.Shop);
        row.img.Get<Button>().SetListener(() => ShowItemInfo(item, true));
        row.buyBtn.SetListener(() => BuyItem(item.id));
        // The badge needs an item that is still news and that the player can afford. A bus part
        // must also beat the fitted one in some figure, while goods and boxes skip that test.
        row.newnew?.Active = !IsNothingNew(item) && Player.CanAfford(item)
            && (!item.IsBusPart() || CompareWithFitted(item).IsBetterInAnyWay);

        node.Child("title").Write(Live.Text(item.id + "_title"));
        node.Child("price").Write(item.cost.ToString());
        // The row has two description labels and shows one of them: the comparison for bus parts,
        // the plain text for the rest.
        node.Child("desc").Active = item.IsBusPart();
        node.Child("descBig").Active = !item.IsBusPart();
        if (item.IsBusPart())
            node.Child("desc").Write(Wording.ForShopRow(CompareWithFitted(item)));
        else
            node.Child("descBig").Write(Live.Text(item.id + "_shopDesc"));

        if (item.id == ShopLessonItem && ShoppingForLesson)
            PointLessonHandAt(row.buyBtn.Node);
        return node;
    }

    private Node MakeInventoryTile(BusItem item, Node content)
    {
        var tile = smallShopItem.Make(content);
        tile.Get<ShopItemUi>().Init(item.id, TileMode.Inventory);
        tile.Get<Button>().SetListener(() => ShowItemInfo(item, false));
        return tile;
    }

    /// <summary>A new player does not know yet that the list scrolls.</summary>
    private void ScrollToLessonItem()
    {
        // The filter and order must match those in ShowList, or the index would point at another
        // row.
        var row = CityStock.Where(IsOnSale).ToList().FindIndex(item => item.id == ShopLessonItem);
        // Minus one means the item is not on sale and zero that it is already at the top. Beyond
        // this check there are at least two rows, so the division below cannot be by zero.
        if (row <= 0)
            return;

        var view = scrollList.GetInChildren<ScrollView>(true);
        // The rows have only just been made, so they are laid out now to give the content its
        // height before the scroll position is set.
        view.Content.Get<StackLayout>().Arrange();
        // The third of five rows has index 2 and gives 1 - 2/4 = 0.5, halfway down.
        view.NormalizedY = 1 - row / (currentShopItems.Length - 1f);
    }

    private void PointLessonHandAt(Node button)
    {
        if (moveTutorialHand is not { } hand)
            return;

        hand.SetParent(button);
        hand.LocalPosition = new Vector2(0, button.Height / 3); // Clear of the price.
        hand.Active = true;
    }

    /// <summary>Takes the hand off its row, which is about to be destroyed.</summary>
    private void RecallLessonHand()
    {
        moveTutorialHand?.Active = false;
        // The garage's own node takes the hand, so it survives until a new row needs it.
        moveTutorialHand?.SetParent(Node);
    }

    private void FinishShopLesson()
    {
        Player.tutorial = ShopLessonStep + 1;
        shopTutorialHand.Active = false;
        Live.Quests.ShowTutorialHand(false, Live.Ui.mainmenu.Child("garage/tappingHand"));
    }
}
