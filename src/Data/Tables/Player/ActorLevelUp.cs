/*
 * Gives the base attributes and the experience needed for each level of each profession. The table
 * re-indexes its rows by profession and level after the base class has initialised them, and
 * lookups go through that two-step index rather than by row id. Each row copies its attribute
 * columns into one RoleAttribute object.
 */
using static Everfray.Data.Const;

namespace Everfray.Data;

/// <summary>The level curve of each profession.</summary>
public sealed class ActorLevelUpDBModel : AbstractDBModel<ActorLevelUpDBModel, ActorLevelUpEntity>
{
    public override string AddressableName => "ActorLevelUp";

    /// <summary>The rows by profession, then by level.</summary>
    public Dictionary<int, Dictionary<int, ActorLevelUpEntity>> Datas { get; private set; } = [];

    /// <summary>
    /// The highest level over all professions together. A profession whose curve ends earlier has
    /// no row at this level, so Get can still return null for it.
    /// </summary>
    public int MaxLevel { get; private set; }

    /// <summary>
    /// Null when either the profession or the level has no row, such as one level past the end of
    /// the curve; callers have to handle that.
    /// </summary>
    public ActorLevelUpEntity? Get(int job, int lv) => Datas.GetValueOrDefault(job)?.GetValueOrDefault(lv);

    public ActorLevelUpEntity? getProfLevelAttr(int prof, int level) => Get(prof, level);

    public int getMaxLevel() => MaxLevel;

    protected override void Init()
    {
        base.Init();
        MaxLevel = Largest(row => row.level);
        // Starting from an empty index keeps rows of an earlier load from surviving. If two rows
        // share a profession and level, the later one in the list wins.
        Datas = [];
        foreach (var row in GetList())
            Datas.GetOrAdd(row.profession)[row.level] = row;
    }
}

/// <summary>A level of a profession, with its base attributes.</summary>
public sealed class ActorLevelUpEntity : AbstractEntity
{
    [Column(1)] public int profession { get; set; }
    [Column(2)] public int level { get; set; }
    [Column(3)] public long Exp { get; set; } // to the next level
    [Column(4)] public int Minkanji { get; set; }
    [Column(5)] public int Maxkanji { get; set; }
    [Column(6)] public int Minfashu { get; set; }
    [Column(7)] public int Maxfashu { get; set; }
    [Column(8)] public int Minsheji { get; set; }
    [Column(9)] public int Maxsheji { get; set; }
    [Column(10)] public int Minfangyu { get; set; }
    [Column(11)] public int Maxfangyu { get; set; }
    [Column(12)] public int Hp { get; set; }
    [Column(13)] public int Speed { get; set; }
    [Column(14)] public int Hit { get; set; }

    public RoleAttribute attribute { get; } = new();

    public override void Init()
    {
        // The object is created once per row and emptied here rather than replaced, so references
        // handed out by getAttribute stay valid and a repeated Init starts from nothing.
        attribute.clear();
        attribute.add(attr.MinKanJi, Minkanji);
        attribute.add(attr.MaxKanJi, Maxkanji);
        attribute.add(attr.MinFaShu, Minfashu);
        attribute.add(attr.MaxFaShu, Maxfashu);
        attribute.add(attr.MinSheJi, Minsheji);
        attribute.add(attr.MaxSheJi, Maxsheji);
        attribute.add(attr.HP, Hp);
        attribute.add(attr.MinDef, Minfangyu);
        attribute.add(attr.MaxDef, Maxfangyu);
        attribute.add(attr.Speed, Speed);
        attribute.add(attr.Hit, Hit);
    }

    public RoleAttribute getAttribute() => attribute;
}
