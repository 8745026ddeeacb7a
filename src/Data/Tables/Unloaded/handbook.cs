/*
 * Declares a table whose rows are plain column holders, with no parsing step and no lookup of its
 * own, so the monster and reward cells reach a reader as raw text.
 */
namespace Everfray.Data;

/// <summary>The monster handbook. No file ships and nothing loads it.</summary>
public sealed class handbookDBModel : AbstractDBModel<handbookDBModel, handbookEntity>
{
    public override string AddressableName => "handbook";
}

/// <summary>A handbook entry.</summary>
public sealed class handbookEntity : AbstractEntity
{
    /// <summary>
    /// Text columns start as "", so a new row holds no null strings.
    /// </summary>
    [Column(1)] public string Name { get; set; } = "";
    [Column(2)] public string Icon { get; set; } = "";
    [Column(3)] public string Monster { get; set; } = "";
    [Column(4)] public int Group { get; set; }
    [Column(5)] public int Quality { get; set; }
    [Column(6)] public int Num { get; set; }
    [Column(7)] public string ItemReward { get; set; } = "";
    [Column(8)] public string AttrReward { get; set; } = "";
}
