namespace Everfray.UI;

// What replies and cells ask of single pages.
public sealed partial class UIBag
{
    /// <summary>The plan that the hero fights with.</summary>
    public int EquipPlan_Index
    {
        get => character.EquipPlan_Index;
        set => character.EquipPlan_Index = value;
    }

    /// <summary>The plan in the part cells, which upgrade arrows, comparisons and the wear button refer to.</summary>
    public int EquipPlan_Show_Index => character.EquipPlan_Show_Index;

    public void FlushEquip(int part) => character.FlushEquip(part);

    public void FlushEquipPlan() => character.FlushEquipPlan();

    public void FlushPlayerInfo() => character.FlushPlayerInfo();

    public void refreshAttribute() => character.refreshAttribute();

    public void EquipPlanChange(int showIndex)
    {
        character.EquipPlanChange(showIndex);
        FlushBagData();
    }

    public void FlushBagData()
    {
        if (isOpen && Page <= SelectXiLianPanel)
            grid.Flush(selectedId: Page == SelectXiLianPanel ? reroll.XiLian_EquipId : 0);
    }

    public void FlushBagCountInfo() => grid.FlushBagCountInfo();

    public void FlushHeChen()
    {
        if (Page == SelectEnhancePanel)
            uiHeCheng.Flush();
    }

    public void FlushSell()
    {
        if (Page == SelectSellPanel)
            recycle.Flush();
    }

    public void TieJiangPuSelect(long id) => smith.Select(id);
}
