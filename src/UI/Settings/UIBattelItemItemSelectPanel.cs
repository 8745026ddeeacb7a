namespace Everfray.UI;

// SHELL: only the entry points that other windows call.
public sealed class UIBattelItemItemSelectPanel : Singleton<UIBattelItemItemSelectPanel>
{
    public int SelectItemId { get; set; }

    public void OpenPanel(int type) { }

    public void Flush() { }
}
