namespace Everfray.Data;

/// <summary>
/// The figure behind a <c>MonsterCfg.icon</c>: 1 to 48 are the sixteen shapes in three tints, 101 to 148 the same as
/// bosses, and 201 to 203 the world bosses.
/// </summary>
public static class MonsterLooks
{
    private const int Tints = 3;
    private const int BossOffset = 100;
    private const int FirstWorldBoss = 201;
    private const float NormalSize = 1.08f, BossSize = 1.35f;
    private const string BossPart = "crown";

    private static readonly string[] Shapes =
    [
        "slime", "mushroom", "boar", "bat", "goblin", "spider", "wolf", "skeleton",
        "treant", "crab", "scorpion", "wisp", "golem", "lizardman", "imp", "eye",
    ];

    private static readonly string[] WorldBosses = ["dragon", "kraken", "titan"];
    private static readonly Dictionary<string, Look> Looks = Catalogue().ToDictionary(look => $"{look.Number}");

    public static IReadOnlyCollection<string> Icons => Looks.Keys;

    public static bool IsBoss(string icon) => Looks[icon].Number > BossOffset;

    /// <summary>The name of the icon's <see cref="Rig"/>, or null for an icon that is none of ours.</summary>
    public static string? FigureOf(string icon) => Looks.GetValueOrDefault(icon)?.Figure;

    public static Puppet Create(string icon) =>
        new(Rig.Load(Looks[icon].Figure)) { Size = Looks[icon].Size, HiddenPart = IsBoss(icon) ? null : BossPart };

    private static IEnumerable<Look> Catalogue()
    {
        for (int i = 0; i < Tints * Shapes.Length; i++)
        {
            string figure = $"Monster/{Shapes[i % Shapes.Length]}_{i / Shapes.Length + 1}";
            yield return new Look(i + 1, figure, NormalSize);
            yield return new Look(i + 1 + BossOffset, figure, BossSize);
        }

        foreach (var (index, name) in WorldBosses.Index())
            yield return new Look(FirstWorldBoss + index, "Monster/" + name, 1);
    }

    private sealed record Look(int Number, string Figure, float Size);
}
