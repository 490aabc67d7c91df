/*
 * Works the garage screen by taps and checks the money, the inventory, the condition of parts and
 * the texts that result. Most tests start with InGarage, which arranges the player in a city and
 * then taps into the garage; BuyButton and OpenCard find a shop row or an inventory tile by item
 * id. Garage and Card are looked up through Live.Ui at each use and not held by a test. Where a
 * test restarts with orderly: false, its last checks read what had been saved before the cut.
 */
namespace Dunerova.Game.Tests;

public sealed class GarageTests
{
    private static Garage Garage => Live.Ui.garage.Get<Garage>();

    private static ItemInfoWindow Card => Garage.itemInfo;

    [Fact]
    public void A_part_is_bought_fitted_and_repaired_and_the_old_one_sold()
    {
        // Buying engine2 and repairing it must use up this sum to the last coin, so a wrong price
        // or a second charge shows as a balance other than zero.
        using var game = InGarage(city: 2, player => player.money = 1750 + 866);

        game.Tap(Garage.Node.Child("shop"));
        game.Tap(BuyButton("engine2"));
        OpenCard(game, "engine2");
        game.Tap(Card.repairBtn);
        game.TapAt(Card.repairBtn.Centre + new Vector2(40, 0)); // A second tap must not find Sell moved under it.
        Assert.Equal((0, 2f), (game.Player.money, game.Player.GetInventoryItemById("engine2")!.durability));
        Assert.False(Card.repairBtn.Active);

        // The new engine is fitted before the old one is sold, because a fitted part cannot be
        // sold.
        game.Tap(Card.installBtn);
        game.Tap(Garage.Node.Child("inventory"));
        OpenCard(game, "engine1");
        game.Tap(Card.sellBtn);
        game.Restart(orderly: false);

        // The purse was empty before the sale, so the 120 is what engine1 fetched.
        Assert.Equal(("engine2", 120), (game.Player.engine, game.Player.money));
        Assert.False(game.Player.Owns("engine1"));
    }

    [Fact]
    public void The_shop_building_and_the_mechanic_beside_it_both_take_taps()
    {
        using var game = InGarage(city: 2, player => player.FittedEngine.durability = 0.5f);
        game.Wait(2);

        game.Tap(Garage.Node.Child("shopFront"));
        Assert.Equal(Garage.ShopList, Garage.currentShowingList);

        game.Tap(Garage.closeAllBtn);
        // The mechanic is reached by a world position projected to the screen, after the list that
        // the first tap opened has been closed.
        game.TapAt(game.Ui.mainCamera.WorldToScreen(new Vector2(2.7f, -1.1f)));
        game.Wait(1);
        Assert.Equal((true, CustomQuest.Garage), (game.Ui.questWindowShowed, game.Ui.customQuestName));
    }

    [Fact]
    public void The_shop_opens_on_the_teapot_while_the_story_waits_for_it()
    {
        using var game = InGarage(city: 2, _ => Live.Quests.quests[2].currentSiquence = 4);

        game.Tap(Garage.Node.Child("shop"));
        game.Wait(1);

        var teapot = BuyButton("questItem0");
        // Being in the list is not enough: the button must be the control found at its own centre,
        // so a row that is out of view or covered fails.
        Assert.Same(teapot.Get<Button>(), game.World.Input.ControlAt(teapot.Centre));
    }

    [Fact]
    public void A_sold_part_comes_back_at_three_quarters()
    {
        using var game = InGarage(city: 2, player => player.AddToInventory("wheel3"));
        game.Player.money = 1200;

        Garage.SellItem("wheel3", 0, Vector2.Zero);
        Garage.BuyItem("wheel3");

        Assert.Equal(1.5f * 0.75f, game.Player.GetInventoryItemById("wheel3")!.durability);
    }

    [Fact]
    public void Coins_do_not_buy_what_costs_gems()
    {
        using var game = InGarage(city: 2, player => (player.money, player.gem) = (99999, 99));

        game.Tap(Garage.Node.Child("shop"));
        game.Tap(BuyButton("body4"));

        Assert.True(game.Ui.question.Active);
        Assert.Equal((99999, 99, false), (game.Player.money, game.Player.gem, game.Player.Owns("body4")));
    }

