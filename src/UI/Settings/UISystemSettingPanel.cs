namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UISystemSettingPanel : Singleton<UISystemSettingPanel>
{
    public void OpenPanel() { }

    public void ChangeHpItem(int itemId) { }
}
