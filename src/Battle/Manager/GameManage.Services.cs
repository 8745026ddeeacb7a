namespace Everfray.Battle;

// What the windows ask of the battle manager besides the fight. A restart stops its routines.
public sealed partial class GameManage
{
    private const float EnhanceDelay = 0.1f;

    public static double CurDateTimeOA
    {
        get => GameClock.CurDateTimeOA;
        set => GameClock.CurDateTimeOA = value;
    }

    public static float HeartTickTime => CommonHeartTick.HeartTickTime;

    public static double HeartTimeOut => CommonHeartTick.HeartTimeOut;

    public static int Worldlevel => ServerData.Worldlevel;

    public static DateTime CurDateTime() => GameClock.CurDateTime();

    /// <summary>Claims the reward of the advert that has just been watched.</summary>
    public static void ADClose() => ADInit.Instance?.ClaimReward();

    /// <summary>Asks for the enhancement of an equipment part after a short pause.</summary>
    public void EnHance(int part) => StartRoutine(After(EnhanceDelay, () => NetworkDispatcher.Instance?.onEquipEnhance(part)));

    /// <summary>Counts down in whole seconds, and tells the time left at once and after each of them.</summary>
    public void RunTime(float time, Action? OnCompleted, Action<float> OnUpdate) =>
        StartRoutine(CountDown(time, OnCompleted, OnUpdate));

    private static IEnumerable<Wait> CountDown(float time, Action? onCompleted, Action<float> onUpdate)
    {
        onUpdate(time);
        while (time > 0)
        {
            yield return Wait.Seconds(1);
            onUpdate(--time);
        }

        onCompleted?.Invoke();
    }
}