    /// <summary>
    /// Each row leaves a single reason to refuse: wheel1 is fitted in a city that has a shop, while
    /// wheel2 is a spare in a city that has none.
    /// </summary>
    [Theory]
    [InlineData(2, "wheel1", "shopcantsell")]
    [InlineData(1, "wheel2", "shoponlyshop")]
    public void Fitted_parts_cannot_be_sold_nor_anything_away_from_a_shop(int city, string id, string tip)
    {
        using var game = InGarage(city, player => player.AddToInventory("wheel2"));

        game.Tap(Garage.Node.Child("inventory"));
        OpenCard(game, id);

        Assert.False(Card.sellBtn.Get<Button>().Interactable);
        Assert.Equal(Live.Text(tip), Card.sellBtn.Child("info").Get<Label>().Text);
    }

    [Fact]
    public void The_inventory_lists_boxes_first_then_the_newest_and_hides_what_was_handed_over()
    {
        using var game = InGarage(city: 2, player =>
        {
            Array.ForEach(["boxGem1", "wheel2", "questItem0", "boxMoney1"], player.AddToInventory);
            // The item stays in the inventory; the flag alone keeps its tile off the list.
            player.GetInventoryItemById("questItem0")!.isInvisible = true;
        });

        game.Tap(Garage.Node.Child("inventory"));

        // boxGem1 was added before wheel2 yet stands ahead of it, and ahead of the later boxMoney1
        // too, so newest first applies to the parts and not among these boxes.
        Assert.Equal(
            ["boxGem1", "boxMoney1", "wheel2", "engine1", "wheel1", "body0"],
            Garage.currentInventoryItems.Select(tile => tile.Get<ShopItemUi>()._id));
    }

    [Fact]
    public void A_second_tap_never_charges_or_pays_twice()
    {
        using var game = InGarage(city: 3, player =>
        {
            player.gem = 200;
            player.FittedBody.durability = 0.5f;
            player.AddToInventory("sellableTrash");
        });

        game.Tap(Garage.busItems[0]);
        DoubleTap(game, Garage.repairBtn);
        // The card was opened before the repair and the repair was made with another button, so
        // its text has to follow a change made elsewhere.
        Assert.EndsWith("1/1", Card.descriptionTxt.Text);

        game.Tap(Garage.Node.Child("shop"));
        DoubleTap(game, BuyButton("boxMoney2NoDouble"));
        // The body lacks half a unit, which costs 3 gems as one started unit, and the box costs
        // 36; a second charge for either would lower the total.
        Assert.Equal(200 - 3 - 36, game.Player.gem);

        OpenCard(game, "sellableTrash");
        DoubleTap(game, Card.sellBtn);
        Assert.Equal(438, game.Player.money);

        game.Player.AddToInventory("boxMoney2NoDouble");
        OpenCard(game, "boxMoney2NoDouble");
        DoubleTap(game, Card.openBtn);
        Assert.Equal(438 + 1000, game.Player.money);
    }

