namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIQuestPanel : Singleton<UIQuestPanel>
{
    public void OpenPanel() { }
}
