namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIMailListPanel : Singleton<UIMailListPanel>
{
    public void OpenPanel() { }

    public void MailUpdate() { }
}
