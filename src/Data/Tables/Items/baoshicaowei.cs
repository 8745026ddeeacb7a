namespace Everfray.Data;

/// <summary>The kinds of gem slot.</summary>
public sealed class baoshicaoweiDBModel : AbstractDBModel<baoshicaoweiDBModel, baoshicaoweiEntity>
{
    public override string AddressableName => "baoshicaowei";
}

/// <summary>The gems that fit a slot.</summary>
public sealed class baoshicaoweiEntity : AbstractEntity
{
    [Column(1)] public string Range { get; set; } = "";

    public List<int> ids { get; private set; } = [];

    public override void Init() => ids = ListCell.Ints(Range);
}
