namespace Everfray.UI;

/// <summary>A skill's icon in the skill window, with an arrow when it is the one that has just risen.</summary>
public sealed class UISuiChongSkillUpItem(Widget item)
{
    private readonly Picture icon = item.Picture("技能图标");
    private readonly Widget upObj = item.Child("箭头");
    private readonly Label lv_Text = item.Label("等级");
    private readonly Label nameText = item.Label("name");

    public void Flush(CompanionSkill skill, int upSkillId)
    {
        (icon.Url, nameText.Text) = (skill.Icon, skill.Row?.GetSkillName() ?? "");
        (lv_Text.Text, upObj.Visible) = ($"LV.{skill.Level}", skill.Id == upSkillId);
    }
}
