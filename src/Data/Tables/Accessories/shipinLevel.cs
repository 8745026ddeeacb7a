namespace Everfray.Data;

/// <summary>An accessory's upgrades: its attribute lines, its effect values, and the add level that scales the lines.</summary>
public enum ShiPinTypeEnum { LvUp = 1, EffectUp, AddUP }

/// <summary>How the three lines of an accessory grow, for each kind of upgrade.</summary>
public sealed class shipinLevelDBModel : AbstractDBModel<shipinLevelDBModel, shipinLevelEntity>
{
    private const int LineCount = 3;
    private const int MaxDraws = 100;

    public override string AddressableName => "shipinLevel";

    // The three lines of each level id, for attribute, effect and add upgrades.
    public Dictionary<int, shipinLevelEntity?[]> lvupDic { get; private set; } = [];
    public Dictionary<int, shipinLevelEntity?[]> effectupDic { get; private set; } = [];
    public Dictionary<int, shipinLevelEntity?[]> AddDic { get; private set; } = [];

    public shipinLevelEntity? GetUpInfoByIndex(int id, int index) => Line(lvupDic, id, index);

    public shipinLevelEntity? GetEffectUpInfoByIndex(int id, int index) => Line(effectupDic, id, index);

    public shipinLevelEntity? GetAddUpInfoByIndex(int id, int index) => Line(AddDic, id, index);

    /// <summary>Draws the attribute line to raise next, given the lines' levels; 1 when none can be found.</summary>
    public int GetRandomUp(int id, int lv1, int lv2, int lv3) => Draw(lvupDic.GetValueOrDefault(id), [lv1, lv2, lv3]);

    /// <summary>Draws the effect value to raise next, given their levels; 1 when none can be found.</summary>
    public int GetRandomEffect(int id, int lv1, int lv2, int lv3) => Draw(effectupDic.GetValueOrDefault(id), [lv1, lv2, lv3]);

    protected override void Init()
    {
        base.Init();
        (lvupDic, effectupDic, AddDic) = ([], [], []);
        ForEachRow(Place);
        foreach (var (id, lines) in lvupDic.Concat(effectupDic))
        {
            int total = 0;
            foreach (var line in lines)
            {
                if (line is null)
                    throw new TableException($"{AddressableName}: level id {id} lacks one of its {LineCount} lines.");
                line.WeightValue = total += line.weight;
            }
        }
    }

    private static shipinLevelEntity? Line(Dictionary<int, shipinLevelEntity?[]> kind, int id, int index) =>
        kind.GetValueOrDefault(id)?.ElementAtOrDefault(index - 1);

    private static int Draw(shipinLevelEntity?[]? lines, int[] levels)
    {
        for (int i = 0; lines is not null && i < MaxDraws; i++)
        {
            int roll = WrenRand.randInt(0, lines[^1]!.WeightValue);
            if (Array.Find(lines, line => line!.WeightValue >= roll) is { } drawn && levels[drawn.AttIndex - 1] < drawn.MAXlevel)
                return drawn.AttIndex;
        }
        return 1;
    }

    private void Place(shipinLevelEntity row)
    {
        var kind = (ShiPinTypeEnum)row.Name switch
        {
            ShiPinTypeEnum.LvUp => lvupDic,
            ShiPinTypeEnum.EffectUp => effectupDic,
            ShiPinTypeEnum.AddUP => AddDic,
            _ => null,
        };
        if (kind is null || row.AttIndex <= 0)
            return;
        if (row.AttIndex > LineCount)
            throw new FormatException($"There is no line {row.AttIndex}.");
        kind.TryAdd(row.shipinlevelID, new shipinLevelEntity?[LineCount]);
        kind[row.shipinlevelID][row.AttIndex - 1] = row;
    }
}

/// <summary>One line of one kind of upgrade.</summary>
public sealed class shipinLevelEntity : AbstractEntity
{
    [Column(1)] public int shipinlevelID { get; set; }
    [Column(2)] public int Name { get; set; } // a ShiPinTypeEnum
    [Column(3)] public int AttIndex { get; set; } // the line, 1 to 3
    [Column(4)] public int Attr { get; set; } // the gain of a level
    [Column(5)] public int weight { get; set; }
    [Column(6)] public int MAXlevel { get; set; }

    public int AttrLvUp => Attr;

    /// <summary>The running total of the weights of the lines up to this one.</summary>
    public int WeightValue { get; internal set; }
}
