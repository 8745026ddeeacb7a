namespace Everfray.Server;

/// <summary>Rolls new pieces and their lines.</summary>
internal sealed class EquipmentMaker(Rules.EquipmentNumbers rules)
{
    private readonly ILookup<(int Part, int Quality), equipCfgEntity> rows =
        equipCfgDBModel.Instance.GetList().ToLookup(row => (row.part, row.quality));

    public static EquipEntity Copy(EquipEntity piece)
    {
        var bytes = new KtBuffer();
        piece.WriteData(bytes);
        return bytes.ReadRecord<EquipEntity>();
    }

    /// <summary>The row of the highest level that a hero of this profession and level can wear.</summary>
    public equipCfgEntity Find(int part, int quality, int profession, int level) =>
        rows[(part, quality)].Where(row => row.checkProfession(profession) && row.level <= level).MaxBy(row => row.level)
        ?? throw new InvalidDataException($"No equipment of part {part} and quality {quality} fits level {level}.");

    /// <param name="finder">The profession that a piece made for everyone is rolled for.</param>
    public EquipEntity Make(equipCfgEntity row, int finder, long id) => new()
    {
        Id = id,
        equipId = row.Id,
        RandomLines = RollRandomLines(row, Wearer(row, finder)),
        RerollLines = Reroll(row, finder, new EquipLine[row.AddAttCount]),
    };

    /// <summary>Draws a line for each empty place of <paramref name="kept"/>.</summary>
    public EquipLine[] Reroll(equipCfgEntity row, int finder, EquipLine[] kept)
    {
        EquipLine[] lines = [.. kept];
        for (int place = 0; place < lines.Length; place++)
        {
            if (lines[place].IsPresent)
                continue;
            var pool = row.dic[Wearer(row, finder)];
            var allowed = pool.FindAll(line => lines.Count(drawn => drawn.Type == line.Id) < Math.Max(1, line.MaxNum));
            int strength = Dice.Weighted(rules.Strengths, band => band.Weight).Strength.Roll();
            lines[place] = new EquipLine(Dice.Weighted(allowed.Count > 0 ? allowed : pool, line => line.weight).Id, strength);
        }

        return lines;
    }

    private static int Wearer(equipCfgEntity row, int finder) => row.profession > 0 ? row.profession : finder;

    /// <summary>The wearer's attack, defence and one other attack each have a chance, and a third of the row's cap.</summary>
    private EquipLine[] RollRandomLines(equipCfgEntity row, int wearer)
    {
        int[] useful = [(int)AttackKind.Of(wearer)!.Range.Max, (int)Const.attr.MaxDef];
        int[] types = [.. useful, Dice.Pick<int>([.. EquipUtil.RandomAttrTypes.Except(useful)])];
        return [.. types.Select((type, place) => (Type: type, Cap: (row.Perfect + types.Length - 1 - place) / types.Length))
            .Where(line => line.Cap > 0 && Dice.Chance(rules.RandomLineChance))
            .Select(line => new EquipLine(line.Type, Dice.Between(1, line.Cap)))];
    }
}
