/*
 * Runs one dialog for two jobs, buying a shop entry and crafting a recipe, told apart by
 * itemCountSelectEnum. OpenPanel stores the mode and the id, describes the product, sets the count
 * to 1 and shows the window. OnClickOk then sends the id and count in the request for that mode.
 * Entry and Recipe look the id up on each use, and at most one of them is not null.
 */
namespace Everfray.UI;

/// <summary>What the quantity dialog asks a count for.</summary>
public enum ItemCountSelectEnum { None, BuyItem, HeCheng }

/// <summary>Asks how many of a shop entry to buy, or how often to craft a recipe.</summary>
public sealed partial class UIBuyItemPanel : Popup<UIBuyItemPanel>
{
    private const int BuyText = 111;
    private const int PurchaseText = 210;
    private const int PriceText = 215;
    private const int CountText = 216;
    private const int CraftText = 217;
    private const int ProductText = 218;

    private readonly Label title;
    private readonly Label ItemName;
    private readonly Label price;
    private readonly Label countText;
    private readonly Label okBtnName;
    private readonly Widget frame;
    private readonly Picture icon;
    private ItemCountSelectEnum itemCountSelectEnum;
    /// <summary>
    /// The id of a recipe in HeCheng mode and of a shop entry in BuyItem mode.
    /// </summary>
    private int shopId;

    public UIBuyItemPanel()
        : base("modes/quantity")
    {
        title = Root.Label("升级");
        ItemName = Root.Label("道具名称");
        price = Root.Label("数量");
        countText = Root.Label("等级");
        okBtnName = Root.Label("使用");
        frame = Root.Child("frame");
        icon = Root.Picture("道具");
        buyCountText = Root.Child<TextInput>("添加数量/等级");
        mostText = Root.Label("most");
        bill = Root.Child("bill");
        Wire(OnClickOk, "保存按钮");
        WireCountControls();
    }

    private ShopEntity? Entry => itemCountSelectEnum == ItemCountSelectEnum.BuyItem ? ShopDBModel.Instance.GetShop(shopId) : null;

    private mergeEntity? Recipe => itemCountSelectEnum == ItemCountSelectEnum.HeCheng ? mergeDBModel.Instance.Get(shopId) : null;

    public void OpenPanel(int shopId, ItemCountSelectEnum selectEnum)
    {
        (this.shopId, itemCountSelectEnum) = (shopId, selectEnum);
        // Both fields must be set before this, since Recipe and Entry read them. A recipe without
        // an output, or a product missing from the item table, leaves the window unopened.
        if (Recipe is { WeightList: [var output, ..] } && itemCfgDBModel.Instance.Get(output.GroupId) is { } product)
            DescribeCraft(product);
        else if (Entry is { } entry && itemCfgDBModel.Instance.Get(entry.BuyItmeId) is { } item)
            DescribePurchase(entry, item);
        else
            return;

        // This replaces the count left from the last use and skips the cap: with a maximum of 0
        // the dialog still opens at 1.
        ShowCount(1);
        ShowOverDimmer();
    }

    /// <summary>
    /// Worked out afresh on each call, so it follows changes in the balance and in today's counts.
    /// An id that is no longer found gives 0.
    /// </summary>
    public ulong GetMaxCount() => itemCountSelectEnum switch
    {
        ItemCountSelectEnum.BuyItem => Entry is { } entry ? OrderLimits.Of(entry) : 0,
        ItemCountSelectEnum.HeCheng => Recipe is { } recipe ? OrderLimits.Of(recipe) : 0,
        _ => 1,
    };

    /// <summary>The count goes out even when it is above the maximum: the server's refusal says what is lacking.</summary>
    public void OnClickOk()
    {
        // The cast to int keeps the value, because OrderLimits never returns more than
        // int.MaxValue and the count starts at 1.
        if (itemCountSelectEnum == ItemCountSelectEnum.HeCheng)
            NetworkDispatcher.Instance?.onHeCheng(shopId, (int)itemCount);
        else if (itemCountSelectEnum == ItemCountSelectEnum.BuyItem)
            NetworkDispatcher.Instance?.onShopBuy(shopId, (int)itemCount);
        else
            return;
        ClosePanel();
    }

    private void DescribeCraft(itemCfgEntity product)
    {
        Describe(product, Texts.Line(ProductText, product.GetItemName()), count: 1);
        // A craft is paid for in ingredients, so the price label is emptied and hidden;
        // DescribePurchase makes it visible again.
        title.Text = okBtnName.Text = Texts.Get(CraftText);
        (price.Text, price.Visible) = ("", false);
    }

    private void DescribePurchase(ShopEntity entry, itemCfgEntity item)
    {
        Describe(item, item.GetItemName(), entry.BuyItmeCount);
        (title.Text, okBtnName.Text) = (Texts.Get(PurchaseText), Texts.Get(BuyText));
        (price.Text, price.Visible) = ($"{Texts.Get(PriceText)}:{entry.PriceToPay}{Currency.Of(entry.currency).Name}", true);
    }

    private void Describe(itemCfgEntity item, string name, int count)
    {
        (icon.Url, frame.Tint) = (item.GetUrl(), Quality.ColorOf(item.quality));
        // The name takes the tint just given to the frame, so both show the item's quality.
        ItemName.Show(name, frame.Tint);
        countText.Text = Texts.Line(CountText, count);
    }
}
