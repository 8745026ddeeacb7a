namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIZhuanShengPanel : Singleton<UIZhuanShengPanel>
{
    public void OpenPanel() { }
}
