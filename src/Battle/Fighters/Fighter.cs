namespace Everfray.Battle;

/// <summary>Assembles a fighter's body under the given object and returns the component that drives it.</summary>
public delegate T FighterTemplate<out T>(SceneObject root) where T : Fighter;

/// <summary>A hero, companion or monster on the stage, with the cast routine that all of them share.</summary>
public abstract class Fighter(FighterBody body) : Component
{
    /// <summary>The <c>battleAction</c> of a passive that runs on every attack.</summary>
    private const int EveryAttack = 1;

    /// <summary>
    /// The fighter has left the stage. A blow can restart the fight, so whatever the fighter was still doing
    /// must stop before it reaches the fighters of the next one.
    /// </summary>
    public bool IsRetired { get; private set; }

    protected static GameManage Game => GameManage.Instance ?? throw new InvalidOperationException("No fight is running.");

    /// <summary>What the skill scripts are given. Reused, because a companion casts in every frame.</summary>
    protected BattleRole?[] Team { get; } = new BattleRole?[2];

    protected BattleRole?[] Targets { get; } = new BattleRole?[2];

    public AnimationHelper GetAnimationHelper() => body.Animation;

    /// <summary>Where the fighter's numbers and effects appear.</summary>
    public Vector2 GetPositionRender() => body.Render.Position;

    public void DoFlash() => body.Flash();

    /// <summary>Takes the fighter off the stage for good.</summary>
    public virtual void ReturnToPool()
    {
        IsRetired = true;
        Owner.SetActive(false);
        Owner.Destroy();
    }

    protected void Aim(BattleRole? ally, BattleRole? target) => (Team[0], Targets[0]) = (ally, target);

    /// <summary>Casts the best ready skill and returns its id, or 0 when none is ready.</summary>
    protected int CastReadySkill(BattleRole role)
    {
        if (BattleUtil.selectUseSkill(role) is not { } skill)
            return SkillIds.None;
        role.beginSkillCd(Cooldowns.AfterCast(role, skill), skill, Fight.Now);
        SkillUtil.CalcSkillEffect(role, skill.Id, Team, Targets, body.Animation);
        return skill.Id;
    }

    /// <summary>Runs the passives that follow that skill, or all of them for null. False when they were cut short.</summary>
    protected bool RunPassives(BattleRole role, int? afterSkill, bool stopAtKill)
    {
        foreach (var passive in role.getPassSkilsList())
        {
            if (IsCutShort())
                return false;
            if (SkillCfgDBModel.Instance.Get(passive.SkillId) is { } row
                && (afterSkill is null || row.battleAction == EveryAttack || row.battleAction == afterSkill))
            {
                SkillUtil.CalcSkillEffect(role, row.Id, Team, Targets);
            }
        }

        return !IsCutShort();

        bool IsCutShort() => IsRetired || stopAtKill && Targets[0]?.isAlive() != true;
    }
}
