/*
 * Mends the bus for payment and shows which part the mechanic has in hand. RepairItem takes coins
 * for one part and RepairClicked takes gems for the whole bus; both finish in ShowRepaired, which
 * refreshes the panels, the tiles and the card. The two paths share Player.currentlyWorkingOn,
 * which holds the type of the chosen part, or an empty string when the mechanic picks for himself.
 * RepairWholeBus charges repairCost as CalculateRepairCost last left it, so that method has to run
 * after the bus's condition changes and before the button is used.
 */
namespace Dunerova.Game;

// Paid repairs, and the three slots that show what the mechanic is working on.
public sealed partial class Garage
{
    /// <summary>The slots in the order of <see cref="busItems"/>.</summary>
    private static readonly Slot[] Slots =
    [
        new(ItemType.Body, Pose.Body, Popup.Repair0),
        new(ItemType.Engine, Pose.Engine, Popup.Repair1),
        new(ItemType.Wheel, Pose.Wheel, Popup.Repair2),
    ];

    public Node repairBtn = null!;
    public Label repairCostTxt = null!;
    public int repairCost;

    /// <summary>The tiles of the fitted body, engine and wheels.</summary>
    public Node[] busItems = [];

    private static bool RepairLessonDone => Player.tutorial > RepairLessonStep;

    /// <summary>
    /// Until the repair lesson is over the repair is free, and the button stays usable although the
    /// cost is zero. Afterwards a zero cost disables it.
    /// </summary>
    public void CalculateRepairCost()
    {
        repairCost = RepairLessonDone
            ? GaragePrices.FullRepairGems(Player.GetDurability(), Player.GetMaxDurability())
            : 0;
        repairCostTxt.Text = RepairLessonDone ? repairCost.ToString() : "FREE";
        repairBtn.GetInChildren<Button>(true).Interactable = repairCost > 0 || !RepairLessonDone;
    }

    /// <summary>Repairs one owned part for coins. Goods and boxes wear nothing that a mechanic could mend.</summary>
    public void RepairItem(string id)
    {
        var price = Player.ReturnRepairPrice(id);
        if (price <= 0 || !Player.GetInventoryItemById(id)!.IsBusPart())
            return;

        if (Player.money < price)
        {
            OfferShop(Question.NoMoney);
            return;
        }

        var item = Player.GetInventoryItemById(id)!;
        // The mechanic's choice is cleared when the part he was on is paid for. It has to happen
        // before ShowRepaired, which would otherwise mark the mended part as still in work.
        if (Player.currentlyWorkingOn == item.type)
            Player.currentlyWorkingOn = "";

        Player.money -= price;
        Player.SetItemDurabilityToMax(id);
        if (item.type == ItemType.Engine)
            Live.Level.OpenHood(false);

        ShowRepaired();
        Live.Ui.UpdateMoney(true);
        Live.Play(Sound.Shaker);
        itemInfo.Describe(item, () => Wording.AfterRepair(item));
    }

    /// <summary>Repairs the whole bus for gems.</summary>
    public void RepairClicked()
    {
        // During the lesson the repair goes ahead even on an undamaged bus, because the lesson
        // ends through it.
        if (RepairLessonDone && Player.GetDurability() >= Player.GetMaxDurability())
            return;

        if (Player.gem < repairCost)
        {
            OfferShop(Question.NoGems);
            return;
        }

        using (SaveSystem.Batch())
            RepairWholeBus();

        Live.Level.ChangeMechAnimation(Pose.Rest);
        Live.Play(Sound.Shaker);
        Player.UnlockAchivement(Achievement.FixAuto, 0);
    }

