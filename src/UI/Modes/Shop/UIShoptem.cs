/*
 * Draws goods, price and limit for either of two kinds of offer, and starts the purchase when its
 * button is clicked. Each Show overload remembers its own entity, then shares ShowGoods and
 * ShowPrice. A shop entry opens the quantity dialog, while a black-market offer is bought straight
 * away.
 */
namespace Everfray.UI;

/// <summary>The cell of a shop entry or of a black-market offer.</summary>
public sealed class UIShoptem
{
    private const int BuyText = 111;
    private const int DiscountText = 339;
    private const int FullPriceText = 340;
    private const int LimitText = 341;
    private const int SoldText = 1505;

    private readonly ClickGuard guard = new(ClickGuard.ListRow);
    private readonly Widget obj;
    private readonly int index;
    private readonly Label nameText;
    private readonly Label priceText;
    private readonly Picture coinIcon;
    private readonly Label 折扣Text;
    private readonly UIEquipIcon icon;
    private readonly Label limitText;
    private readonly Controller controller;
    private readonly Button btnObj;
    /// <summary>
    /// Each window fills its cells with one kind only, so just one of these two fields is set.
    /// OnClick depends on that: if both were set, the shop entry would win.
    /// </summary>
    private ShopEntity? _shopEntity;
    private HeiShiShopEntity? _heiShiShopEntity;

    public UIShoptem(Widget obj, int index)
    {
        (this.obj, this.index) = (obj, index);
        nameText = obj.Label("原价");
        priceText = obj.Label("数量");
        coinIcon = obj.Picture("道具");
        折扣Text = obj.Label("折扣");
        icon = new UIEquipIcon(obj.Child("装备框"), EquipIconType.ShowItemInfo);
        limitText = obj.Label("限购");
        controller = obj.Controller();
        btnObj = obj.Button("延迟时间按钮");
        btnObj.Clicked += OnClick;
    }

    public void Show(ShopEntity shopEntity)
    {
        _shopEntity = shopEntity;
        ShowGoods(shopEntity.BuyItmeId, shopEntity.BuyItmeCount);
        ShowPrice(shopEntity.currency, shopEntity.Price, shopEntity.discount, shopEntity.PriceToPay);
        int bought = UserData.Instance.DayBuyCountDic.GetValueOrDefault(shopEntity.Id);
        // A limit of int.MaxValue means unlimited and leaves the label blank. Otherwise, 2 bought
        // out of 5 shows as 2/5.
        limitText.Text = shopEntity.Num == int.MaxValue ? "" : $"{Texts.Get(LimitText)}:{bought}/{shopEntity.Num}";
        // The colour turns to "bad" as soon as the limit is reached, at 5/5 and not after it.
        limitText.Color = Theme.Color(bought < shopEntity.Num ? "quiet" : "bad");
    }

    public void Show(HeiShiShopEntity offer)
    {
        _heiShiShopEntity = offer;
        ShowGoods(offer.itemId, offer.num);
        ShowPrice(offer.monenyType, offer.FullPrice, offer.disCount, offer.PriceToPay);
        limitText.Visible = false;
        // A sold offer stays in the list with its button disabled. The caption is chosen from the
        // button's new state, so this line must come first.
        btnObj.Enabled = offer.isBuy == 0;
        btnObj.Caption.Text = Texts.Get(btnObj.Enabled ? BuyText : SoldText);
    }

    public void UnShow() => obj.Visible = false;

    public void OnClick()
    {
        // The guard is asked before anything else, so a refused click neither opens the dialog nor
        // sends a purchase.
        if (!guard.Accepts())
            return;
        if (_shopEntity is not null)
            UIBuyItemPanel.Instance?.OpenPanel(_shopEntity.Id, ItemCountSelectEnum.BuyItem);
        else if (_heiShiShopEntity is not null)
            NetworkDispatcher.Instance?.OnBuyHeiShiShop(index);
    }

    private void ShowGoods(int itemId, int count)
    {
        // Makes a cell visible again that UnShow had hidden.
        obj.Visible = true;
        icon.Show(new ItemEntity { itemId = itemId, itemCount = ulong.CreateSaturating(count) });
    }

    private void ShowPrice(int currency, long fullPrice, int discount, long toPay)
    {
        // Only a discount below Pricing.FullPrice counts as a reduction; it selects page 1 and
        // fills in the old price.
        bool isDiscounted = discount < Pricing.FullPrice;
        controller.SelectedIndex = isDiscounted ? 1 : 0;
        nameText.Text = isDiscounted ? Texts.Line(FullPriceText, fullPrice) : "";
        // The discount is shown in tenths, so 80 appears as 8 before the text.
        折扣Text.Text = $"{discount / 10}{Texts.Get(DiscountText)}";
        (priceText.Text, coinIcon.Url) = ($"{toPay}", Currency.Of(currency).Icon);
    }
}
