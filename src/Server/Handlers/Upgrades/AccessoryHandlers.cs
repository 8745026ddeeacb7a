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
        int ladder = worn.Row?.shipinlevel ?? throw new Refusal();
        int[] levels = kind switch
        {
            ShiPinTypeEnum.LvUp => [worn.Att1Lv, worn.Att2Lv, worn.Att3Lv],
            ShiPinTypeEnum.EffectUp => [worn.Effect1Lv, worn.Effect2Lv, worn.Effect3Lv],
            _ => [worn.AddLv],
        };

        int line = DrawLine(kind, ladder, levels);
        var cost = shipinLevelcostDBModel.Instance.GetCfg(ladder, levels.Sum(), (int)kind) ?? throw new Refusal();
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
    private static int DrawLine(ShiPinTypeEnum kind, int ladder, int[] levels)
    {
        (Func<int, int, shipinLevelEntity?> Step, int Drawn) draw = kind switch
        {
            ShiPinTypeEnum.LvUp => (Steps.GetUpInfoByIndex, Steps.GetRandomUp(ladder, levels[0], levels[1], levels[2])),
            ShiPinTypeEnum.EffectUp =>
                (Steps.GetEffectUpInfoByIndex, Steps.GetRandomEffect(ladder, levels[0], levels[1], levels[2])),
            _ => (Steps.GetAddUpInfoByIndex, 1),
        };

        // The table's draw falls back on line 1 when it finds no other, even if that line is at its top.
        int[] open = [.. Enumerable.Range(1, levels.Length).Where(line => levels[line - 1] < draw.Step(ladder, line)?.MAXlevel)];
        Refusal.Unless(open.Length > 0, Message.AtTop);
        return open.Contains(draw.Drawn) ? draw.Drawn : open[0];
    }
}
