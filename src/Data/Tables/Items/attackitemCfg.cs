/*
 * Holds the effect values of battle items, keyed by the item's own id, and parses the two value
 * cells into numbers once, when a row is initialised. Readers then use the parsed properties
 * instead of the text.
 */
namespace Everfray.Data;

/// <summary>What the battle items do.</summary>
public sealed class attackitemCfgDBModel : AbstractDBModel<attackitemCfgDBModel, attackitemCfgEntity>
{
    public override string AddressableName => "attackitemCfg";
}

/// <summary>The effect of the battle item with the same id.</summary>
public sealed class attackitemCfgEntity : AbstractEntity
{
    [Column(1)] public int CD { get; set; } // milliseconds
    [Column(2)] public int buffid { get; set; }
    [Column(3)] public string effect1 { get; set; } = "";
    [Column(4)] public string effect2 { get; set; } = "";
    [Column(5)] public string value1 { get; set; } = ""; // "min:max" or one number
    [Column(6)] public string value2 { get; set; } = "";
    [Column(7)] public int effecttime { get; set; } // milliseconds

    public int minValue1 { get; private set; }
    public int maxValue1 { get; private set; }
    public int intValue1 { get; private set; }
    public int intValue2 { get; private set; }

    public override void Init()
    {
        // The colon decides which properties are filled. "5:9" sets minValue1 to 5 and maxValue1
        // to 9 and leaves intValue1 alone, while "7" sets only intValue1. An empty cell is not
        // parsed at all.
        if (value1.Contains(':'))
            (minValue1, maxValue1) = ListCell.Pair(value1);
        else if (value1.Length > 0)
            intValue1 = ListCell.Int(value1);
        if (value2.Length > 0)
            intValue2 = ListCell.Int(value2);
    }
}
