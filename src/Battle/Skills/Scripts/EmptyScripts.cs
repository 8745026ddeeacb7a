namespace Everfray.Battle;

/// <summary>A script id that is reserved for a profession's next skills and does nothing.</summary>
internal abstract class EmptyScript : SkillHandler
{
    public override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole) => 0;
}

internal sealed class SkillHandler_009 : EmptyScript;

internal sealed class SkillHandler_010 : EmptyScript;

internal sealed class SkillHandler_019 : EmptyScript;

internal sealed class SkillHandler_020 : EmptyScript;

internal sealed class SkillHandler_029 : EmptyScript;

internal sealed class SkillHandler_030 : EmptyScript;
