/*
 * Runs both casting requests through one frame that reads the part, checks the level, applies the
 * change and writes all castings back. A cast pays and adds a random gain to the part's rate. Once
 * the rules allow a step up, further casts are refused until it is taken.
 */
namespace Everfray.Server;

/// <summary>Casting an equipment part. Gains add up, and the step to the next level is free and keeps them.</summary>
internal static class CastingHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.onEquipZhuZhao, call => Work(call, Cast), RefusalForms.Text);
        routes.Add(NetProtocol.onEquipZhuZhaoUp, call => Work(call, (_, _, casting) => StepUp(casting)), RefusalForms.Text);
    }

    private static void Work(Call call, Action<Character, int, ZhuZhaoEntity> change)
    {
        var (hero, part) = (call.Hero, call.ReadPart());
        hero.RequireLevel(FeatureLevel.Casting);
        // Parts count from 1 and the array from 0. The change must come before the reply is
        // written, or the client would get the old values.
        change(hero, part, hero.Role.ZhuZhaoEntitys[part - 1]!);

        int material = duanzaoDBModel.Instance.Get(part)!.needitem;
        call.Reply.Success().Records(hero.Role.ZhuZhaoEntitys, casting => casting!.WriteData(call.Reply.Packet))
            .Coins().Int(material).Count(material);
    }

    private static void Cast(Character hero, int part, ZhuZhaoEntity casting)
    {
        Refusal.Unless(!CastingRules.CanStepUp(casting), Message.StepUpFirst);
        var (coins, material, count) = CastingRules.Cost(part, casting) ?? throw new Refusal();
        hero.Spend(material, count);
        hero.SpendCoins(coins);

        var level = CastingRules.Level(casting)!;
        casting.rate += Dice.Between(level.minrandom, level.maxrandom);
        casting.count++;
    }

    /// <summary>
    /// Only the count starts again at 0; the rate is left alone. The top is tested after the raise
    /// because the lookup goes by the casting's current level.
    /// </summary>
    private static void StepUp(ZhuZhaoEntity casting)
    {
        Refusal.Unless(CastingRules.CanStepUp(casting), Message.CastMoreFirst);
        (casting.Lv, casting.count) = (casting.Lv + 1, 0);
        Refusal.Unless(CastingRules.Level(casting) is not null, Message.AtTop);
    }
}
