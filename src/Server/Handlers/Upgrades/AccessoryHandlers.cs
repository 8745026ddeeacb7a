namespace Everfray.Server;

/// <summary>Upgrading an accessory: one of its attribute lines, one of its effects, or its boost.</summary>
internal static class AccessoryHandlers
{
    public static void Register(Routes routes) => routes.Add(NetProtocol.ShiPinUp, Upgrade, RefusalForms.Text);

    private static shipinLevelDBModel Steps => shipinLevelDBModel.Instance;

    private static void Upgrade(Call call)
    {
        var hero = call.Hero;
        hero.RequireLevel(FeatureLevel.Accessories);
        var worn = hero.Data.ShiPinEntitys[call.ReadInt(0, PlayerData.AccessorySlots - 1)]!;
        var kind = (ShiPinTypeEnum)call.ReadInt((int)ShiPinTypeEnum.LvUp, (int)ShiPinTypeEnum.AddUP);
        var cost = AccessoryRules.Cost(worn, kind) ?? throw new Refusal();
        int[] levels = AccessoryRules.Levels(worn, kind);
        int line = DrawLine(worn, kind, levels);
        hero.Spend(cost.CostItemId, cost.CostItemCount);
        levels[line - 1]++;
        if (kind == ShiPinTypeEnum.LvUp)
            (worn.Att1Lv, worn.Att2Lv, worn.Att3Lv) = (levels[0], levels[1], levels[2]);
        else if (kind == ShiPinTypeEnum.EffectUp)
            (worn.Effect1Lv, worn.Effect2Lv, worn.Effect3Lv) = (levels[0], levels[1], levels[2]);
        else
            worn.AddLv = levels[0];

        call.Reply.Success().Records(hero.Data.ShiPinEntitys, accessory => accessory!.WriteData(call.Reply.Packet)).Block()
            .Int(line);
    }

    /// <summary>The line to raise, from 1.</summary>
    private static int DrawLine(ShiPinEntity worn, ShiPinTypeEnum kind, int[] levels)
    {
        int drawn = kind switch
        {
            ShiPinTypeEnum.LvUp => Steps.GetRandomUp(worn.Row!.shipinlevel, levels[0], levels[1], levels[2]),
            ShiPinTypeEnum.EffectUp => Steps.GetRandomEffect(worn.Row!.shipinlevel, levels[0], levels[1], levels[2]),
            _ => 1,
        };

        // The table's draw falls back on line 1 when it finds no other, even if that line is at its top.
        int[] open = AccessoryRules.OpenLines(worn, kind);
        Refusal.Unless(open.Length > 0, Message.AtTop);
        return open.Contains(drawn) ? drawn : open[0];
    }
}