    public void UpdateCurrentSetupIcons()
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            // A fresh variable for each pass, so each tile's button keeps its own slot. The part
            // is looked up again on tapping.
            var slot = Slots[i];
            busItems[i].Get<ShopItemUi>().Init(slot.Part.id, TileMode.Garage);
            busItems[i].Get<Button>().SetListener(() => ShowItemInfo(slot.Part, false));
        }

        UpdateInventoryDurability();

        var stillLearning = Player.tutorial > ShopLessonStep && Player.subMapsUnlocked <= 1;
        // One hint at most is shown, for the first damaged part in the order body, engine, wheels.
        if (stillLearning && Player.currentLevel != ShopHintCity && Array.Find(Slots, IsDamaged) is { } damaged)
            Live.Ui.ShowSmallPopup(damaged.RepairHint);
    }

    public void HideBusItems(bool hide)
    {
        foreach (var flyIn in busItems.SelectMany(tile => tile.AllInChildren<RectTransformFlyIn>()))
        {
            if (hide)
                flyIn.FlyOut();
            else
                flyIn.FlyIn();
        }
    }

    /// <summary>
    /// Brings the card, the inventory tiles and the bus tiles up to date with the current wear. The
    /// repair marks are first cleared from all the bus tiles and then set again on one at most, so
    /// a mark cannot linger on a part that is finished.
    /// </summary>
    public void UpdateInventoryDurability()
    {
        itemInfo.Tile.ConditionUpdate();
        foreach (var tile in currentInventoryItems)
            tile.Get<ShopItemUi>().ConditionUpdate();

        foreach (var tile in busItems)
        {
            tile.Get<ShopItemUi>().ConditionUpdate();
            tile.Get<ShopItemUi>().ShowUnderRepair(false);
        }

        if (RepairLessonDone)
            MarkPartUnderRepair();

        // However a part was mended, the bubble that asks for its repair is no longer true.
        foreach (var slot in Slots.Where(slot => !IsDamaged(slot)))
            Live.Ui.WithdrawSmallPopup(slot.RepairHint);

        itemInfo.Redescribe();
        var onCard = itemInfo.Shown;
        // With no item on the card, or before the lesson is over, there is no price to look up and
        // zero is shown.
        itemInfo.ShowRepairPrice(RepairLessonDone && onCard is not null ? Player.ReturnRepairPrice(onCard.id) : 0);
    }

    private static bool IsDamaged(Slot slot) => slot.Part.NeedsRepair();

    private void RepairWholeBus()
    {
        var ui = Live.Ui;
        Player.gem -= repairCost;
        ui.UpdateMoney(true);
        Live.Level.OpenHood(false);
        Player.currentlyWorkingOn = "";
        Player.SetDurabilityToMax();
        ShowRepaired();
        if (Array.Find(Slots, slot => slot.Part.id == itemInfo.Shown?.id) is { } onCard)
        {
            // Held in a local because Part is looked up anew on each read: the text must stay with
            // this part even if another is fitted later.
            var part = onCard.Part;
            itemInfo.Describe(part, () => Wording.AfterRepair(part));
        }

        if (ui.questWindowShowed && ui.customQuestName != "")
            ui.HideQuestWindow(false, false);

        // The free repair completes the lesson: its button goes away and the story moves on.
        if (Player.tutorial == RepairLessonStep)
        {
            repairBtn.Active = false;
            Live.Quests.ProceedAction(QuestAction.GarageCompleted);
        }
    }

    private void ShowRepaired()
    {
        CheckIfNeedToHighlightShop(); // What was paid may leave nothing in the shop affordable.
        Live.Ui.UpdateDamagePanels(false);
        Live.Level.UpdateDurability();
        Live.Level.currentMatLocation = 0; // Sweeps a shine across the body.
        UpdateInventoryDurability();
    }

    /// <summary>Left to himself, the mechanic takes the wheels first and the body last.</summary>
    private void MarkPartUnderRepair()
    {
        var chosen = Player.currentlyWorkingOn;
        // Searching from the end of the slots gives the mechanic's order: with body and engine
        // damaged the result is 1, the engine. A part chosen by the player is found by its type
        // alone.
        var index = chosen == ""
            ? Array.FindLastIndex(Slots, IsDamaged)
            : Array.FindIndex(Slots, slot => slot.Type == chosen);
        if (index >= 0)
        {
            busItems[index].Get<ShopItemUi>().ShowUnderRepair(true);
            // The hood is up just while the engine is in work, so marking another part also closes
            // it.
            Live.Level.OpenHood(Slots[index].Type == ItemType.Engine);
            Live.Level.ChangeMechAnimation(Slots[index].MechanicPose);
            return;
        }

        // Nothing left to mend: the hood that was held up for the engine comes down.
        Live.Level.OpenHood(false);
        if (chosen == "")
            Live.Level.ChangeMechAnimation(Pose.Rest);
    }

    private sealed record Slot(string Type, string MechanicPose, string RepairHint)
    {
        /// <summary>
        /// Looked up on each read, so the static slots follow whatever part is fitted at the
        /// moment.
        /// </summary>
        public BusItem Part => Player.FittedPart(Type);
    }
}
