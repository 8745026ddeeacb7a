/*
 * Keeps the state of the re-roll page: the chosen piece by id, the locked lines and the last
 * result. Select and the lock methods change that state and Flush draws all of it, finding the
 * piece by its id each time. The buttons send the id, the locks and the auto-buy box as requests,
 * while the result is put into XiLian_Aft_Equip from outside. Select and SelectFirstOf leave the
 * drawing to the caller; the lock methods redraw by themselves.
 */
namespace Everfray.UI;

/// <summary>Draws the extra lines of one piece afresh, and shows the result beside them until the player saves it.</summary>
internal sealed class XiLianPage
{
    private const int LineCount = 4;
    /// <summary>
    /// Sent for an empty lock slot, because 0 is already the index of the first line.
    /// </summary>
    private const int NoLock = -1;
    private const int PieceLevelText = 58;
    private const int TypeText = 88;
    private const int CoinCostText = 90;
    private const int StoneCostText = 91;
    private const int PowerNowText = 92;
    private const int PowerAfterText = 93;
    private const int StonesSpentText = 94;
    private const int StonesLostText = 95;

    /// <summary>
    /// Line indexes from 0, in the order of locking and without duplicates, since XiLianLock adds a
    /// line only while its state is UnLock. They describe the chosen piece, so Select clears them
    /// when it changes.
    /// </summary>
    private readonly List<int> XiLianLockIndexs = [];
    private readonly UIEquipIcon XiLian_Select_UIEquipIcon;
    private readonly Label XiLian_Part_Text;
    private readonly Label XiLian_Job_Text;
    private readonly Label XiLian_Lv_Text;
    private readonly Label XiLian_PingZi_Text;
    private readonly Label XiLian_CoinCost_Text;
    private readonly Label XiLian_StoneCost_Text;
    private readonly Label XiLian_PrePower_Text;
    private readonly Label XiLian_AftPower_Text;
    private readonly Label XiLian_XiLianItemCount_Text;
    private readonly UIXiLianItem[] XiLian_Pre_Cell;
    private readonly UIXiLianItem[] XiLian_Aft_Cell;
    private readonly Widget autoBuyBox;
    private readonly Widget noPieceNote;
    private readonly Widget noResultNote;

    public XiLianPage(Widget page)
    {
        XiLian_Select_UIEquipIcon = new UIEquipIcon(page.Child("装备"), EquipIconType.NoAaction);
        XiLian_Part_Text = page.Label("类型");
        XiLian_Job_Text = page.Label("职业");
        XiLian_Lv_Text = page.Label("等级");
        XiLian_PingZi_Text = page.Label("品质");
        XiLian_CoinCost_Text = page.Label("金币消耗");
        XiLian_StoneCost_Text = page.Label("洗练消耗");
        XiLian_PrePower_Text = page.Label("战力");
        XiLian_AftPower_Text = page.Label("洗战力");
        XiLian_XiLianItemCount_Text = page.Label("当前累计");
        XiLian_Pre_Cell = RowsOf(page.List("当前属性列表"));
        XiLian_Aft_Cell = RowsOf(page.List("洗练属性列表"));
        autoBuyBox = page.CheckBox("勾选框");
        noPieceNote = page.Child("no-piece");
        noResultNote = page.Child("no-result");

        page.Child("洗练按钮").Clicked += () =>
            NetworkDispatcher.Instance?.onEquipXiLianStart(XiLian_EquipId, LockedLine(0), LockedLine(1), XiLian_IsAutoBuy);
        page.Child("保存按钮").Clicked += () => NetworkDispatcher.Instance?.onEquipXiLianSave(XiLian_EquipId);
        page.Child("洗练属性池按钮").Clicked += ShowXiLianPoolPanle;
    }

    /// <summary>The chosen piece; 0 for none.</summary>
    public long XiLian_EquipId { get; private set; }

    /// <summary>The last result, which may be that of another piece than the chosen one.</summary>
    public EquipEntity? XiLian_Aft_Equip { get; set; }

    private bool XiLian_IsAutoBuy => autoBuyBox.Selected;

    /// <summary>
    /// Found by id on each use instead of being held, so a replaced record is picked up. Null makes
    /// Flush draw the page empty.
    /// </summary>
    private EquipEntity? Piece => UserData.Player.playerData.getEquipById(XiLian_EquipId);

    /// <summary>False for the piece already chosen and for one that cannot be re-rolled. The caller redraws.</summary>
    public bool Select(long id)
    {
        // A piece with no row, or whose row adds no extra lines, is refused. Refusing the current
        // id as well keeps its locks, which are cleared only on a real change.
        if (id == XiLian_EquipId || UserData.Player.playerData.getEquipById(id)?.Row is not { AddAttCount: > 0 })
            return false;
        XiLian_EquipId = id;
        XiLianLockIndexs.Clear();
        return true;
    }

    public void SelectFirstOf(List<EquipEntity> candidates)
    {
        // Reset first, because Select refuses the id already chosen. If no candidate can take
        // extra lines, the id stays 0.
        XiLian_EquipId = 0;
        if (candidates.Find(piece => piece.Row?.AddAttCount > 0) is { } first)
            Select(first.Id);
    }

