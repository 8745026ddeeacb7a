namespace Everfray.Battle;

/// <summary>The skill of an accessory slot. Its three effect lines are a chance, a share of an attribute and an amount.</summary>
internal abstract class AccessoryScript(int skillId, int slot, Const.attr attribute) : SkillScript(skillId)
{
    /// <summary>Describes the signed-in player's own accessory, whatever the level.</summary>
    internal override object[] Describe(int level)
    {
        var owned = UserData.Instance?.GamePlayer.playerData.ShiPinEntitys[slot - 1];
        return LinesOf(owned ?? new ShiPinEntity()) is var (chance, share, amount)
            ? [Number(chance.Times(ToPercent)), .. DescribeEffect(share, amount)]
            : [];
    }

    protected virtual object[] DescribeEffect(EffectLine share, EffectLine amount) =>
        [Number(share.Times(Rate.Unit)), amount.Value];

    /// <summary>Rolls the chance; on success, the share of the wearer's attribute and the amount.</summary>
    protected (float Share, int Amount)? Roll(BattleRole wearer) =>
        wearer.shiPinEntities?.ElementAtOrDefault(slot - 1) is { } accessory
        && LinesOf(accessory) is var (chance, share, amount) && Rate.Roll(chance.Value)
            ? (share.Times(Rate.Unit) * wearer.getAttrValue(attribute), amount.Value)
            : null;

    // The accessory of a slot is the table row with the slot's number.
    private (EffectLine Chance, EffectLine Share, EffectLine Amount)? LinesOf(ShiPinEntity accessory)
    {
        if (shipinDBModel.Instance.Get(slot) is not { } row || Step(1) is not { } first || Step(2) is not { } second
            || Step(3) is not { } third)
        {
            return null;
        }

        return (new(row.EffecArg1, accessory.Effect1Lv * first), new(row.EffecArg2, accessory.Effect2Lv * second),
            new(row.EffecArg3, accessory.Effect3Lv * third));

        int? Step(int line) => shipinLevelDBModel.Instance.GetEffectUpInfoByIndex(row.shipinlevel, line)?.AttrLvUp;
    }

    /// <summary>The table's base value and what the line's levels have added.</summary>
    protected readonly record struct EffectLine(int Base, int Gain)
    {
        public int Value => Base + Gain;

        public float Times(float factor) => Base * factor + Gain * factor;
    }
}

/// <summary>After an attack, an extra strike that always lands.</summary>
internal sealed class SkillHandler_101() : AccessoryScript(SkillIds.AccessoryStrike, slot: 1, Const.attr.FixedDmg)
{
    public override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole)
    {
        if (BattleUtil.selectEnemyRole(targetRole) is { } target && Roll(battleRole) is var (share, amount))
            BattleUtil.notifyDamageAttack(battleRole, target, (long)(share + amount), RESULT_HIT);
        return 0;
    }
}

/// <summary>Blocks part of an incoming blow; the result is the amount blocked.</summary>
internal sealed class SkillHandler_102() : AccessoryScript(SkillIds.AccessoryBlock, slot: 2, Const.attr.FixedDef)
{
    public override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole) =>
        Roll(battleRole) is var (share, amount) ? (long)(share + amount) : 0;
}

/// <summary>After a critical blow, more dodge for a time.</summary>
internal sealed class SkillHandler_103() : AccessoryScript(SkillIds.AccessoryEvasion, slot: 3, Const.attr.Dodge)
{
    private const float ToSeconds = 0.001f;

    public override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole)
    {
        if (Roll(battleRole) is var (dodge, milliseconds))
            battleRole.attachBuff(Buff.Evasion, milliseconds + BattleBuff.TickGrace, (int)dodge);
        return 0;
    }

    protected override object[] DescribeEffect(EffectLine share, EffectLine amount) =>
        [Number(share.Times(ToPercent)), Number(amount.Times(ToSeconds))];
}
