using System.Globalization;

namespace Everfray.Battle;

/// <summary>A script that serves one skill and describes it by filling the placeholders of that skill's text.</summary>
internal abstract class SkillScript(int skillId) : SkillHandler
{
    protected const float ToPercent = 0.01f;

    public int SkillId { get; } = skillId;

    public override string GetSkillDesc(int skilllevel) =>
        SkillCfgDBModel.Instance.Get(SkillId) is { } row && Describe(skilllevel) is [_, ..] values
            ? string.Format(CultureInfo.InvariantCulture, row.GetSkillDesc(), values)
            : "";

    /// <summary>The values of the description's placeholders; none for a skill without a description.</summary>
    internal abstract object[] Describe(int level);

    /// <summary>Six digits hide the noise of single precision; with seven, a sum such as 9.05 reads 9.049999.</summary>
    protected static string Number(float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    protected static string Percent(int rate) => Number(rate * ToPercent);

    protected static double RoundedPercent(int rate, int plus = 0) => Math.Round((double)(rate * ToPercent + plus), 2);

    protected static string FixedPercent(int rate) => (rate * ToPercent).ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>Attaches a buff and redraws the buff bars.</summary>
    protected static void Grant(BattleRole holder, Const.buff buff, int milliseconds, int first = 0, int second = 0)
    {
        holder.attachBuff(buff, milliseconds, first, second);
        Fight.Screen?.FlushBuff();
    }

    /// <summary>Drops an error of the cast, so that the fighter's other skills still run.</summary>
    protected static long Guarded(long fallback, Func<long> cast)
    {
        try
        {
            return cast();
        }
        catch (Exception error)
        {
            WrenException.catchException(error);
            return fallback;
        }
    }

    protected int LevelOf(BattleRole caster) => caster.GetSkillLv(SkillId);
}
