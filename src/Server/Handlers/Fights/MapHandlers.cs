/*
 * Sets the stage a hero fights on, and controls when its boss can be summoned. The routes that
 * travel, summon or cut a wait go through ReadOpenStage, which checks the hero's power against the
 * stage. Summon starts the boss's wait, and CutWait ends it early for an advert, within a daily
 * limit.
 */
namespace Everfray.Server;

/// <summary>Travelling between the stages, which is free, and summoning their bosses.</summary>
internal static class MapHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.GoToMap, call => call.Reply.Flag(true).Int(Travel(call).Id).Gold(), RefusalForms.Flag);
        routes.Add(NetProtocol.SetCurBattleMap, call => Travel(call));
        routes.Add(NetProtocol.RefreshMapBoss, Summon, RefusalForms.Flag);
        routes.Add(NetProtocol.RefreshMapBossCD, CutWait, RefusalForms.Flag);
        routes.Add(NetProtocol.SetMapBossAuto, SetAutoSummon);
    }

    private static mapEntity Travel(Call call)
    {
        var (hero, map) = (call.Hero, ReadOpenStage(call));
        // KillHandlers counts kills on the current stage into Pace, so it starts afresh when the
        // stage changes; travelling to the same stage keeps it.
        if (map.Id != hero.State.curBattleMap)
            (hero.State.curBattleMap, hero.Ledger.Pace) = (map.Id, new Pace());
        return map;
    }

    private static void Summon(Call call)
    {
        var (hero, map) = (call.Hero, ReadOpenStage(call));
        hero.State.CheckMapBossResetTimeMap(call.Now);
        Refusal.Unless(map.bossId > 0 && hero.State.MapBossIsFlush(map.Id, call.Now));
        hero.State.PutResetTime(map.Id, call.Now.ToOADate());
        // KillHandlers pays a boss kill only if it can remove this entry, and removes it on a loss
        // too, so a summon that was lost cannot be paid later.
        hero.Fights.Summoned.Add(map.Id);
        call.Reply.Flag(true).Int(map.Id).Date(call.Now);
    }

    /// <summary>
    /// The client takes this reply to mean that the hero has moved to the boss's stage, so it travels here too.
    /// </summary>
    private static void CutWait(Call call)
    {
        var (state, map) = (call.Hero.State, Travel(call));
        Refusal.Unless(map.bossId > 0 && !state.MapBossIsFlush(map.Id, call.Now));
        Refusal.Unless(state.MapBossResetCount++ < SysBasicCfg.MapBossResetMaxCount, Message.DailyLimit);
        // Dates the last reset back by the whole wait: with a Refresh of 300 seconds, a request at
        // 12:00 stores 11:55, so the wait ends now.
        state.PutResetTime(map.Id, call.Now.AddSeconds(-map.Refresh).ToOADate());
        call.Hero.CountAdvert();
        call.Reply.Flag(true).Int(map.Id).Date(state.getLastResetTime(map.Id)).Int(state.MapBossResetCount);
    }

    private static void SetAutoSummon(Call call)
    {
        var (mapId, isOn) = (call.ReadInt(), call.ReadInt(0, 1));
        Refusal.Unless(call.Hero.State.IsKillBoss(mapId));
        call.Reply.Int(mapId).Int(call.Hero.State.MapBossAutoDic[mapId] = isOn);
    }

    private static mapEntity ReadOpenStage(Call call)
    {
        var map = call.ReadMap(mapEntity.Stage);
        call.Hero.RequirePower(map);
        return map;
    }
}
