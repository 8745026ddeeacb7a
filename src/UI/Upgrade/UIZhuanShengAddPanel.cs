namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIZhuanShengAddPanel : Singleton<UIZhuanShengAddPanel>
{
    public void OpenPanel() { }
}
