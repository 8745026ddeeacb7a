/*
 * Levels a skill one step at a time: LevelUp charges the items in the row for the skill's current
 * level, while Reachable walks the same rows to cap a wanted level.
 */
namespace Everfray.Server;

/// <summary>Levelling the hero's skills.</summary>
internal static class SkillHandlers
{
    public static void Register(Routes routes) => routes.Add(NetProtocol.SkillUp, LevelUp, RefusalForms.Flag);

    /// <summary>The level wanted, or the skill's top level if that is lower.</summary>
    public static int Reachable(int skillId, int wanted) =>
        1 + Enumerable.Range(1, Math.Max(0, wanted - 1)).TakeWhile(level => Price(skillId, level) is not null).Count();

    private static void LevelUp(Call call)
    {
        var skill = call.Hero.Data.getSkillByItemId(call.ReadInt()) ?? throw new Refusal();
        // The row for level n pays for the step from n to n + 1, so a missing or itemless row
        // marks the top.
        var price = Price(skill.SkillId, skill.SkillLevel) ?? throw new Refusal(Message.AtTop);
        foreach (var (item, count) in price.itemIds.Zip(price.itemCounts))
            call.Hero.Spend(item, count);
        call.Reply.Flag(true).Int(skill.SkillId).Int(++skill.SkillLevel).Coins().Block();
    }

    private static SkillLevelUpCfgEntity? Price(int skillId, int level) =>
        SkillLevelUpCfgDBModel.Instance.GetSkillLevelUpCfgEntity(skillId, level) is { itemIds.Count: > 0 } row ? row : null;
}
