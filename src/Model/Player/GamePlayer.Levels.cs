namespace Everfray.Model;

// Experience, levels and the skills they unlock. The server sends only gains, so both ends must climb alike.
public sealed partial class GamePlayer
{
    public void increaseExp(long exp)
    {
        if (exp <= 0)
            return;
        var startLevel = Math.Max(1, Role.level);
        var level = startLevel;
        var total = long.CreateSaturating((Int128)Role.exp + exp);
        while (level < ActorLevelUpDBModel.Instance.MaxLevel && ExpToLeave(level) is > 0 and var needed && total >= needed)
        {
            total -= needed;
            level++;
        }
        (Role.level, Role.exp) = (level, total);
        notifyLevelUp(startLevel, level);
    }

    public void subExp(long exp)
    {
        if (exp <= 0)
            return;
        var level = Math.Max(1, Role.level);
        var rest = Role.exp - exp;
        while (rest < 0 && level > 1 && ExpToLeave(level - 1) is > 0 and var refund)
        {
            rest += refund;
            level--;
        }
        (Role.level, Role.exp) = (level, Math.Max(rest, 0));
    }

    public void increaseLevel(int level)
    {
        if (level <= 0)
            return;
        var oldLevel = Role.level;
        Role.level = (int)Math.Min((long)oldLevel + level, ActorLevelUpDBModel.Instance.MaxLevel);
        notifyLevelUp(oldLevel, Role.level);
    }

    public void notifyLevelUp(int oldLevel, int curLevel)
    {
        if (oldLevel >= curLevel)
            return;
        try
        {
            CheckSkill();
        }
        catch (Exception failure)
        {
            // A failing listener must not cost the player the rest of the reply that brought the level.
            Console.WriteLine($"{oldLevel}=>{curLevel} {failure}");
            LogHelper.LogError(failure);
        }
    }

    /// <summary>Teaches every skill of the role's template that its level has opened.</summary>
    public void CheckSkill()
    {
        if (Role.getRoleCfg() is not { } template)
            return;
        foreach (var skillId in template.skillIds)
        {
            if (playerData.getSkillByItemId(skillId) is not null || SkillCfgDBModel.Instance.Get(skillId) is not { } skill)
                continue;
            if ((skill.profLimit != 0 && skill.profLimit != template.profession) || skill.LockLimit > Role.level)
                continue;
            playerData.createSkill(skillId);
            SkillUnlocked?.Invoke(skill);
        }
    }

    private long ExpToLeave(int level) => ActorLevelUpDBModel.Instance.Get(getProf(), level)?.Exp ?? 0;
}
