namespace Everfray.Data;

/// <summary>What gems add to the gem level-up.</summary>
public sealed class baoshishengjiDBModel : AbstractDBModel<baoshishengjiDBModel, baoshishengjiEntity>
{
    public override string AddressableName => "baoshishengji";
}

/// <summary>The gem item with the same id.</summary>
public sealed class baoshishengjiEntity : AbstractEntity
{
    [Column(1)] public int Range { get; set; } // 1/10000 of the progress bar
}
