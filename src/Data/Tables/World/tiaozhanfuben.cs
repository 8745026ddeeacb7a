namespace Everfray.Data;

/// <summary>The difficulty (NanDu) steps of the challenge maps; consecutive ids put them in order.</summary>
public sealed class tiaozhanfubenDBModel : AbstractDBModel<tiaozhanfubenDBModel, tiaozhanfubenEntity>
{
    /// <summary>The difficulty at which monsters have the strength of their rows.</summary>
    public const int BaseDifficulty = 1000;

    public override string AddressableName => "tiaozhanfuben";

    public Dictionary<int, tiaozhanfubenEntity> dic { get; private set; } = [];

    /// <summary>The difficulty of the last row.</summary>
    public int maxNaDu { get; private set; }

    public tiaozhanfubenEntity? GetByNanDu(int nandu) => dic.GetValueOrDefault(nandu);

    public int GetNextNaDd(int nandu) => Neighbour(nandu, +1) ?? maxNaDu;

    public int GetPreNaDd(int nandu) => Neighbour(nandu, -1) ?? BaseDifficulty;

    protected override void Init()
    {
        base.Init();
        (dic, maxNaDu) = ([], 0);
        foreach (var row in GetList())
            (dic[row.QuestType], maxNaDu) = (row, row.QuestType);
    }

    private int? Neighbour(int nandu, int step) => GetByNanDu(nandu) is { } row ? Get(row.Id + step)?.QuestType : null;
}

/// <summary>A difficulty step.</summary>
public sealed class tiaozhanfubenEntity : AbstractEntity
{
    [Column(1)] public int QuestType { get; set; } // the difficulty
    [Column(2)] public int chapter { get; set; } // the reward factor in thousandths
}
