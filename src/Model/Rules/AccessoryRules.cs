namespace Everfray.Model;

/// <summary>What the next upgrade of an accessory costs, and which of its lines can still go up.</summary>
public static class AccessoryRules
{
    /// <summary>The levels that a kind of upgrade raises: one a line, or the single level of the boost.</summary>
    public static int[] Levels(ShiPinEntity accessory, ShiPinTypeEnum kind) => kind switch
    {
        ShiPinTypeEnum.LvUp => [accessory.Att1Lv, accessory.Att2Lv, accessory.Att3Lv],
        ShiPinTypeEnum.EffectUp => [accessory.Effect1Lv, accessory.Effect2Lv, accessory.Effect3Lv],
        _ => [accessory.AddLv],
    };

    public static shipinLevelcostEntity? Cost(ShiPinEntity accessory, ShiPinTypeEnum kind) => accessory.Row is { } row
        ? shipinLevelcostDBModel.Instance.GetCfg(row.shipinlevel, Levels(accessory, kind).Sum(), (int)kind)
        : null;

    /// <summary>The lines, from 1, that are not at their top. A line without a row has no top.</summary>
    public static int[] OpenLines(ShiPinEntity accessory, ShiPinTypeEnum kind)
    {
        int[] levels = Levels(accessory, kind);
        return [.. Enumerable.Range(1, levels.Length).Where(line => levels[line - 1] < Top(accessory, kind, line))];
    }

    public static bool IsAtMaximum(ShiPinEntity accessory, ShiPinTypeEnum kind) => OpenLines(accessory, kind).Length == 0;

    private static int Top(ShiPinEntity accessory, ShiPinTypeEnum kind, int line)
    {
        var (steps, ladder) = (shipinLevelDBModel.Instance, accessory.Row?.shipinlevel ?? 0);
        var step = kind switch
        {
            ShiPinTypeEnum.LvUp => steps.GetUpInfoByIndex(ladder, line),
            ShiPinTypeEnum.EffectUp => steps.GetEffectUpInfoByIndex(ladder, line),
            _ => steps.GetAddUpInfoByIndex(ladder, line),
        };
        return step?.MAXlevel ?? int.MaxValue;
    }
}
