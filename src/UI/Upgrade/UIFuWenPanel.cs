namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIFuWenPanel : Singleton<UIFuWenPanel>
{
    public void OpenPanel() { }

    public void OpenFuWenPanel() { }

    public void OpenBaoShi() { }

    public void ClosePanel() { }

    public void SelectEnhancePart(int part) { }

    public void SelectCastingPart(int part) { }
}