    [Fact]
    public void A_good_bought_back_worn_offers_no_repair_and_no_card_acts_on_the_one_before()
    {
        using var game = InGarage(city: 2, player =>
        {
            (player.money, player.FittedEngine.durability) = (5000, 0.5f);
            Array.ForEach(["sellableTrash", ItemId.QuestBox], player.AddToInventory);
        });

        // Sold, it comes back from the story box at three quarters of its condition.
        game.Tap(Garage.Node.Child("inventory"));
        OpenCard(game, "sellableTrash");
        game.Tap(Card.sellBtn);
        OpenCard(game, ItemId.QuestBox);
        game.Tap(Card.openBtn);
        for (var taken = 0; taken < 3; taken++)
        {
            // The three rewards are taken one after another, and each tap waits until some point
            // of the take button can be reached.
            game.WaitUntil(() => game.ReachablePoint(game.Ui.reward.btnTake.Get<Button>()) is not null);
            game.Tap(game.Ui.reward.btnTake);
        }

        game.WaitUntil(() => game.Ui.stat == ScreenState.Garage && game.Ui.garage.Active);
        // Read after the rewards are in, so that a repair charge is what could still change it.
        var money = game.Player.money;
        var trash = game.Player.GetInventoryItemById("sellableTrash")!;
        Assert.True(trash.NeedsRepair());

        // The engine's card leaves its repair behind; the good's card must not take it up, not even after a clock tick.
        game.Wait(1);
        game.Tap(Garage.busItems[1]);
        // Shows that the engine's card did have a live repair button, without which the later
        // check on the good's card would prove nothing.
        Assert.True(Card.repairBtn.Active);
        game.Tap(Garage.Node.Child("inventory"));
        OpenCard(game, "sellableTrash");
        game.Wait(2);
        Assert.False(Card.repairBtn.Active);

        // The button should be gone, so the tap is only attempted; had it landed on the engine's
        // repair, the coins or the engine's condition would have changed.
        game.TryTap(Card.repairBtn);
        Assert.Equal((money, true), (game.Player.money, game.Player.FittedEngine.NeedsRepair()));
    }

    [Theory]
    [InlineData("repair all", 0.4f)]
    [InlineData("mechanic", 0.9f)]
    public void Once_the_bus_is_mended_its_hints_go_and_the_hood_comes_down(string mender, float engine)
    {
        using var game = InGarage(city: 2, player =>
        {
            (player.gem, player.FittedEngine.durability, player.currentlyWorkingOn) = (50, engine, ItemType.Engine);
        });
        var body = game.Level.busInst.GetInChildren<BusBody>();
        var hint = game.Ui.smallPopups.First(popup => popup.id == Popup.Repair1).go;
        game.Wait(2);
        // The hint and the raised hood are confirmed first, or the checks after the repair would
        // pass on a bus that had shown neither.
        Assert.Equal((true, true), (hint.ActiveInWorld, body.hood!.LocalRotation > 20));

        if (mender == "repair all")
            game.Tap(Garage.repairBtn);
        game.WaitUntil(() => !game.Player.FittedEngine.NeedsRepair(), withinSeconds: 90);
        game.Wait(3);
        Assert.Equal((false, null), (hint.Active, body.currentDamageEffect));
        Assert.InRange(body.hood!.LocalRotation, 0, 1);

        game.Tap(Garage.backBtn);
        game.Wait(3);
        Assert.InRange(body.hood!.LocalRotation, 0, 1);
    }

    [Fact]
    public void Durability_goes_by_one_name_in_the_shop_on_the_cards_and_on_the_stats()
    {
        using var game = InGarage(city: 2, player => (player.money, player.FittedEngine.durability) = (5000, 0.5f));
        // Collects the shop row, the card before and after a repair, and the bus stats, which must
        // all use the one label.
        var shown = new List<string>();

        game.Tap(Garage.Node.Child("shop"));
        shown.Add(Garage.currentShopItems[1].Child("desc").FirstLabel().Text);
        game.Tap(Garage.busItems[1]);
        shown.Add(Card.descriptionTxt.Text);
        game.Tap(Card.repairBtn);
        shown.Add(Card.descriptionTxt.Text);
        game.Tap(game.Ui.statsInfoBt);
        shown.Add(game.Ui.stats_mc.Get<EquipmentInfoWindow>().durability.Text);

        Assert.All(shown, text => Assert.Contains(Live.Text("einfodur") + ":", text));
    }

    [Fact]
    public void An_open_card_follows_the_mechanic_at_work()
    {
        using var game = InGarage(city: 2, player => player.FittedEngine.durability = 0.9f);
        game.Tap(Garage.busItems[1]);
        Assert.EndsWith(": 0.9/1</nobr>", Card.descriptionTxt.Text);

        // The card stays open and untouched meanwhile, so both its text and its tile have to
        // refresh by themselves.
        game.WaitUntil(() => !game.Player.FittedEngine.NeedsRepair(), withinSeconds: 90);
        game.Wait(1);

        Assert.EndsWith(": 1/1</nobr>", Card.descriptionTxt.Text);
        Assert.Equal("100%", Card.Tile.condition.FirstLabel().Text);
    }

