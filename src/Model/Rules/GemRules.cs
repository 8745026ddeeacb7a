namespace Everfray.Model;

/// <summary>The gem level-up and the redraw of the gem slots.</summary>
public static class GemRules
{
    /// <summary>The fixed damage or defence that one gem level gives.</summary>
    public const int ValuePerLevel = 10;

    /// <summary>Gold for the next redraw of the slots.</summary>
    public static int RefreshPrice(StateEntity state) => (state.BaoShiFlushCountDay + 1) * 50;

    /// <summary>The chance that the chosen gems give, in 1/10000. It may pass 10000.</summary>
    public static int Chance(IEnumerable<int> gemIds) => gemIds.Sum(id => baoshishengjiDBModel.Instance.Get(id)?.Range ?? 0);

    /// <summary>The item ids of the gems that fit a slot, in table order.</summary>
    public static IReadOnlyList<int> FittingGems(StateEntity state, int slot) =>
        baoshicaoweiDBModel.Instance.Get(state.BaoShiSlot[slot])?.ids ?? [];
}
