namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIConsumeItemSelectPanel : Singleton<UIConsumeItemSelectPanel>
{
    public void OpenPanel() { }
}
