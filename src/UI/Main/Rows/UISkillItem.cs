/*
 * Binds one row of the skills page to the skill at the same index in the hero's profession. Flush
 * looks everything up again, lets ShowLearned or ShowUnlearned fill the parts that depend on
 * ownership, and takes from them the level and cool-down for the shared labels. Costs drives the
 * price lines, the upgrade button and the last-level text alike. An upgrade is only requested
 * here; the row shows its result at a later Flush.
 */
namespace Everfray.UI;

/// <summary>One of the hero's skills: what it does, its cool-down, and the cost of its next level.</summary>
internal sealed class UISkillItem
{
    private const int LevelUpText = 161;
    private const int MaxedText = 194;
    private const int UnlocksAtText = 353;
    private const int PassiveText = 354;
    private const int CooldownText = 355;
    private const int NotEnoughText = 356;
    private const int UnlearnedCooldown = 99;

    /// <summary>
    /// Each row has its own guard, so pressing one skill does not hold up another.
    /// </summary>
    private readonly ClickGuard guard = new(ClickGuard.ListRow);
    private readonly int index;
    private readonly Label skillName;
    private readonly Label desc;
    private readonly Label lv;
    private readonly Label cool;
    private readonly Label lvLimte;
    private readonly Picture icon;
    private readonly ProgressBar skill_Bar;
    private readonly Button btnObj;
    /// <summary>
    /// Position matters: the first item of a level's cost goes to the first entry, and the array's
    /// length caps how many costs are used at all.
    /// </summary>
    private readonly (Widget Line, Picture Loader, Label Text)[] costLines;

    public UISkillItem(int index, Widget obj)
    {
        this.index = index;
        skillName = obj.Label("技能名称");
        desc = obj.Label("描述");
        lv = obj.Label("技能等级");
        cool = obj.Label("冷却");
        lvLimte = obj.Label("升级");
        icon = obj.Picture("技能CD/技能图标");
        skill_Bar = obj.Child<ProgressBar>("技能CD/cd");
        btnObj = obj.Button("研学按钮");
        costLines =
        [
            (obj.Child("道具2"), obj.Picture("道具2/物品"), obj.Label("道具数量2")),
            (obj.Child("技能丸"), obj.Picture("技能丸/物品"), obj.Label("道具数量")),
        ];
        btnObj.Clicked += OnSkillUp;
        // The loop variable is new in each pass, so each handler keeps its own num.
        foreach (var (num, cost) in costLines.Index())
            cost.Line.Clicked += () => showItemInfo(num);
    }

    /// <summary>The skills of the hero's present profession.</summary>
    public static IReadOnlyList<int> SkillIds => UserData.Player.Role.getRoleCfg()?.skillIds ?? [];

    /// <summary>
    /// An index past the end of the list gives 0 instead of throwing.
    /// </summary>
    private int SkillId => SkillIds.ElementAtOrDefault(index);

    private SkillEntity? Owned => UserData.Player.playerData.getSkillByItemId(SkillId);

    /// <summary>Empty for a skill that is not learned yet or is at its last level.</summary>
    private (int ItemId, int Need)[] Costs =>
        Owned is { } skill && SkillLevelUpCfgDBModel.Instance.GetSkillLevelUpCfgEntity(SkillId, skill.SkillLevel) is { } next
            ? [.. next.itemIds.Zip(next.itemCounts).Take(costLines.Length)]
            : [];

    public void Flush()
    {
        if (SkillCfgDBModel.Instance.Get(SkillId) is not { } row)
            return;
        // Both branches return a level and a cool-down in milliseconds, and the level decides
        // which description the skill's handler writes.
        var (level, cooldown) = Owned is { } owned ? ShowLearned(row, owned) : ShowUnlearned(row);
        skillName.Text = row.Names.Current;
        desc.Text = SkillHandlerManager.getInstance().getSkillHandler(row.scriptId)?.GetSkillDesc(level) ?? "";
        cool.Text = row.Type == RoleInfo.PassiveSkill
            ? Texts.Get(PassiveText)
            : Texts.Format(CooldownText, $"{cooldown / 1000f:F2}");
        icon.Url = $"{SysBasicCfg.SkillIconPath}/{row.icon}";
        ShowCosts();
    }

