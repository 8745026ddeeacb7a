/*
 * Draws the accessory panel from the player's data. FlushData is the full pass: cells, summary,
 * cost and tip, then the three upgrade drawers, of which ShowUpgrade lets through the one that
 * matches the present mode. FlushUp, FlushEffect and FlushAdd can also be called alone, to redraw
 * the second column with the raised lines marked. The selected slot and mode are read from the
 * page's controllers, so these must be set before a call.
 */
using SkiaSharp;

namespace Everfray.UI;

public sealed partial class UIShiPinPanel
{
    /// <summary>
    /// Lines count from 1, so -1 matches no row and a plain redraw marks nothing as raised.
    /// </summary>
    private const int NoLine = -1;
    private const int MaxLevelText = 194;
    private const int BoostTipText = 195;
    private const int EffectTipText = 196;
    private const int AttributeTipText = 197;

    private readonly ShiPinIcon[] _Cell;
    private readonly ShipinAttrItem[] Pre_Cell;
    private readonly ShipinAttrItem[] Aft_Cell;
    private readonly Picture showpiece;
    private readonly Label Name_Text;
    private readonly Label Effect_RichText;
    private readonly Label Tip_Text;
    private readonly Label Steps_Text;
    private readonly UIEquipIcon CostItemIcon;
    private readonly Label CostName_Text;
    private readonly Label CostCount_Text;
    private readonly Button upBtn;

    private static int Job => UserData.Player.getProf();

    /// <summary>An empty slot reads as an accessory without a row, whose lines are all empty.</summary>
    private ShiPinEntity Chosen => UserData.Player.playerData.ShiPinEntitys[selectedIndex] ?? new ShiPinEntity();

    public void FlushData()
    {
        foreach (var (index, cell) in _Cell.Index())
        {
            cell.Show();
            cell.obj.Selected = index == selectedIndex;
        }

        var accessory = Chosen;
        ShowSummary(accessory);
        ShowCost(accessory);
        Tip_Text.Text = Texts.Get(shiPinTypeEnum switch
        {
            ShiPinTypeEnum.LvUp => AttributeTipText,
            ShiPinTypeEnum.EffectUp => EffectTipText,
            _ => BoostTipText,
        });

        // Only the one for the present mode draws.
        FlushUp(selectedIndex, NoLine);
        FlushEffect(selectedIndex, NoLine);
        FlushAdd(selectedIndex, isUp: false);
    }

    /// <summary>
    /// lvUpIndex is compared with the row's Line, which counts from 1: 2 marks the second row, 0
    /// marks none.
    /// </summary>
    public void FlushUp(int index, int lvUpIndex) => ShowUpgrade(
        ShiPinTypeEnum.LvUp, index, line => line == lvUpIndex, (line, isUp) => Chosen.GetExtString(line, isUp, Job));

    public void FlushEffect(int index, int lvUpIndex) =>
        ShowUpgrade(ShiPinTypeEnum.EffectUp, index, line => line == lvUpIndex, Chosen.GetEffectString);

    /// <summary>
    /// Here the predicate ignores the line, so isUp marks the whole column or none of it.
    /// </summary>
    public void FlushAdd(int index, bool isUp) =>
        ShowUpgrade(ShiPinTypeEnum.AddUP, index, _ => isUp, (line, _) => Chosen.GetAddString(line, Job));

    /// <summary>
    /// Asks word for the text of each row, passing its line number and whether it is raised. A call
    /// for another mode or slot returns without touching the rows.
    /// </summary>
    private void ShowUpgrade(ShiPinTypeEnum kind, int index, Func<int, bool> isRaised, Func<int, bool, string> word)
    {
        // The player may have turned to another accessory or mode while the reply was under way.
        if (kind != shiPinTypeEnum || index != selectedIndex)
            return;
        foreach (var row in Aft_Cell)
            row.Show(word(row.Line, isRaised(row.Line)), isRaised(row.Line));
    }

    private void ShowSummary(ShiPinEntity accessory)
    {
        var row = accessory.Row;
        showpiece.Url = row is null ? "" : $"Icon/{row.Icon}";
        Name_Text.Text = row?.GetShiPinName() ?? "";
        Effect_RichText.Text = row is not null && SkillCfgDBModel.Instance.Get(row.skill) is { } skill
            ? SkillHandlerManager.getInstance().getSkillHandler(skill.scriptId)?.GetSkillDesc(0) ?? ""
            : "";
        foreach (var line in Pre_Cell)
            line.Show(accessory.GetExtString(line.Line, Job), isUp: false);
    }

    private void ShowCost(ShiPinEntity accessory)
    {
        // A null cost turns the button off and blanks the price fields; below this block cost has
        // a value.
        if (AccessoryRules.Cost(accessory, shiPinTypeEnum) is not { } cost)
        {
            upBtn.Enabled = false;
            Steps_Text.Text = CostName_Text.Text = CostCount_Text.Text = "";
            CostItemIcon.UnShow();
            return;
        }

        ulong owned = UserData.Player.playerData.GetItemCount(cost.CostItemId);
        bool isAtMaximum = AccessoryRules.IsAtMaximum(accessory, shiPinTypeEnum);
        // Reaching the maximum turns the button off. A lack of material does not: it shows in the
        // colour of the count.
        upBtn.Enabled = !isAtMaximum;
        // The levels are added up, so levels 3, 4 and 5 read as Lv.12.
        Steps_Text.Text = $"Lv.{AccessoryRules.Levels(accessory, shiPinTypeEnum).Sum()}";
        CostItemIcon.Show(new ItemEntity { itemId = cost.CostItemId, itemCount = (ulong)cost.CostItemCount });
        CostName_Text.Text = itemCfgDBModel.Instance.Get(cost.CostItemId)?.GetItemName() ?? "";
        // The needed number comes first: 5 needed and 3 owned reads 5/3 in red, and with 5 owned
        // it turns green. At the maximum the text replaces the numbers and is green whatever is
        // owned.
        CostCount_Text.Show(
            isAtMaximum ? Texts.Get(MaxLevelText) : $"{cost.CostItemCount}/{owned}",
            isAtMaximum || owned >= (ulong)cost.CostItemCount ? SKColors.Lime : SKColors.Red);
    }
}
