namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIOfflinePanel : Singleton<UIOfflinePanel>
{
    public void OpenPanel(OfflineAward offlineAward) { }
}
