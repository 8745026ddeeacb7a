/*
 * Ties a slot's tick box to one system setting. A click stores the opposite of the current setting
 * as 1 or 0, redraws the box from the state, then sends the settings, without waiting for a reply.
 */
namespace Everfray.UI;

/// <summary>The tick box that lets a quick slot fire on its own.</summary>
internal sealed class AutoSwitch
{
    private readonly Button box;
    private readonly int settingKey;

    public AutoSwitch(Widget slot, int settingKey)
    {
        (box, this.settingKey) = (slot.Button("勾选6"), settingKey);
        box.Clicked += OnSetAuto;
    }

    public void Flush() => box.Selected = UserData.Player.State.IsSettingOn(settingKey);

    private void OnSetAuto()
    {
        var state = UserData.Player.State;
        var settings = state.getSystemSettings();
        settings[settingKey] = state.IsSettingOn(settingKey) ? 0 : 1;
        Flush();
        NetworkDispatcher.Instance?.SetSysSetting(settings);
    }
}
