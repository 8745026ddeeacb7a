/*
 * Loads the re-roll lines and groups them by their group number. Each row parses its attribute
 * text in Init, while the model builds the group map in its own Init. equipCfgEntity then calls
 * GetGroup to assemble the pool of a piece of equipment.
 */
namespace Everfray.Data;

/// <summary>The lines that re-rolling can put on equipment, in groups.</summary>
public sealed class equipBaptizeCfgDBModel : AbstractDBModel<equipBaptizeCfgDBModel, equipBaptizeCfgEntity>
{
    public override string AddressableName => "equipBaptizeCfg";

    public Dictionary<int, List<equipBaptizeCfgEntity>> dic { get; private set; } = [];

    /// <summary>
    /// An unknown group throws instead of returning an empty list, so a wrong group number in an
    /// equipment row surfaces while that row is initialised.
    /// </summary>
    public List<equipBaptizeCfgEntity> GetGroup(int id) =>
        dic.GetValueOrDefault(id) ?? throw new FormatException($"Group {id} has no rows in {AddressableName}.");

    protected override void Init()
    {
        base.Init();
        // The map is assigned afresh, so groups from an earlier load do not linger.
        dic = GroupBy(row => row.group);
    }
}

/// <summary>A re-roll line.</summary>
public sealed class equipBaptizeCfgEntity : AbstractEntity
{
    [Column(1)] public int group { get; set; }
    [Column(2)] public string MaxAttition { get; set; } = ""; // the attribute at full strength
    [Column(3)] public int weight { get; set; }
    [Column(4)] public int MaxNum { get; set; }
    [Column(5)] public int ProLimit { get; set; } // 0 for all professions

    public EquipCfg.AttrValue attrValCond { get; private set; } = new();

    public override void Init() => attrValCond = EquipCfg.AttrValue.Parse(MaxAttition);
}
