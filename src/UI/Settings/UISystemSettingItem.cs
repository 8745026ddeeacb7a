namespace Everfray.UI;

/// <summary>A check box of the settings window.</summary>
internal sealed class UISystemSettingItem
{
    private readonly Button box;

    public UISystemSettingItem(Button box)
    {
        this.box = box;
        box.Clicked += () => Select(!isSelect);
    }

    public bool isSelect => box.Selected;

    public void Select(bool isOn) => box.Selected = isOn;
}
