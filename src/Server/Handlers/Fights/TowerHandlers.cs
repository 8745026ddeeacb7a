/*
 * Records the highest floor cleared in PaTaMapId and pays for it in two ways: once when the floor
 * is first passed, and through a daily claim for that floor. Pass accepts only the floor that
 * NextTowerFloor names, so floors are cleared in order.
 */
namespace Everfray.Server;

/// <summary>The tower's floors, and the daily reward of the highest one cleared.</summary>
internal static class TowerHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.PaTaPass, Pass, RefusalForms.Flag);
        routes.Add(NetProtocol.PaTaDayReward, ClaimDaily, RefusalForms.Flag);
    }

    private static void Pass(Call call)
    {
        var (hero, state) = (call.Hero, call.Hero.State);
        hero.RequireLevel(FeatureLevel.Tower);
        var floor = townDBModel.Instance.Get(call.ReadInt()) ?? throw new Refusal();
        Refusal.Unless(floor.Id == state.NextTowerFloor);

        // The top floor can be fought again, for nothing.
        if (floor.Id > state.PaTaMapId)
        {
            state.PaTaMapId = floor.Id;
            hero.Give(floor.passreward, 1);
            hero.Give(SysBasicCfg.MoShuiId, floor.moshuiaward);
            hero.Give(SysBasicCfg.GoldId, floor.zhuanshi);
            // KillHandlers settles only stage and challenge kills, so the floor's monster is
            // counted here.
            hero.CountKills(floor.Monster, 1);
        }

        hero.AwardTitles();
        call.Reply.Flag(true).Block().State().List(hero.Data.TitleIds, call.Reply.Int);
    }

    private static void ClaimDaily(Call call)
    {
        var (hero, state) = (call.Hero, call.Hero.State);
        // A hero whose PaTaMapId has no row is refused before the day's claim is marked as used.
        var floor = townDBModel.Instance.Get(state.PaTaMapId) ?? throw new Refusal();
        Refusal.Unless(state.PaTaMapReward == 0, Message.DailyLimit);
        state.PaTaMapReward = 1;
        hero.Give(floor.dailyreward, 1);
        hero.Give(SysBasicCfg.MoShuiId, floor.dailymoshui);
        hero.Give(SysBasicCfg.CoinId, floor.dailygold);
        call.Reply.Flag(true).Block().State();
    }
}
