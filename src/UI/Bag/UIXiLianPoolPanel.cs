namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIXiLianPoolPanel : Singleton<UIXiLianPoolPanel>
{
    public void OpenPanel(int equipId) { }
}
