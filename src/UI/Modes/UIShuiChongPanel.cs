namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIShuiChongPanel : Singleton<UIShuiChongPanel>
{
    public void OpenPanel() { }
}
