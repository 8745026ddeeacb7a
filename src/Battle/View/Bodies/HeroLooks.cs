namespace Everfray.Battle;

/// <summary>The heroes' figures and how equipment shows on them.</summary>
public static class HeroLooks
{
    private const int Mage = 2;

    private static readonly (string Name, string Weapon, string OffHand)[] Professions =
        [("warrior", "sword", "shield"), ("mage", "staff", "tome"), ("archer", "bow", "quiver")];

    public static Puppet Create(int profession) => new(Rig.Load("Hero/" + Of(profession).Name)) { Size = 1.06f };

    /// <summary>A mage is never seen without a staff.</summary>
    public static void Wear(Puppet hero, int profession, GearSlot slot, string? icon)
    {
        bool showsSomething = icon is not null || (slot == GearSlot.Weapon && profession == Mage);
        hero.Wear(slot.Folder, showsSomething ? slot.FigureOf(icon) : null);
    }

    /// <summary>Weapon, off-hand, chest and shoes of a tier; the face stays bare.</summary>
    internal static string? ShowcaseIcon(int profession, GearSlot slot, int tier) =>
        slot == GearSlot.Weapon ? $"{Of(profession).Weapon}_{tier}"
        : slot == GearSlot.Shield ? $"{Of(profession).OffHand}_{tier}"
        : slot == GearSlot.XiongJia || slot == GearSlot.XieZhi ? $"{Of(profession).Name}_{tier}"
        : null;

    private static (string Name, string Weapon, string OffHand) Of(int profession) =>
        Professions[profession is >= 1 and <= 3 ? profession - 1 : 0];
}
