namespace Everfray.Data;

/// <summary>The floors of the tower.</summary>
public sealed class townDBModel : AbstractDBModel<townDBModel, townEntity>
{
    public override string AddressableName => "town";

    /// <summary>The top floor.</summary>
    public int maxId { get; private set; }

    protected override void Init()
    {
        base.Init();
        maxId = Largest(row => row.Id);
    }
}

/// <summary>The floor that its id names.</summary>
public sealed class townEntity : AbstractEntity
{
    [Column(1)] public int floor { get; set; }
    [Column(2)] public int passreward { get; set; } // first clear: an item
    [Column(3)] public int moshuiaward { get; set; } // first clear: ink
    [Column(4)] public int zhuanshi { get; set; } // first clear: gold
    [Column(5)] public int dailyreward { get; set; } // daily: an item
    [Column(6)] public int dailymoshui { get; set; } // daily: ink
    [Column(7)] public int dailygold { get; set; } // daily: coins
    [Column(8)] public int time { get; set; } // seconds
    [Column(9)] public int Monster { get; set; }
}
