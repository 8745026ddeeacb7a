namespace Everfray.Battle;

public sealed partial class BattleRole
{
    /// <summary>The live buffs and those that ran out in the last frame, oldest first.</summary>
    public List<BattleBuff> buffs { get; set; } = [];

    /// <summary>Adds a buff, or refreshes the one of that id in place. Null when the buff table has no such row.</summary>
    public BattleBuff? attachBuff(Const.buff buffId, int buffRound, int buffArg1 = 0, int buffArg2 = 0, bool overlap = false)
    {
        if (buffDBModel.Instance.Get((int)buffId) is not { } row)
            return null;

        var buff = buffs.Find(held => held.buffId == (int)buffId);
        if (buff is null)
            buffs.Add(buff = new BattleBuff((int)buffId, row.type, buffRound) { visible = row.visible > 0 });
        else if (overlap)
            buff.overlap++;
        (buff.buffType, buff.buffRound, buff.buffArg1, buff.buffArg2) = (row.type, buffRound, buffArg1, buffArg2);
        return buff;
    }

    /// <summary>The live buff of that id.</summary>
    public BattleBuff? getBuff(int buffId)
    {
        foreach (var buff in buffs)
        {
            if (buff.buffId == buffId && buff.isValid())
                return buff;
        }

        return null;
    }

    public BattleBuff? getBuff(Const.buff buffId) => getBuff((int)buffId);

    public bool checkBuffValid(int buffId) => getBuff(buffId) is not null;

    public bool checkBuffValid(Const.buff buffId) => getBuff(buffId) is not null;

    public bool removeBuff(int buffId)
    {
        int index = buffs.FindIndex(buff => buff.buffId == buffId);
        if (index >= 0)
            buffs.RemoveAt(index);
        return true;
    }

    public bool removeBuff(Const.buff buffId) => removeBuff((int)buffId);

    /// <summary>Drops the buffs that have run out and runs the others down; returns how many those are.</summary>
    public int decreaseBuffRound(int ms)
    {
        buffs.RemoveAll(static buff => !buff.isValid());
        foreach (var buff in buffs)
            buff.decreaseRound(ms);
        return buffs.Count;
    }

    /// <summary>Attaches a fresh record at the end of the list in place of the old one.</summary>
    internal BattleBuff? RenewBuff(Const.buff buffId, int buffRound, int buffArg1, int buffArg2 = 0)
    {
        removeBuff(buffId);
        return attachBuff(buffId, buffRound, buffArg1, buffArg2);
    }

    /// <summary>A stacking buff keeps its stack count in its second value.</summary>
    internal int StacksOf(Const.buff buffId) => getBuff(buffId)?.buffArg2 ?? 0;
}
