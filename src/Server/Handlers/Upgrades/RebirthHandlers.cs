/*
 * Works in two stages held on the role. Beginning resets the level and stores the surrendered
 * levels with a first rate. Deciding then either pays gold to raise that rate, as often as the
 * rules price another try, or adds the pending bonus to the lasting rate and clears the stage.
 */
namespace Everfray.Server;

/// <summary>Rebirth trades the levels above 100 for a lasting share of the damage bonus that they gave.</summary>
internal static class RebirthHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.ZhuanSheng, Begin, RefusalForms.Text);
        routes.Add(NetProtocol.ZhuanShengAdd, Decide, RefusalForms.Text);
    }

    private static void Begin(Call call)
    {
        var role = call.Hero.Role;
        Refusal.Unless(!RebirthRules.IsPending(role), Message.FinishRebirth);
        // One level above the threshold is needed so that there is something to trade: level 101
        // stores 1, level 130 stores 30.
        call.Hero.RequireLevel(FeatureLevel.Rebirth + 1);
        call.Hero.SpendCoins((long)SysBasicCfg.ZhuanShengCostCoin);
        (role.ZhuanShengLv, role.ZhuanShengAddRate) = (role.level - FeatureLevel.Rebirth, call.Rules.Rebirth.FirstRate.Roll());
        (role.level, role.exp) = (FeatureLevel.Rebirth, 0);
        Write(call).Coins();
    }

    private static void Decide(Call call)
    {
        var role = call.Hero.Role;
        Refusal.Unless(RebirthRules.IsPending(role));
        int gain = 0;
        if (call.ReadFlag())
        {
            // The price is taken before the try counter moves, so it belongs to the try being
            // made.
            call.Hero.SpendGold((long)(RebirthRules.TryCost(role) ?? throw new Refusal(Message.NoTriesLeft)));
            role.ZhuanShengRateAddCount++;
            role.ZhuanShengAddRate += gain = call.Rules.Rebirth.GainPerTry.Roll();
        }
        else
        {
            // The bonus must be added before the next line clears the pending values.
            role.ZhuanShengRate = Receipt.Narrow(role.ZhuanShengRate + RebirthRules.PendingBonus(role));
            role.ZhuanShengLv = role.ZhuanShengRateAddCount = role.ZhuanShengAddRate = 0;
        }

        Write(call).Gold().Int(gain);
    }

    private static Reply Write(Call call)
    {
        var role = call.Hero.Role;
        return call.Reply.Success().Int(role.ZhuanShengRate).Int(role.ZhuanShengLv).Int(role.ZhuanShengRateAddCount)
            .Int(role.ZhuanShengAddRate);
    }
}
