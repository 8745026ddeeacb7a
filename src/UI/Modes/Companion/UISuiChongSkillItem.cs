/*
 * Writes one companion skill into its row: name, level, description, way of release and cooldown.
 * Flush overwrites the row completely, so it can be called again with another skill.
 */
using System.Globalization;

namespace Everfray.UI;

/// <summary>A skill's row in the companion window.</summary>
public sealed class UISuiChongSkillItem(Widget item)
{
    private const int ManualType = 4;
    private const int PassiveText = 354;
    private const int CooldownText = 355;
    private const int AutomaticText = 622;
    private const int ManualText = 623;

    private readonly Label skillName = item.Label("技能名称");
    private readonly Label desc = item.Label("描述");
    private readonly Label lv = item.Label("技能等级");
    private readonly Label cool = item.Label("冷却");
    private readonly Label 释放方式_Text = item.Label("释放");
    private readonly Picture icon = item.Picture("技能CD/技能图标");

    public void Flush(CompanionSkill skill)
    {
        icon.Url = skill.Icon;
        // A skill that the table lacks blanks all the texts, or the row would keep those of the
        // skill shown before.
        if (skill.Row is not { } row)
        {
            skillName.Text = desc.Text = lv.Text = cool.Text = 释放方式_Text.Text = "";
            return;
        }

        (skillName.Text, lv.Text) = (row.GetSkillName(), $"LV.{skill.Level}");
        // A script without a handler gives an empty description.
        desc.Text = SkillHandlerManager.getInstance().getSkillHandler(row.scriptId)?.GetSkillDesc(skill.Level) ?? "";
        // Any type other than 4 reads as automatic.
        释放方式_Text.Text = Texts.Get(row.Type == ManualType ? ManualText : AutomaticText);
        // Passive skills get a fixed text in place of a time. The invariant culture keeps the
        // decimal point the same on all devices: 8 is written as 8.00.
        cool.Text = row.Type == RoleInfo.PassiveSkill
            ? Texts.Get(PassiveText)
            : Texts.Format(CooldownText, row.cool.ToString("F2", CultureInfo.InvariantCulture));
    }
}
