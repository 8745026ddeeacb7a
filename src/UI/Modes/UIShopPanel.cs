namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIShopPanel : Singleton<UIShopPanel>
{
    public void OpenPanel() { }
}