    /// <summary>
    /// The item count is unsigned, so Need is cast to compare with it and must not be negative.
    /// </summary>
    private static bool CanPay((int ItemId, int Need) cost) =>
        UserData.Player.playerData.GetItemCount(cost.ItemId) >= (ulong)cost.Need;

    private (int Level, int Cooldown) ShowLearned(SkillCfgEntity row, SkillEntity owned)
    {
        var role = UserData.Player.Role;
        var attributes = role.GetPlanAttribute(role.EquipPlanIndex);
        // The bonus adds the plan's levels for this skill to those for all skills. An owned level
        // of 4 with 2 and 1 reads "LV.4+3", and the description is written for level 7.
        int bonus = attributes.GetSkillLv(row.Id) + attributes.GetSkillLv(RoleAttribute.AllSkills);
        lv.Text = $"LV.{owned.SkillLevel}+{bonus}";
        // The skill is owned at this point, so empty Costs can only mean that no further level is
        // configured or it lists no items.
        lvLimte.Text = Texts.Get(Costs.Length > 0 ? LevelUpText : MaxedText);
        icon.Alpha = 1;

        var game = GameManage.Instance;
        // With no hero in a fight there is no speed to apply, so the configured seconds are just
        // turned into milliseconds.
        int cooldown = game?.playerBattleRole is { } hero ? Cooldowns.AtSpeed(hero, row) : row.cool * 1000;
        skill_Bar.Max = cooldown;
        // The subtraction binds before ??, so a missing game or hero gives 0. A GetCD of 5000 at
        // BattleRound 3800 leaves 1200, and a moment already past is held at 0.
        skill_Bar.Value = Math.Max(game?.playerBattleRole?.GetCD(row.Id) - game?.BattleRound ?? 0, 0);
        return (owned.SkillLevel + bonus, cooldown);
    }

    private (int Level, int Cooldown) ShowUnlearned(SkillCfgEntity row)
    {
        lv.Text = "LV.0";
        lvLimte.Text = Texts.Format(UnlocksAtText, row.LockLimit);
        icon.Alpha = 0.4f;
        // Max is assigned before Value, and the bar is drawn full for a skill not yet learned.
        skill_Bar.Value = skill_Bar.Max = 100;
        return (0, UnlearnedCooldown);
    }

    private void ShowCosts()
    {
        // Costs does its lookups on each read, so one copy serves the whole loop.
        var costs = Costs;
        btnObj.Visible = costs.Length > 0;
        foreach (var (num, (line, loader, text)) in costLines.Index())
        {
            line.Visible = num < costs.Length;
            // A line without a cost must be skipped, as costs[num] would be out of range.
            if (!line.Visible)
                continue;
            string owned = GameUtil.NumberToString(UserData.Player.playerData.GetItemCount(costs[num].ItemId));
            loader.ShowItem(costs[num].ItemId);
            var color = Quality.CostColor(CanPay(costs[num]));
            text.Text = $"{RichText.Colored(owned, color)}/{GameUtil.NumberToString(costs[num].Need)}";
        }
    }

    private void OnSkillUp()
    {
        if (!guard.Accepts() || Costs is not { Length: > 0 } costs)
            return;
        // Each cost is checked before anything is sent. The first one that falls short is named in
        // the message and ends the attempt, while an item without a config row ends it silently.
        foreach (var cost in costs)
        {
            if (itemCfgDBModel.Instance.Get(cost.ItemId) is not { } item)
                return;
            if (!CanPay(cost))
            {
                MessageExtension.DisplayMessage($"{item.GetItemName()} {Texts.Get(NotEnoughText)}");
                return;
            }
        }

        NetworkDispatcher.Instance?.OnSkillUp(SkillId);
    }

    private void showItemInfo(int num)
    {
        // The check is made at the click, since a hidden line or a level gained meanwhile can
        // leave no cost at num.
        if (num < Costs.Length)
            UIItemShowPanel.Instance?.OpenPanel(Costs[num].ItemId);
    }
}
