/*
 * Reads and writes the role's state through methods that add no checks; HP is read-only here,
 * because changes go through setHp and AddHp.
 */
namespace Everfray.Battle;

public sealed partial class BattleRole
{
    public RoleInfo getRoleInfo() => roleInfo;
    public int getRoleType() => roleInfo.type_;
    public int getPlayerId() => playerId;
    public int getLevel() => level;
    public long getHp() => hp;
    public long getMaxHp() => maxHp;

    public List<RoleSkill> getBattleSkills() => roleInfo.SkillsList;
    public List<RoleSkill> getPassSkilsList() => roleInfo.PassSkillsList;
    public List<RoleSkill> getPassSkilsList2() => roleInfo.PassSkillsList2;

    /// <summary>
    /// Hands out the role's own list, which can still hold buffs that have run out; getBuff skips
    /// those.
    /// </summary>
    public List<BattleBuff> getBuffs() => buffs;
    public void setBuffs(List<BattleBuff> value) => buffs = value;
    public int getPos() => pos;
    public void setPos(int value) => pos = value;
    public int getKillEnemyNum() => killEnemyNum;
    public void setKillEnemyNum(int value) => killEnemyNum = value;
    public int getBattleScore() => battleScore;
    public void setBattleScore(int value) => battleScore = value;
}
