namespace Everfray.Server;

/// <summary>
/// The rewards of watched adverts. Nothing can prove that one was watched, so the daily limits are the whole rule.
/// </summary>
internal static class AdvertHandlers
{
    public static void Register(Routes routes) => routes.Add(NetProtocol.AdEndRequest, Reward);

    /// <summary>
    /// For a request whose answer has no room for a balance that it changes. The client takes an advert's reward of nothing
    /// in silence, and sets its coins and gold from it.
    /// </summary>
    public static void PushBalances(Call call) => Write(call.Push(NetProtocol.AdEndRequest), gold: 0, coins: 0);

    private static void Reward(Call call)
    {
        var (hero, state, rules) = (call.Hero, call.Hero.State, call.Rules.Adverts);
        var (gold, coins) = (0, 0);
        double boostDays = TimeSpan.FromMinutes(rules.BoostMinutes).TotalDays;
        switch (call.ReadInt())
        {
            case SysBasicCfg.AdTypeCoin when state.ADCoinCount++ < SysBasicCfg.ADTCoinMaxCount:
                coins = AdvertRules.CoinReward(state);
                state.ADCoinTotalCount++;
                break;
            case SysBasicCfg.AdTypeGold when state.ADGoldCount++ < SysBasicCfg.ADGoldMaxCount:
                gold = rules.Gold;
                break;
            case SysBasicCfg.AdTypeCoinAdd when state.CDTC++ < SysBasicCfg.ADAddMaxCount:
                state.CDT = Cards.Extend(state.CDT, call.Now, boostDays);
                break;
            case SysBasicCfg.AdTypeExpAdd when state.EDTC++ < SysBasicCfg.ADAddMaxCount:
                state.EDT = Cards.Extend(state.EDT, call.Now, boostDays);
                break;
            default:
                throw new Refusal();
        }

        hero.Give(SysBasicCfg.CoinId, coins);
        hero.Give(SysBasicCfg.GoldId, gold);
        hero.CountAdvert();
        Write(call.Reply, gold, coins);
    }

    private static void Write(Reply reply, int gold, int coins) => reply.State().Int(gold).Int(coins).Gold().Coins();
}
