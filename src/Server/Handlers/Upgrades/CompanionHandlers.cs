/*
 * Spends two kinds of item on a point for a randomly chosen companion skill, and gives one kind
 * back on a reset. The level check sits in the shared accessor, so each request passes it before
 * touching the companion.
 */
namespace Everfray.Server;

/// <summary>Deploying a companion, and the points spent on the twelve companion skills.</summary>
internal static class CompanionHandlers
{
    private const int Token = SysBasicCfg.随从技能升级道具2;

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.ShuiChongSetIndex, call =>
            Companion(call).ChuZhanIndx = call.ReadInt(0, ShuiChongEntity.CompanionCount - 1));
        routes.Add(NetProtocol.ShuiChongSkillUp, LevelUp, RefusalForms.FlagAndText);
        routes.Add(NetProtocol.ShuiChongSkillReset, Reset, RefusalForms.Flag);
    }

    private static void LevelUp(Call call)
    {
        var companion = Companion(call);
        var price = companion.NextPointCost ?? throw new Refusal(Message.AtTop);
        call.Hero.Spend(Token, price.needitem);
        call.Hero.Spend(SysBasicCfg.随从技能升级道具1, price.needmoney);

        // The table's points are shared out evenly in the end, so a skill that has its share takes no more.
        int[] skills = SysBasicCfg.ShuiChong_SkillIds;
        // A skill at level 1 holds no points. With 60 rows and 12 skills the share is 5, so level
        // 5 can still rise and level 6 cannot. The division keeps its fraction, so leftover rows
        // can still be placed.
        double share = (double)ScskilllevelupDBModel.Instance.GetList().Count / skills.Length;
        int skill = Dice.Pick<int>([.. skills.Where(id => companion.GetSkillLevel(id) - 1 < share)]);
        call.Reply.Flag(true).Int(skill).Int(++companion.skill_Level[skill]).Coins().Balance(Token);
    }

    private static void Reset(Call call)
    {
        int points = Companion(call).PointsSpent;
        Refusal.Unless(points > 0, Message.NothingToReset);
        call.Hero.Spend(SysBasicCfg.随从技能重置道具, (long)SysBasicCfg.随从技能重置道具数量);
        // Three points spent return the tokens of the rows with ids up to 3. The other item paid
        // per point is not returned.
        call.Hero.Give(Token, ScskilllevelupDBModel.Instance.GetList().Where(row => row.Id <= points)
            .Sum(row => (long)row.needitem));
        call.Hero.ResetCompanionSkills();
        call.Reply.Flag(true).Balance(Token).Gold();
    }

    private static ShuiChongEntity Companion(Call call)
    {
        call.Hero.RequireLevel(FeatureLevel.Companion);
        return call.Hero.Data.shuiChongEntity;
    }
}
