namespace Everfray.UI;

// The re-roll page chooses its piece from the bag's grid, so the window keeps the two in step.
public sealed partial class UIBag
{
    public bool ShowsXiLianPage => isOpen && Page == SelectXiLianPanel;

    public EquipEntity? XiLian_Aft_Equip
    {
        get => reroll.XiLian_Aft_Equip;
        set => reroll.XiLian_Aft_Equip = value;
    }

    public void OpenXiLianPanel(EquipEntity equip)
    {
        Page = SelectXiLianPanel;
        grid.Reset(equip.IsEquip(UserData.Player) ? BagType.XiLianEquiped : BagType.XiLianAll);
        reroll.Select(equip.Id);
        Open();
    }

    /// <summary>False, with nothing changed, for the piece already chosen and for one that cannot be re-rolled.</summary>
    public bool XiLianSelect(long id)
    {
        if (!reroll.Select(id))
            return false;
        FlushXiLian();
        return true;
    }

    public void FlushXiLian()
    {
        if (Page != SelectXiLianPanel)
            return;
        reroll.Flush();
        FlushBagData();
    }

    private void ShowXiLianPage(BagType candidates)
    {
        Page = SelectXiLianPanel;
        grid.Reset(candidates);
        reroll.SelectFirstOf(grid.Pieces());
        FlushXiLian();
    }
}
