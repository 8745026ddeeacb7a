namespace Everfray.Data;

/// <summary>The curves of what rune levels cost.</summary>
public sealed class fuwenLevelDBModel : AbstractDBModel<fuwenLevelDBModel, fuwenLevelEntity>
{
    public override string AddressableName => "fuwenLevel";

    /// <summary>The rows by curve, then by level.</summary>
    public Dictionary<int, Dictionary<int, fuwenLevelEntity>> dic { get; private set; } = [];

    /// <param name="quality">The rune's <see cref="fuwenEntity.leveltype"/>.</param>
    public fuwenLevelEntity? Get(int quality, int lv) => dic.GetValueOrDefault(quality)?.GetValueOrDefault(lv);

    protected override void Init()
    {
        base.Init();
        dic = [];
        ForEachRow(row => dic.GetOrAdd(row.leveltype).AddOnce(row.Level, row));
        foreach (var curve in dic.Values)
        {
            int spent = 0;
            foreach (var row in curve.Values.Where(row => row.Level > 0).OrderBy(row => row.Level))
            {
                row.Resolve = spent;
                spent += row.need;
            }
        }
    }
}

/// <summary>One level of a curve.</summary>
public sealed class fuwenLevelEntity : AbstractEntity
{
    [Column(1)] public int leveltype { get; set; }
    [Column(2)] public int Level { get; set; }
    [Column(3)] public int need { get; set; } // ink for the step to the next level; 0 at the top

    /// <summary>The ink spent to reach this level.</summary>
    public int Resolve { get; internal set; }
}
