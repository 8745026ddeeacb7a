namespace Everfray.Battle;

/// <summary>One timed modifier on a fighter. What it does is fixed by its id in the rules that read it.</summary>
public sealed class BattleBuff(int buffId = 0, int buffType = 0, int buffRound = 0)
{
    /// <summary>A time that outlasts any fight, for shields and stacks.</summary>
    public const int Lasting = 9_999_000;

    /// <summary>Added to a stated time, so that the once-per-second tick meets the buff in each of its seconds.</summary>
    public const int TickGrace = 1000;

    public int buffId { get; set; } = buffId;

    public int buffType { get; set; } = buffType;

    /// <summary>The time left, in milliseconds.</summary>
    public int buffRound { get; set; } = buffRound;

    public int buffRoundMax { get; set; } = buffRound;

    public int buffArg1 { get; set; }

    public int buffArg2 { get; set; }

    public int buffArg3 { get; set; }

    public int buffArg4 { get; set; }

    /// <summary>The stack count on the buff's icon; none is shown for 0.</summary>
    public int buffCount { get; set; }

    public int overlap { get; set; } = 1;

    public bool visible { get; set; }

    /// <summary>The buff time, in milliseconds, of an effect that is said to last so many seconds.</summary>
    public static int Seconds(int seconds) => unchecked(seconds * 1000 + TickGrace);

    public bool isValid() => buffId > 0 && buffRound > 0;

    public bool decreaseRound(int ms)
    {
        if (buffRound <= 0)
            return false;
        buffRound -= ms;
        return true;
    }
}
