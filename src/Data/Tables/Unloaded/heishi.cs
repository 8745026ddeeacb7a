/*
 * Declares a table of offers as plain column holders, adding no index by type and no weighted
 * draw.
 */
namespace Everfray.Data;

/// <summary>Black-market goods. No file ships and nothing loads it.</summary>
public sealed class heishiDBModel : AbstractDBModel<heishiDBModel, heishiEntity>
{
    public override string AddressableName => "heishi";
}

/// <summary>An offer.</summary>
public sealed class heishiEntity : AbstractEntity
{
    [Column(1)] public int type { get; set; }
    [Column(2)] public int weight { get; set; }
    /// <summary>
    /// This cell, Item and Num stay unparsed text, while weight, currency and Price are ready as
    /// numbers.
    /// </summary>
    [Column(3)] public string discount { get; set; } = "";
    [Column(4)] public string Item { get; set; } = "";
    [Column(5)] public int currency { get; set; }
    [Column(6)] public int Price { get; set; }
    [Column(7)] public string Num { get; set; } = "";
}
