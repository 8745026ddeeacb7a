namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIShiPinPanel : Singleton<UIShiPinPanel>
{
    public void OpenPanel() { }

    public void ClosePanel() { }
}
