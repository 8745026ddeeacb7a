namespace Everfray.Data;

/// <summary>The enhancement levels of an equipment slot.</summary>
public sealed class EquipEnhaDBModel : AbstractDBModel<EquipEnhaDBModel, EquipEnhaEntity>
{
    public override string AddressableName => "EquipEnha";
}

/// <summary>The level that its id names, and the step up to it.</summary>
public sealed class EquipEnhaEntity : AbstractEntity
{
    [Column(1)] public int Level { get; set; }
    [Column(2)] public int NeedCoin { get; set; }
    [Column(3)] public int SuccessRate { get; set; } // 1/10000
    [Column(4)] public int EnhaEffect1 { get; set; } // attack, for the slots of EnhaPart1
    [Column(5)] public string EnhaPart1 { get; set; } = "";
    [Column(6)] public int EnhaEffect2 { get; set; } // defence, for the slots of EnhaPart2
    [Column(7)] public string EnhaPart2 { get; set; } = "";
    [Column(8)] public int AllEnhaEffect { get; set; } // HP in 1/10000, once all ten slots have the level

    public List<int> parts1 { get; private set; } = [];
    public List<int> parts2 { get; private set; } = [];

    public override void Init() => (parts1, parts2) = (ListCell.SomeInts(EnhaPart1), ListCell.SomeInts(EnhaPart2));

    public int GetEffect1Value(int part) => parts1.Contains(part) ? EnhaEffect1 : 0;

    public int GetEffect2Value(int part) => parts2.Contains(part) ? EnhaEffect2 : 0;
}
