namespace Everfray.Server;

/// <summary>Offline earnings: worked out when the game is started, and claimed from its pop-up.</summary>
internal static class OfflineHandlers
{
    private const int Plain = 1;
    private const int Doubled = 2;

    public static void Register(Routes routes) => routes.Add(NetProtocol.LeaveTime2Reward, Claim, RefusalForms.Flag);

    /// <summary>Pays an award that was never claimed, at the plain rate, and earns the next.</summary>
    public static OfflineAward Settle(Call call)
    {
        var hero = call.Hero;
        if (hero.Ledger.Unclaimed is { } earlier)
            Pay(hero, earlier, Plain);
        if (hero.Ledger.SecondsAway == 0 || hero.Ledger.DeletionAsked is not null)
            return new OfflineAward();

        // The new award lists what its receipt holds, which must not include the earlier one.
        hero.BeginRequest(call.Realm, call.Now);
        return new OfflineHunt(call).Run();
    }

    private static void Claim(Call call)
    {
        var (hero, rate) = (call.Hero, call.ReadInt(Plain, Doubled));
        Pay(hero, hero.Ledger.Unclaimed ?? throw new Refusal(), rate);
        if (rate == Doubled)
            hero.CountAdvert();
        call.Reply.Flag(true).Int((int)hero.Receipt.Exp).Coins().WorldLevel();
    }

    private static void Pay(Character hero, OfflinePay pay, int rate)
    {
        hero.GainExp((long)pay.Exp * rate);
        hero.Give(SysBasicCfg.CoinId, pay.Coins * rate);
        hero.Ledger.Unclaimed = null;
    }
}
