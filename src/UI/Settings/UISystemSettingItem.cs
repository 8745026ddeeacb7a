namespace Everfray.UI;

/// <summary>A check box of the settings window.</summary>
internal sealed class UISystemSettingItem(Button box)
{
    public bool isSelect => box.Selected;

    public void Select(bool isOn) => box.Selected = isOn;
}
