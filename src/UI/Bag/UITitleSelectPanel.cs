namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UITitleSelectPanel : Singleton<UITitleSelectPanel>
{
    public void OpenPanel() { }
}
