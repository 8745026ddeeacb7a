/*
 * Compares a tapped piece with the one worn on the same part in the shown plan, and turns the
 * buttons into server requests or calls to other panels. Show stores the piece and opens the
 * window; Flush looks the piece up again by its id and redraws, so it can be called whenever the
 * player's data has changed. The buttons use the same lookup at the time of the click and change
 * no equipment themselves.
 */
namespace Everfray.UI;

/// <summary>A piece beside the one that it would replace, and what can be done with it.</summary>
public sealed class UIEquipInfo : Popup<UIEquipInfo>, IEquipInfoWindow
{
    private const int UnlockText = 234;
    private const int LockText = 235;
    private const int TakeOutText = 236;
    private const int StoreText = 237;
    private const int WornText = 238;
    private const int TakeOffText = 239;
    private const int NotWornText = 240;
    private const int WearText = 241;
    private const int WornCannotBeStoredText = 407;
    private const int MainRole = 1;
    private const int PutOn = 1;
    private const int TakeOff = 2;

    private readonly EquipColumn tapped;
    private readonly EquipColumn compared;
    private readonly Label equipedInfo_Text;
    private readonly Label powerChange;
    private readonly Button sellBtn;
    private readonly Button rerollBtn;
    private readonly Button lockBtn;
    private readonly Button wearBtn;
    private readonly Button changkuBtn;
    /// <summary>
    /// Only its Id matters while the player's bag or storage holds the piece. The empty first value
    /// lets Piece be read before any Show.
    /// </summary>
    private EquipEntity _equipEntity = new();
    private bool _isCanOp = true;

    public UIEquipInfo()
        : base("bag/equip-info")
    {
        tapped = new EquipColumn(Root.Child("piece"));
        compared = new EquipColumn(Root.Child("对比装备"));
        equipedInfo_Text = Root.Label("piece/已穿戴");
        powerChange = Root.Label("piece/change");
        sellBtn = Root.Button("回收按钮");
        rerollBtn = Root.Button("洗练按钮");
        lockBtn = Root.Button("解锁按钮");
        wearBtn = Root.Button("穿戴按钮");
        changkuBtn = Root.Button("存放按钮");
        sellBtn.Clicked += Sell;
        rerollBtn.Clicked += Reroll;
        // The request carries the lock state as it is now, not the one wanted; the storage request
        // further down works the same way.
        lockBtn.Clicked += () => NetworkDispatcher.Instance?.OnEquipLock(Piece.IsILock, Piece.Id);
        wearBtn.Clicked += WearOrTakeOff;
        changkuBtn.Clicked += StoreOrTakeOut;
        Provide<IEquipInfoWindow>(this);
    }

    /// <summary>
    /// The plan on view in the bag, which need not be the active one; without a bag window the
    /// role's active plan stands in.
    /// </summary>
    private static int ShownPlan => UIBag.Instance?.EquipPlan_Show_Index ?? UserData.Player.Role.EquipPlanIndex;

    /// <summary>The piece's present record, which after a reconnect is not the one that was tapped.</summary>
    private EquipEntity Piece => UserData.Player.playerData.getEquipById(_equipEntity.Id)
        ?? UserData.Player.playerData.getEquipByIdFromStorage(_equipEntity.Id) ?? _equipEntity;

    private bool IsWorn => Piece.IsEquip(UserData.Player);

    public void Show(EquipEntity? equip, bool allowsOperations)
    {
        _isCanOp = allowsOperations;
        if (equip?.Row is null)
            return;
        _equipEntity = equip;
        // Opening comes before Flush, which returns at once while the window is closed.
        ShowOverDimmer();
        Flush();
    }

    public void Flush()
    {
        if (!isOpen || Piece is not { Row: { } row } piece)
            return;
        tapped.Show(piece, row);
        Compare(piece, UserData.Player.playerData.GetWornEquip(row.part, ShownPlan));

        equipedInfo_Text.Text = Texts.Get(IsWorn ? WornText : NotWornText);
        wearBtn.Caption.Text = Texts.Get(IsWorn ? TakeOffText : WearText);
        lockBtn.Caption.Text = Texts.Get(piece.IsILock ? UnlockText : LockText);
        changkuBtn.Caption.Text = Texts.Get(piece.IsInStorage ? TakeOutText : StoreText);
        // A stored piece cannot be re-rolled, locked or worn until it is taken out, but it can
        // still be moved and, unless mythic, sold.
        rerollBtn.Enabled = lockBtn.Enabled = wearBtn.Enabled = _isCanOp && !piece.IsInStorage;
        sellBtn.Enabled = _isCanOp && row.quality != EquipUtil.MythicQuality;
        changkuBtn.Enabled = _isCanOp;
    }

    private void Compare(EquipEntity piece, EquipEntity? worn)
    {
        if (worn?.Row is { } row)
            compared.Show(worn, row);
        else
            compared.UnShow();

        int profession = UserData.Player.Role.profession;
        // An empty part counts as 0, so a piece with a score of 95 shows +95 there, and -25
        // against a worn piece of 120. No difference prints as +0 in the good colour.
        int change = piece.getScore(profession) - (worn?.getScore(profession) ?? 0);
        powerChange.Show($"{change:+0;-0}", Theme.Color(change < 0 ? "bad" : "good"));
        // Hidden when the tapped piece is itself the worn one, as it would only be compared with
        // itself.
        powerChange.Visible = worn != piece;
    }

    private void Sell()
    {
        // A piece with an XiLianItemCount above 0 goes to a pop-up first; for others this click
        // sends the sale.
        if (Piece.XiLianItemCount > 0)
            UITanChuang1Panel.Instance?.OpenPanel(Piece, TianChuangEnumType.Sell);
        else
            NetworkDispatcher.Instance?.onEquipSell(Piece.Id, quality: 0, isThisQuality: false);
    }

    private void Reroll()
    {
        ClosePanelByMySelf();
        UIBag.Instance?.OpenXiLianPanel(Piece);
    }

    private void WearOrTakeOff()
    {
        // ShownPlan goes along, so a piece can be put on or taken off in a plan that is not the
        // active one.
        NetworkDispatcher.Instance?.onEquipDressRole(Piece.Id, MainRole, IsWorn ? TakeOff : PutOn, ShownPlan);
        ClosePanelByMySelf();
    }

    private void StoreOrTakeOut()
    {
        // A worn piece is refused before anything is sent, and the window stays open so that it
        // can be taken off first.
        if (IsWorn)
        {
            MessageExtension.DisplayMessage(Texts.Get(WornCannotBeStoredText));
            return;
        }

        NetworkDispatcher.Instance?.OnEquipStorage(Piece.IsInStorage, Piece.Id);
        ClosePanelByMySelf();
    }
}
