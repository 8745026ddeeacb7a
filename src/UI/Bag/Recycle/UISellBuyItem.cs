/*
 * One row that serves both tabs of the trader, its fixed index choosing the content. Show records
 * the tab and then draws either a batch of spare pieces or a potion from the HP shop. The click
 * handler reads that record to decide between a sale request and the purchase pop-up, so Show has
 * to run again whenever the tab changes.
 */
namespace Everfray.UI;

/// <summary>The two tabs of the trader's page.</summary>
internal enum SellBuyItemType { Sell, Buy }

/// <summary>A row of the trader's list: the spare pieces of one quality, or a potion on sale.</summary>
internal sealed class UISellBuyItem
{
    private const int RecycleText = 43;
    private const int BuyText = 111;
    private const int OtherProfessionsRow = 5;
    /// <summary>
    /// Key under which the last row finds its name and colour, where the other rows use index + 1.
    /// </summary>
    private const int OtherProfessionsKey = 7;

    private readonly Widget obj;
    private readonly int index;
    private readonly Widget frame;
    private readonly Picture icon;
    private readonly Label textField;
    private readonly Label btnNameField;
    private readonly Label countField;
    private readonly ClickGuard guard = new(ClickGuard.ListRow);
    private SellBuyItemType sellBuyItemType;

    public UISellBuyItem(Widget obj, int index)
    {
        (this.obj, this.index) = (obj, index);
        frame = obj.Child("frame");
        icon = obj.Picture("picture");
        textField = obj.Label("装备");
        btnNameField = obj.Label("刷新");
        countField = obj.Label("数量");
        obj.Child("延迟时间按钮").Clicked += OnSellMore;
    }

    /// <summary>
    /// Looked up afresh at each use. It is null when the shop has fewer entries than the list has
    /// rows, which hides the row on the buy tab and leaves its button without effect.
    /// </summary>
    private ShopEntity? Potion => ShopDBModel.Instance.GetShop(ShopType.HPShop).ElementAtOrDefault(index);

    public void Show(SellBuyItemType type)
    {
        sellBuyItemType = type;
        obj.Visible = type == SellBuyItemType.Sell || Potion is not null;
        btnNameField.Text = Texts.Get(type == SellBuyItemType.Sell ? RecycleText : BuyText);
        if (type == SellBuyItemType.Sell)
        {
            ShowBatch(UserData.Player);
        }
        else if (Potion is { } entry)
        {
            // An entry whose item has no cfg row still shows its count and price, with no name,
            // quality 0 and no picture.
            var row = itemCfgDBModel.Instance.Get(entry.BuyItmeId);
            Fill(row?.GetItemName(), entry.BuyItmeCount, entry.Price, row?.quality ?? 0, row?.GetUrl() ?? "");
        }
    }

    private void ShowBatch(GamePlayer player)
    {
        // Indexes 0 to 4 stand for qualities 1 to 5, so index 2 gathers the pieces of quality 3;
        // index 5 gathers those of other professions.
        var (key, pieces, picture) = index == OtherProfessionsRow
            ? (OtherProfessionsKey, SellRules.OfOtherProfessions(player), "Ui/misfit-gear")
            : (index + 1, SellRules.OfQuality(player, index + 1), "Ui/spare-gear");
        Fill(GameCons.PingZhiDic.GetValueOrDefault(key), pieces.Count, SellRules.Price(pieces, player.State), key, picture);
    }

    private void Fill(string? name, int count, long price, int quality, string picture)
    {
        (frame.Tint, icon.Url) = (Quality.ColorOf(quality), picture);
        textField.Show($"{name}X{count}", frame.Tint);
        countField.Text = $"{price}";
    }

    private void OnSellMore()
    {
        // A click that the guard refuses does nothing on either tab.
        if (!guard.Accepts())
            return;
        if (sellBuyItemType == SellBuyItemType.Sell)
            NetworkDispatcher.Instance?.onEquipSell(id: 0, quality: index + 1, isThisQuality: true);
        else if (Potion is { } entry)
            UIBuyItemPanel.Instance?.OpenPanel(entry.Id, ItemCountSelectEnum.BuyItem);
    }
}