    /// <summary>
    /// Percentages round to the nearest whole number, except that 100% and 0% are kept for exact
    /// values: 0.996 would round to 100 but reads 99%, and 0.004 would round to 0 but reads 1%. The
    /// plain case is 0.375, where 37.5 becomes 38%.
    /// </summary>
    [Theory]
    [InlineData(0.996f, "99%", "0.99/1")]
    [InlineData(0.004f, "1%", "0.01/1")]
    [InlineData(0.375f, "38%", "0.38/1")]
    [InlineData(1f, "100%", "1/1")]
    public void A_part_reads_as_whole_only_when_it_is_and_as_gone_only_when_it_is(
        float condition, string percent, string figure)
    {
        // The mechanic is kept at the wheels, so that the engine stays as it was set.
        using var game = InGarage(city: 2, player =>
            (player.currentlyWorkingOn, player.FittedWheel.durability, player.FittedEngine.durability) =
            (ItemType.Wheel, 0.1f, condition));
        game.Wait(2);

        game.TapAt(game.Ui.mainCamera.WorldToScreen(new Vector2(2.7f, -1.1f)));
        game.Wait(1);
        Assert.Equal(CustomQuest.Garage, game.Ui.customQuestName);
        var engineOffer = game.Ui.quest.Child("customButton2");
        Assert.Equal(condition < 1, engineOffer.Active);
        if (engineOffer.Active)
            Assert.Equal($"Engine first ({percent})", engineOffer.Child("txt").FirstLabel().Text);
        game.Tap(game.Ui.quest.Child("customButton1"));

        game.Tap(Garage.busItems[1]);
        Assert.Equal(percent, Card.Tile.condition.FirstLabel().Text);
        Assert.EndsWith($": {figure}</nobr>", Card.descriptionTxt.Text);
    }

    [Fact]
    public void A_repair_that_spends_the_last_coins_takes_the_mark_off_the_shop()
    {
        using var game = InGarage(city: 2, player => (player.money, player.gem, player.FittedEngine.durability) = (400, 0, 0.5f));
        var marker = Garage.newnewArr[0];
        Assert.True(marker.Active);

        game.Tap(Garage.busItems[1]);
        // The mechanic may be mending the engine meanwhile, so the price is read right before the
        // tap and the rest is checked as a range, not as exactly 50.
        game.Player.money = game.Player.ReturnRepairPrice(game.Player.engine) + 50;
        game.Tap(Card.repairBtn);

        Assert.InRange(game.Player.money, 0, 99); // Not even the cheapest thing in the shop.
        Assert.False(marker.Active);
    }

    [Fact]
    public void No_save_is_written_between_the_story_box_going_and_its_rewards_arriving()
    {
        var folder = new RecordingFolder();
        using var game = new Driver(folder: folder);
        game.Player.tutorial = TutorialStep.DailyTasksStarted;
        game.Player.AddToInventory(ItemId.QuestBox);
        game.EnterGame().Ui.ChangeStat(ScreenState.Garage);

        // Earlier saves are dropped, so that Saves[0] is the first one written while the box is
        // being opened.
        folder.Saves.Clear();
        Garage.OpenGift(game.Player.GetInventoryItemById(ItemId.QuestBox)!);
        // Puts that first save back as the current one, as if the game had been cut off straight
        // after it; the restart then loads it.
        folder.Write(SaveSystem.FileName, folder.Saves[0]);
        game.Restart(orderly: false);

        // Skips the three parts that a player starts with. The rewards follow directly, so the box
        // is already gone in the same save that holds them.
        Assert.Equal(["questItem1", "wheel2", "sellableTrash"], game.Player.inventory.Skip(3).Select(item => item.id));
    }

