namespace Everfray.Data;

/// <summary>The casting levels of an equipment slot.</summary>
public sealed class duanzaolevelDBModel : AbstractDBModel<duanzaolevelDBModel, duanzaolevelEntity>
{
    public override string AddressableName => "duanzaolevel";
}

/// <summary>The level that its id names; rates are in 1/10000.</summary>
public sealed class duanzaolevelEntity : AbstractEntity
{
    [Column(1)] public int Level { get; set; }
    [Column(2)] public int minrandom { get; set; } // smallest gain of a cast
    [Column(3)] public int maxrandom { get; set; }
    [Column(4)] public int leveluplimit { get; set; } // the rate from which the slot may step up
    [Column(5)] public int neednum { get; set; } // material a cast
    [Column(6)] public int Gold { get; set; } // coins a cast
}
