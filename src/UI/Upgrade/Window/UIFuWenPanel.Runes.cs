/*
 * Draws the rune page and sends its requests: a selected slot, a large cell and details for it,
 * and the buttons that work on its rune. SelectPart moves the selection and calls Flush, whose
 * FlushData reads the slots afresh through RuneSlot.At, so a change in a slot shows with the next
 * redraw. Levelling goes through a HoldRepeat, which the window's OnFrame has to step. InitRunes
 * must run before the first redraw, as it builds the cells that FlushData fills.
 */
using System.Diagnostics.CodeAnalysis;

namespace Everfray.UI;

// The rune page: eight slots, and the work on the rune in the selected one.
public sealed partial class UIFuWenPanel
{
    public const int NoRuneType = -1;

    private const int RuneHelp = 11;
    private const int HoldDelayMilliseconds = 1000;
    private const int RerollText = 578;
    private const int LacksRerollItemText = 581;
    private const int RerollQuestionText = 612;

    private UIFuWenItem[] Parts;
    private UIFuWenItem Select;
    private RuneDetails runeDetails;
    private HoldRepeat levelUp;

    public int selectIndex { get; private set; }

    public int ResetIndex { get; set; }

    /// <summary>The type of the rune in the selected slot.</summary>
    public int SelectType { get; private set; } = NoRuneType;

    /// <summary>
    /// Kept in levelUp, so InitRunes must have run before this is read or set.
    /// </summary>
    public bool isAutoUpStop
    {
        get => levelUp.isAutoUpStop;
        set => levelUp.isAutoUpStop = value;
    }

    /// <summary>
    /// Looked up again on each read, so it follows the selection; null stands for a slot without a
    /// rune.
    /// </summary>
    private fuwenEntity? SelectedRune => RuneSlot.At(selectIndex).Rune;

    public void FlushData()
    {
        // An index outside the slots, such as -1, falls back to the first slot before a lookup
        // uses it.
        if (selectIndex is < 0 or >= RoleEntity.RuneSlots)
            selectIndex = 0;
        var selected = RuneSlot.At(selectIndex);
        SelectType = selected.Rune?.FuWenType ?? NoRuneType;
        Select.Show(selected);
        runeDetails.Show(selected);
        foreach (var (index, cell) in Parts.Index())
        {
            cell.Show(RuneSlot.At(index));
            if (index == selectIndex)
                cell.Select();
            else
                cell.UnSelect();
        }
    }

    /// <summary>
    /// The stop is cleared with the move, so a refusal met on the former rune does not hold back
    /// the repeat on the new one.
    /// </summary>
    public void SelectPart(int index)
    {
        (isAutoUpStop, selectIndex) = (false, index);
        Flush();
    }

    /// <summary>Asks before the selected rune is re-rolled.</summary>
    public void FuWeReset2()
    {
        if (SelectedRune is not { } rune)
            return;
        // Owning exactly the price is enough: at a cost of 3, a count of 3 goes on to the question
        // and 2 ends in the toast. Nothing is sent or spent in this method.
        if (UserData.Player.playerData.GetItemCount(rune.ResetCostItemId) < (ulong)rune.ResetCostItemCount)
        {
            MessageExtension.DisplayMessage(Texts.Get(LacksRerollItemText));
            return;
        }

        string price = $"{itemCfgDBModel.Instance.Get(rune.ResetCostItemId)?.GetItemName()}X{rune.ResetCostItemCount}";
        UITanChuang1Panel.Instance?.OpenPanel(
            Texts.Get(RerollText), Texts.Format(RerollQuestionText, price), TianChuangEnumType.FuWenXiLianXunWen);
    }

    public void ShowCostItem()
    {
        if (SelectedRune is { } rune)
            ItemTip.Show(rune.ResetCostItemId);
    }

    public void FuWeJinJie() => UIFuWenJinJiePanel.Instance?.OpenPanel(selectIndex);

    [MemberNotNull(nameof(Parts), nameof(Select), nameof(runeDetails), nameof(levelUp))]
    private void InitRunes(Widget page)
    {
        // The children count from 1 and the slots from 0, so 铭文按钮1 is slot 0. Child 9 is the large
        // view of the selection and gets no index.
        Parts = [.. Enumerable.Range(0, RoleEntity.RuneSlots).Select(i => new UIFuWenItem(page.Child($"铭文按钮{i + 1}"), i))];
        Select = new UIFuWenItem(page.Child("铭文按钮9"));
        runeDetails = new RuneDetails(page);
        // A click sends one request; a hold of more than 1000 ms sends one in every stepped frame
        // until release or stop.
        levelUp = new HoldRepeat(page.Child("升级按钮"), HoldDelayMilliseconds, () => NetworkDispatcher.Instance?.SubmitFuWenUp());
        page.Child("重置").Clicked += ResetRune;
        page.Child("铭文洗练按钮").Clicked += FuWeReset2;
        page.Child("洗练道具").Clicked += ShowCostItem;
        page.Child("进阶按钮").Clicked += FuWeJinJie;
        page.Child("替换按钮").Clicked += () => UIFuWenSelectPanel.Instance?.OpenPanel();
        page.Child("分解铭文按钮").Clicked += () => UIFuWenFenJiePanel.Instance?.OpenPanel();
        page.Child("溶解铭文按钮").Clicked += () => UIFuWenRongJiePanel.Instance?.OpenPanel();
        page.Child("转生按钮").Clicked += () => UIZhuanShengPanel.Instance?.OpenPanel();
        page.Child("问号").Clicked += () => UIHelpPanel.Instance?.OpenPanel(RuneHelp);
    }

    private void ResetRune()
    {
        isAutoUpStop = false;
        NetworkDispatcher.Instance?.SubmitFuWeReset();
    }
}
