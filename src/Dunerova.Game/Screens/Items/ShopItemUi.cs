namespace Dunerova.Game;

/// <summary>The tile that stands for an item wherever one is shown. A shop row is one too, around a smaller tile.</summary>
public sealed class ShopItemUi : Component
{
    /// <summary>On a shop row: the item is affordable and beats the fitted part.</summary>
    public Node? newnew;

    /// <summary>The picture; on a shop row, the row's own small tile.</summary>
    public Node img = null!;
    public Button buyBtn = null!;
    public Node[] bgs = [];
    public Node installed = null!;
    public Node condition = null!;
    public Node? newOne;
    public Node? reparing;
    public Node? conditionreparing;
    public Node damageText = null!;
    public Node? ps;
    public string _id = "";

    public void Init(string id, string inWhatWindow)
    {
        _id = id;
        var player = Live.Player;
        var item = player.GetInventoryItemById(id) ?? player.GetShopItemById(id)!;
        img.Get<Image>().Sprite = player.PictureOf(player.GetShopItemById(id) ?? item);

        var sparkles = item.isNew && inWhatWindow is not (TileMode.OpenRewardBox or TileMode.PlayerInfoReward);
        ps?.Active = sparkles;
        newOne?.Active = sparkles && inWhatWindow != TileMode.Shop;
        reparing?.Active = false;
        installed.Active = inWhatWindow is TileMode.Inventory or TileMode.Info && player.HasFitted(item);
        condition.Active = item.IsBusPart()
            && inWhatWindow is not (TileMode.Shop or TileMode.RewardAnimation or TileMode.PlayerInfoReward);
        ShowBg(inWhatWindow is TileMode.Info or TileMode.OpenRewardBox ? -1 : item.quality);
        WriteCondition(item);
    }

    public void ConditionUpdate()
    {
        if (_id != "" && Live.Player.GetInventoryItemById(_id) is { } item)
            WriteCondition(item);
    }

    public void ShowBg(int no) => bgs.ShowOne(no);

    /// <summary>Swaps the condition badge for the mechanic's overlay, or back.</summary>
    public void ShowUnderRepair(bool underRepair)
    {
        condition.Active = !underRepair;
        reparing?.Active = underRepair;
    }

    private void WriteCondition(BusItem item)
    {
        if (!item.IsBusPart())
            return;

        var percent = $"{item.ConditionPercent()}%";
        condition.Write(percent);
        conditionreparing?.Write(percent);
    }
}
