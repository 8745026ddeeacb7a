namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIEquipInfo : Singleton<UIEquipInfo>
{
    public void Show(EquipEntity equip, bool allowsOperations) { }
}
