namespace Everfray.Data;

/// <summary>An equipment part that shows on a hero: the folder of its figures, and the stand-in for a missing one.</summary>
public sealed record GearSlot(int Part, string Folder, string? Default)
{
    public static readonly GearSlot Weapon = new(1, "Weapon", "5001");
    public static readonly GearSlot Shield = new(5, "Shield", "1001");

    /// <summary>Shoulders.</summary>
    public static readonly GearSlot Jianjia = new(8, "Jianjia", "8001");

    /// <summary>Helmet.</summary>
    public static readonly GearSlot Top = new(6, "toukui_pfb", null);

    /// <summary>Chest.</summary>
    public static readonly GearSlot XiongJia = new(10, "Huxiong_pfb", "HuXiong01");

    /// <summary>Shoes.</summary>
    public static readonly GearSlot XieZhi = new(2, "xiezi_pfb", "7001");

    /// <summary>Gloves.</summary>
    public static readonly GearSlot HuWan = new(7, "shoutao_T", "3001");

    public static IReadOnlyList<GearSlot> All { get; } = [Weapon, Shield, Jianjia, Top, XiongJia, XieZhi, HuWan];

    public bool HasFigure(string icon) => Rig.Find($"{Folder}/{icon}") is not null;

    public Rig? FigureOf(string? icon) => Rig.Find($"{Folder}/{icon}") ?? Rig.Find($"{Folder}/{Default}");
}
