namespace Everfray.UI;

/// <summary>A temporary skill on offer; a click anywhere on it takes it.</summary>
internal sealed class UIHeroMapSelectSKillItem
{
    private const int LevelText = 1711;

    /// <summary>The table holds each name in one language only, so the translations are texts, in id order.</summary>
    private const int FirstNameText = 1751;

    private readonly Label Name_Text;
    private readonly Label Desc_Text;
    private readonly Label level;
    private readonly Picture icon;
    private int skillId;

    public UIHeroMapSelectSKillItem(Widget obj)
    {
        Name_Text = obj.Label("名称");
        Desc_Text = obj.Label("n1");
        level = obj.Label("level");
        icon = obj.Picture("n0/icon");
        obj.Clicked += Take;
    }

    public void Show(int id)
    {
        skillId = id;
        var skill = rougelikeskillDBModel.Instance.Get(id);
        int nextLevel = (GameManage.Instance?.HeroMapSkills.GetValueOrDefault(id) ?? 0) + 1;
        Name_Text.Text = skill is null ? "" : NameOf(skill);
        level.Text = skill is null ? "" : Texts.Format(LevelText, nextLevel, skill.Maxlevel);
        (Desc_Text.Text, icon.Url) = (skill?.GetItemDesc() ?? "", skill?.GetUrl() ?? "");
    }

    // The pick can come up over a mode window, from which a paid fight may have been started since.
    private void Take()
    {
        if (!PaidFights.Refuse())
            GameManage.Instance?.HeroMapSelectSkill(skillId);
    }

    private static string NameOf(rougelikeskillEntity skill) =>
        (Const.buff)skill.Id is >= Pick.Attack and <= Pick.ShellResilience
            ? Texts.Get(FirstNameText + skill.Id - (int)Pick.Attack)
            : skill.name;
}
