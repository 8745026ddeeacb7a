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
        Refusal.Unless(role.ZhuanShengAddRate == 0, Message.FinishRebirth);
        call.Hero.RequireLevel(FeatureLevel.Rebirth + 1);
        call.Hero.SpendCoins((long)SysBasicCfg.ZhuanShengCostCoin);
        (role.ZhuanShengLv, role.ZhuanShengAddRate) = (role.level - FeatureLevel.Rebirth, call.Rules.Rebirth.FirstRate.Roll());
        (role.level, role.exp) = (FeatureLevel.Rebirth, 0);
        Write(call).Coins();
    }

    private static void Decide(Call call)
    {
        var role = call.Hero.Role;
        Refusal.Unless(role.ZhuanShengAddRate > 0);
        int gain = 0;
        if (call.ReadFlag())
        {
            Refusal.Unless(role.ZhuanShengRateAddCount < SysBasicCfg.ZhuanShengAddCostGold.Length, Message.NoTriesLeft);
            call.Hero.SpendGold((long)SysBasicCfg.ZhuanShengAddCostGold[role.ZhuanShengRateAddCount++]);
            role.ZhuanShengAddRate += gain = call.Rules.Rebirth.GainPerTry.Roll();
        }
        else
        {
            long bonus = (long)role.ZhuanShengLv * SysBasicCfg.ZhuanShengLvAdd * role.ZhuanShengAddRate / Dice.Whole;
            role.ZhuanShengRate = Receipt.Narrow(role.ZhuanShengRate + bonus);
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
