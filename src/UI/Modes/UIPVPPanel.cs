namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIPVPPanel : Singleton<UIPVPPanel>
{
    public void OpenPanel() { }
}
