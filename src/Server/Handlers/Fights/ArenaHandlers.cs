namespace Everfray.Server;

/// <summary>The arena. A fight is paid for at its start, and one that is never ended brings nothing.</summary>
internal static class ArenaHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.GetPVPBattleListRequest, ListOpponents);
        routes.Add(NetProtocol.StartPVPBattleRequest, Start, RefusalForms.FlagAndText);
        routes.Add(NetProtocol.EndPVPBattleRequest, End);
    }

    private static void ListOpponents(Call call)
    {
        var ladder = new Ladder(call.Realm);
        call.Reply.List(ladder.OpponentsOf(call.Hero.Id), place =>
            RankHandlers.WriteRow(call.Reply, place, ladder.Heroes[place]));
    }

    private static void Start(Call call)
    {
        var (hero, wanted, ladder) = (call.Hero, call.ReadLong(), new Ladder(call.Realm));
        Refusal.Unless(ladder.OpponentsOf(hero.Id).Any(place => ladder.Heroes[place].Id == wanted), Message.OpponentMoved);
        var opponent = call.Realm.Rivals.Find((int)wanted) ?? call.Realm.Characters.Load((int)wanted)!;

        // The count stops at the free fights, since the window shows what is left of them even when that is negative.
        if (hero.State.pvpDayTimes < ArenaRules.FreeFights)
            hero.State.pvpDayTimes++;
        else
            hero.Spend(SysBasicCfg.PvpTicketId, 1);
        hero.Fights.ArenaOpponent = opponent.Id;
        call.Reply.Flag(true).Int(hero.State.pvpDayTimes).Count(SysBasicCfg.PvpTicketId).Record(opponent);
    }

    private static void End(Call call)
    {
        var (hero, rules, opponent, isWin) = (call.Hero, call.Rules.Arena, call.ReadLong(), call.ReadFlag());
        Refusal.Unless(hero.Fights.ArenaOpponent == opponent);
        hero.Fights.ArenaOpponent = null;
        int honour = isWin
            ? rules.WinHonour + rules.HonourPerPlace * new Ladder(call.Realm).RecordWin(hero.Id, (int)opponent)
            : rules.LossHonour;
        hero.Give(SysBasicCfg.RongYuId, honour);
        call.Reply.Int(honour);
    }
}
