namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UICDKPanel : Singleton<UICDKPanel>
{
    public void OpenPanel() { }
}