    [Fact]
    public void A_mixed_box_holds_coins_gems_or_an_item_that_the_player_lacks()
    {
        // Parts owned beforehand must not turn up among the outcomes, which leaves wheel2 and
        // sellableTrash as the items in the smaller box.
        using var game = Driver.InCity(
            2, (player, _) => Array.ForEach(["body1", "body2", "engine2"], player.AddToInventory));

        Assert.Equal(["gem 5", "item sellableTrash", "item wheel2", "money 500"], Outcomes("boxRandom0"));
        Assert.Equal(["gem 45", "money 2500"], Outcomes("boxRandom4"));

        // Draws a box a hundred times to bring out its possible contents, then drops repeats and
        // sorts, so that the comparison does not depend on the order of the draws.
        IEnumerable<string> Outcomes(string box) => Enumerable.Range(0, 100)
            .SelectMany(_ => GiftBoxes.ContentsOf(game.Player.GetShopItemById(box)!, game.Player))
            .Select(reward => $"{reward.type} {(reward.type == RewardType.Item ? reward.id : reward.num)}")
            .Distinct()
            .Order();
    }

    [Fact]
    public void The_money_changer_sells_one_box_a_tap_and_only_for_enough_gems()
    {
        using var game = Driver.InCity(2, (player, _) => player.gem = 40);
        var shop = game.Ui.realMoneyShop;
        game.Tap(game.Ui.money.Get<Money>().gemBt);
        game.Wait(1);

        game.Tap(shop.Child("offer3/buy"));
        Assert.True(game.Ui.question.Active);
        game.Ui.ShowQuestion(false);
        // The box costs 20 of the 40 gems, so a second purchase would be affordable; only the
        // guard against double taps leaves 20 gems and 500 coins.
        DoubleTap(game, shop.Child("offer1/buy"));
        game.Tap(game.Ui.reward.btnTake);
        game.Restart(orderly: false);

        Assert.Equal((500, 20), (game.Player.money, game.Player.gem));
    }

    private static Driver InGarage(int city, Action<PlayerData> arrange)
    {
        // The player is arranged before the garage is tapped, so the screen opens on the arranged
        // state.
        var game = Driver.InCity(city, (player, _) => arrange(player));
        game.Tap(game.Ui.mainmenu.Child("garage"));
        return game;
    }

    /// <summary>
    /// A row's own ShopItemUi holds the buy button, but the item's id sits on a second one under
    /// its img. An id that is not in the shop throws here.
    /// </summary>
    private static Node BuyButton(string id) => Garage.currentShopItems
        .Select(row => row.Get<ShopItemUi>())
        .First(row => row.img.Get<ShopItemUi>()._id == id).buyBtn.Node;

    private static void OpenCard(Driver game, string id) =>
        game.Tap(Garage.currentInventoryItems.First(tile => tile.Get<ShopItemUi>()._id == id));

    /// <summary>Two fingers come down on a button and both are lifted.</summary>
    private static void DoubleTap(Driver game, Node node)
    {
        game.Wait(1);
        var button = node.Get<Button>();
        game.WaitUntil(() => game.ReachablePoint(button) is not null || game.TryTap(node));
        var point = game.ReachablePoint(button)!.Value;
        // Both fingers are down before the tick and lifted before the next ones, so the screen
        // gets no time between two separate taps to hide or disable the button.
        game.World.Input.Press(0, point);
        game.World.Input.Press(1, point);
        game.Tick();
        game.World.Input.Release(0, point);
        game.World.Input.Release(1, point);
        game.Tick(2);
    }

    /// <summary>
    /// Keeps the bytes of each write in order and still stores them, so a test can pick an
    /// intermediate save while the game restarts as usual.
    /// </summary>
    private sealed class RecordingFolder : MemoryFolder
    {
        public List<byte[]> Saves { get; } = [];

        public override void Write(string name, byte[] bytes)
        {
            Saves.Add(bytes);
            base.Write(name, bytes);
        }
    }
}
