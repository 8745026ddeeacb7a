namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIBag : Singleton<UIBag>
{
    public int EquipPlan_Show_Index { get; set; }

    public bool ShowsXiLianPage => false;

    public void OpenPanel() { }

    public void OpenShopPanel() { }

    public void Flush() { }

    public void FlushEquip(int part) { }

    public void XiLianSelect(EquipEntity equip) { }

    public void TieJiangPuSelect(long id) { }
}
