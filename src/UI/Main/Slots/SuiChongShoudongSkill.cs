namespace Everfray.UI;

/// <summary>The slot of the companion's manual skill, there from the level at which the companion joins.</summary>
internal sealed class SuiChongShoudongSkill(Widget obj)
{
    private readonly SuiChongShoudongSkillIcon itemIcon2 = new(obj);
    private readonly AutoSwitch auto = new(obj, SettingKey.AutoCompanionSkill);

    public void Flush()
    {
        obj.Visible = UserData.Player.getLevel() >= FeatureLevel.Companion;
        if (!obj.Visible)
            return;
        itemIcon2.Flush();
        auto.Flush();
    }
}
