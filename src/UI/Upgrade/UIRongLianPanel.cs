namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIRongLianPanel : Singleton<UIRongLianPanel>
{
    public void OpenPanel() { }

    public void ClosePanel() { }

    public void SelectEquip(EquipEntity equip) { }

    public void SubmitRongLian() { }
}
