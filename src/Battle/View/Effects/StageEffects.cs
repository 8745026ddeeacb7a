/*
 * Describes each pooled effect as a template plus a pool entry, then creates the pool from those
 * entries. Figure effects carry a duration taken from their clip, while number effects carry none
 * and are returned by VFXNumberDisplay. BattleStage.Create calls CreatePool once the scenery's
 * managers exist.
 */
using static Everfray.Core.PoolEnums;

namespace Everfray.Battle;

/// <summary>The templates of the effect pool. An effect is a small figure that plays its one clip.</summary>
internal static class StageEffects
{
    private const int ReadyCopies = 2;

    /// <summary>
    /// Several ids may share a figure, as fx_unbox and fx_merge do; each still gets its own
    /// template and its own copies.
    /// </summary>
    private static readonly (PoolFxId Id, string Figure)[] Figures =
    [
        (PoolFxId.fx_unbox, "sparkle"),
        (PoolFxId.fx_diamond, "diamond"),
        (PoolFxId.fx_gold, "coin"),
        (PoolFxId.fx_smoke, "smoke"),
        (PoolFxId.fx_merge, "sparkle"),
        (PoolFxId.fx_hit, "hit"),
        (PoolFxId.fx_recover_hp, "heal"),
        (PoolFxId.fx_hit_critical, "critical"),
        (PoolFxId.fx_bingdong, "freeze"),
        (PoolFxId.fx_msd, "shield"),
    ];

    /// <summary>
    /// The size is the plain one; NumberStyle may enlarge it for a marked blow, for example 54 *
    /// 1.25 = 67.5.
    /// </summary>
    private static readonly (PoolFxId Id, uint Color, float Size)[] Numbers =
        [(PoolFxId.fx_hit_damage_number, 0xFFF4EEE0, 54), (PoolFxId.fx_number_hp, 0xFF7CF09A, 38)];

    public static void CreatePool()
    {
        // Filling this array also registers the templates, so their paths are known before the
        // pool object is made.
        PoolFxRegister.PoolData[] entries =
        [
            .. Figures.Select(effect => Register(effect.Id, root => AssembleFigure(root, effect.Id, effect.Figure))),
            .. Numbers.Select(number => Register(number.Id, root => AssembleNumber(root, number.Id, number.Color, number.Size))),
        ];
        var pool = new SceneObject(nameof(PoolFx));
        pool.Add<PoolFx>();
        pool.Add(new PoolFxRegister { poolData = entries });
    }

    private static PoolFxRegister.PoolData Register(PoolFxId id, Action<SceneObject> assemble)
    {
        // The path here and the one in the entry below must stay the same, as it is what links an
        // entry to its template.
        Templates.Register($"Fx/{id}", assemble);
        return new(id, $"Fx/{id}", ReadyCopies, IsExpand: true);
    }

    // An effect whose clip does not simply end (ice, a shield) stays until the fight takes it back.
    private static void AssembleFigure(SceneObject root, PoolFxId id, string name)
    {
        var clip = Figure.AddTo(root, new Puppet(Rig.Load("Effect/" + name)), StageOrder.Effect).Player.Current;
        // A clip with an End event gives its length as the duration; one without gives 0, which
        // marks an effect that stays.
        bool ends = clip.Events.Any(moment => moment.Kind == ClipEvent.End);
        root.Add(new PoolFxComponent { id = id, duration = ends ? clip.Length : 0 });
    }

    private static void AssembleNumber(SceneObject root, PoolFxId id, uint color, float size)
    {
        // The label has its own object because NumberStyle shifts it locally, while the root is
        // placed at the blow.
        var label = new SceneObject("Text", root)
            .Add(new WorldText { Order = StageOrder.Number, Color = color, FontSize = size });
        root.Add(new VFXNumberDisplay(root.Add(new PoolFxComponent { id = id }), label));
    }
}
