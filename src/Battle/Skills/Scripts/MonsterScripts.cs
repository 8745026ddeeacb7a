namespace Everfray.Battle;

/// <summary>Makes a monster one stack stronger, without limit.</summary>
internal abstract class MonsterStackScript(int skillId, Const.buff buff, int ratePerStack) : SkillScript(skillId)
{
    public override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole)
    {
        battleRole.attachBuff(buff, BattleBuff.Lasting, ratePerStack, battleRole.StacksOf(buff) + 1);
        return 0;
    }

    internal override object[] Describe(int level) => [];
}

/// <summary>Grows with every attack, and strikes once more.</summary>
internal sealed class SkillHandler_9001() : MonsterStackScript(SkillIds.Growth, Buff.Growth, ratePerStack: 500)
{
    public override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole)
    {
        base.doSkillAction(battleRole, myTeam, targetRole);
        if (BattleUtil.selectEnemyRole(targetRole) is not { } target)
            return NoResult;
        BattleUtil.calcNormalAttack(battleRole, target);
        return 0;
    }
}

/// <summary>A weakness: after a critical blow the monster itself also loses half of the attacker's present HP.</summary>
internal sealed class SkillHandler_9002() : TargetedScript(SkillIds.Brittle)
{
    internal override object[] Describe(int level) => [];

    protected override long Cast(BattleRole caster, BattleRole target, int level) =>
        BattleUtil.notifyDamageAttack(target, caster, target.hp / 2, RESULT_HIT);
}

/// <summary>Grows with every blow dodged.</summary>
internal sealed class SkillHandler_9003() : MonsterStackScript(SkillIds.Agility, Buff.Agility, ratePerStack: 100);

/// <summary>Grows with every blow taken.</summary>
internal sealed class SkillHandler_9004() : MonsterStackScript(SkillIds.Unyielding, Buff.Unyielding, ratePerStack: 10);
