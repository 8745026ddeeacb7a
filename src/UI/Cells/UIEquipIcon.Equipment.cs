/*
 * Shows a piece of equipment, or a bare equipment part, in the cell and decides where a click on
 * it leads. Both Show methods empty the cell first, then fill the labels, marks and frame from the
 * table row or the part, and attach OnClickShowInfo last. What appears and what a click does both
 * depend on _type: the enhancing and casting cells choose a part, while other cells act on the
 * stored entity through ActOn. The part number is one-based, so part 1 reads index 0 of the role's
 * lists.
 */
namespace Everfray.UI;

public sealed partial class UIEquipIcon
{
    private const int EquipmentPage = 0;

    public void Show(EquipEntity equip)
    {
        // Clicks are removed here as well, so an entity without a table row leaves an empty cell
        // that ignores them.
        UnShow();
        _equipEntity = equip;
        if (equip.Row is not { } row)
            return;

        var player = UserData.Player;
        (_part, IsEquip, kind.SelectedIndex) = (row.part, true, EquipmentPage);
        Lv_Text.Text = $"LV.{row.level}";
        if (equip.IsEquip(player))
        {
            ShowPartLevel(player.Role);
            hongDianObj.Visible = CanUpgradePart(player);
        }

        lockObj.Visible = equip.IsILock;
        jobObj.Visible = !row.checkProfession(player.getProf());
        // The arrow is left out in TieJiangPu cells, whatever the scores are.
        upObj.Visible = _type != EquipIconType.TieJiangPu && IsBetterThanWorn(equip, row, player);
        Frame(row.quality, row.GetUrl());
        SetClick(OnClickShowInfo);
    }

    /// <summary>A part with nothing worn on it, which can be enhanced and cast all the same.</summary>
    public void Show(int part)
    {
        Clear();
        (_part, kind.SelectedIndex) = (part, EquipmentPage);
        Frame(quality: 1, "");
        if (_type is not (EquipIconType.EnhanceSelect or EquipIconType.ZhuZhaoSelect))
            return;
        ShowPartLevel(UserData.Player.Role);
        SetClick(OnClickShowInfo);
    }

    /// <summary>
    /// Compares with what is worn in the plan that the bag shows, or in the hero's current plan
    /// when there is no bag window. An empty slot counts as worse, and an equal score earns no
    /// arrow.
    /// </summary>
    private static bool IsBetterThanWorn(EquipEntity equip, equipCfgEntity row, GamePlayer player)
    {
        int profession = player.Role.profession;
        var worn = player.playerData.GetWornEquip(row.part, UIBag.Instance?.EquipPlan_Show_Index ?? player.Role.EquipPlanIndex);
        return player.getLevel() >= row.level && row.checkProfession(profession)
            && (worn is null || worn.getScore(profession) < equip.getScore(profession));
    }

    /// <summary>
    /// A part without a casting entry falls through to the empty text, as do the cell types not
    /// named here.
    /// </summary>
    private void ShowPartLevel(RoleEntity role) => Strength_Text.Text = _type switch
    {
        EquipIconType.EnhanceSelect or EquipIconType.Equiped => $"+{role.Enhances[_part - 1]}",
        EquipIconType.ZhuZhaoSelect when role.ZhuZhaoEntitys[_part - 1] is { } casting => $"+{casting.Lv}",
        _ => "",
    };

    /// <summary>
    /// The enhancement must stay below the hero's level: at level 30, a part at +30 gets no red dot
    /// however many coins there are. A missing next step or cost also gives false.
    /// </summary>
    private bool CanUpgradePart(GamePlayer player) => _type switch
    {
        EquipIconType.EnhanceSelect => player.Role.Enhances[_part - 1] < player.getLevel()
            && EnhanceRules.NextLevel(player.Role, _part) is { } next && player.getCoin() >= (ulong)next.NeedCoin,
        EquipIconType.ZhuZhaoSelect => player.Role.ZhuZhaoEntitys[_part - 1] is { } casting
            && CastingRules.Cost(_part, casting) is { } cost
            && player.playerData.GetItemCount(cost.MaterialId) >= (ulong)cost.MaterialCount
            && player.getCoin() >= (ulong)cost.Coins,
        _ => false,
    };

    private void OnClickShowInfo()
    {
        if (_type == EquipIconType.EnhanceSelect)
            UIFuWenPanel.Instance?.SelectEnhancePart(_part);
        else if (_type == EquipIconType.ZhuZhaoSelect)
            UIFuWenPanel.Instance?.SelectCastingPart(_part);
        else if (_type != EquipIconType.NoAaction && _equipEntity is { } equip)
            ActOn(equip);
    }

    /// <summary>
    /// The cell's own type is tested before the bag's page, so an open XiLian page can't take over
    /// clicks from the first three types.
    /// </summary>
    private void ActOn(EquipEntity equip)
    {
        if (_type == EquipIconType.TieJiangPu)
            UIBag.Instance?.TieJiangPuSelect(equip.Id);
        else if (_type == EquipIconType.RongLianBag)
            UIRongLianPanel.Instance?.SelectEquip(equip);
        else if (_type == EquipIconType.RongLianSelect)
            UIEquipInfo.Instance?.Show(equip, allowsOperations: false);
        else if (UIBag.Instance is { ShowsXiLianPage: true } bag)
            bag.XiLianSelect(equip.Id);
        else
            UIEquipInfo.Instance?.Show(equip, allowsOperations: true);
    }
}
