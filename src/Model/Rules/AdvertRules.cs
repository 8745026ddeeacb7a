namespace Everfray.Model;

/// <summary>What adverts pay.</summary>
public static class AdvertRules
{
    /// <summary>Coins for the next advert: more with every one ever watched, up to a cap.</summary>
    public static int CoinReward(StateEntity state) => (int)Math.Min(
        SysBasicCfg.ADTCoinLimit, SysBasicCfg.ADTCoinBase + (long)state.ADCoinTotalCount * SysBasicCfg.ADTCoinGrowth);
}
