namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIAccountInfoPanel : Singleton<UIAccountInfoPanel>
{
    public void OpenPanel() { }
}