    public void XiLianLock(int index)
    {
        // None means that the limit is reached and Lock that the line is locked already; both
        // leave the list as it is.
        if (LockStateOf(index) != XiLianItemType.UnLock)
            return;
        XiLianLockIndexs.Add(index);
        Flush();
    }

    public void XiLianUnLock(int index)
    {
        // Remove tells whether the line was locked, so a click that changes nothing causes no
        // redraw.
        if (XiLianLockIndexs.Remove(index))
            Flush();
    }

    public void Flush()
    {
        var piece = Piece;
        // The last result may belong to a piece chosen earlier, so it is shown only when the ids
        // match. The null test comes first because piece.Id is read after it.
        var result = piece is not null && XiLian_Aft_Equip?.Id == piece.Id ? XiLian_Aft_Equip : null;
        ShowPiece(piece);
        ShowCosts(piece?.Row);
        for (int i = 0; i < LineCount; i++)
        {
            XiLian_Pre_Cell[i].Show(piece, LockStateOf(i));
            // Result lines are passed None, which hides their toggles: locks are set on the
            // current lines only.
            XiLian_Aft_Cell[i].Show(result, XiLianItemType.None);
        }

        int profession = UserData.Player.Role.profession;
        // Both scores are nullable, and comparing with null is false either way, so a missing
        // piece or result gives the quiet colour. Against a score of 100 now, 120 is good and 90
        // is bad.
        var (now, after) = (piece?.getScore(profession), result?.getScore(profession));
        XiLian_PrePower_Text.Text = Texts.Line(PowerNowText, now);
        XiLian_AftPower_Text.Show(
            Texts.Line(PowerAfterText, after), Theme.Color(after > now ? "good" : after < now ? "bad" : "quiet"));
        (noPieceNote.Visible, noResultNote.Visible) = (piece is null, result is null);
    }

    private void ShowPiece(EquipEntity? piece)
    {
        if (piece is null)
            XiLian_Select_UIEquipIcon.UnShow();
        else
            XiLian_Select_UIEquipIcon.Show(piece);

        var row = piece?.Row;
        XiLian_Part_Text.Text = Texts.Line(TypeText, row?.partName);
        XiLian_Job_Text.Text = Texts.Line(EquipLabels.JobText, row?.GetProfessionLimiName());
        XiLian_Lv_Text.Text = Texts.Line(PieceLevelText, row?.level);
        int quality = row?.quality ?? 0;
        XiLian_PingZi_Text.Show(
            Texts.Line(EquipLabels.QualityText, GameCons.PingZhiDic.GetValueOrDefault(quality)), Quality.ColorOf(quality));
        // The count is the same in both branches; only the wording depends on IsCanBackXiLianShi.
        // Testing for null first lets the last branch use the piece directly.
        XiLian_XiLianItemCount_Text.Text = piece is null || piece.IsCanBackXiLianShi()
            ? Texts.Line(StonesSpentText, piece?.XiLianItemCount)
            : Texts.Format(StonesLostText, piece.XiLianItemCount);
    }

    private void ShowCosts(equipCfgEntity? row)
    {
        var data = UserData.Player.playerData;
        ShowCost(XiLian_CoinCost_Text, CoinCostText, RerollRules.CoinCost, data.GetCoin());
        // The stone cost depends on the number of locks, which is why locking and unlocking redraw
        // the whole page.
        ShowCost(XiLian_StoneCost_Text, StoneCostText, chosen => RerollRules.StoneCost(chosen, XiLianLockIndexs.Count),
            data.GetItemCount(SysBasicCfg.XiLianShiId));

        void ShowCost(Label label, int caption, Func<equipCfgEntity, int> costOf, ulong owned)
        {
            // Without a row only the caption is drawn. Otherwise the label reads cost/owned, such
            // as 3/10, and owning exactly the cost is enough.
            if (row is null)
                label.Show(Texts.Line(caption), Theme.Color("quiet"));
            else
                label.ShowCost(Texts.Line(caption, $"{costOf(row)}/{owned}"), owned >= (ulong)costOf(row));
        }
    }

    private XiLianItemType LockStateOf(int index) =>
        XiLianLockIndexs.Contains(index) ? XiLianItemType.Lock
        : XiLianLockIndexs.Count >= RerollRules.MaxLockedLines ? XiLianItemType.None
        : XiLianItemType.UnLock;

    private int LockedLine(int slot) => slot < XiLianLockIndexs.Count ? XiLianLockIndexs[slot] : NoLock;

    private void ShowXiLianPoolPanle()
    {
        // The pool belongs to the cfg row, so equipId is passed here and not XiLian_EquipId, which
        // identifies the single piece.
        if (Piece is { } piece)
            UIXiLianPoolPanel.Instance?.OpenPanel(piece.equipId);
    }

    private UIXiLianItem[] RowsOf(ListView list) => list.Fill(LineCount, (cell, index) => new UIXiLianItem(cell, index, this));
}
