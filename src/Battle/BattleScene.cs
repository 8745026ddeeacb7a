/*
 * Builds the fight's objects and the recipes for its fighters. Create sets up the stage, registers
 * one monster template per icon, and hands GameManage arrays of templates for heroes and
 * companions of both sides. A template is only a delegate: no body exists until someone calls it
 * with a root object. The stage and monster templates come first because the new GameManage starts
 * a fight at once.
 */
namespace Everfray.Battle;

/// <summary>The fight's share of the game scene.</summary>
public static class BattleScene
{
    /// <summary>Makes the stage and the battle manager, which starts the first fight of the signed-in player at once.</summary>
    public static GameManage Create()
    {
        BattleStage.Create();
        foreach (string icon in MonsterLooks.Icons)
            Templates.Register(Enemy.TemplateFolder + icon, root => AssembleMonster(root, icon));

        // Template arrays follow the order of this list, so index i belongs to professions[i],
        // which need not equal i.
        var professions = SysBasicCfg.Professions;
        // Companion kinds run from 0 to CompanionCount - 1, so here index and kind are the same.
        var companions = Enumerable.Range(0, ShuiChongEntity.CompanionCount).ToList();
        return new SceneObject(nameof(GameManage)).Add(new GameManage
        {
            Footsteps = AudioClip.Load("Footsteps"),
            playerTemplates = Each(professions, (root, job) => new Player(new HeroBody(root, job, isOpponent: false))),
            enemyPlayerTemplates = Each(professions, (root, job) => new Player2(new HeroBody(root, job, isOpponent: true))),
            playerSCTemplates = Each(companions, (root, n) => new PlayerSC(new CompanionBody(root, n, isOpponent: false))),
            enemyPlayerSCTemplates = Each(companions, (root, n) => new PlayerSC2(new CompanionBody(root, n, isOpponent: true))),
        });
    }

    private static void AssembleMonster(SceneObject root, string icon)
    {
        var body = new MonsterBody(root, icon);
        // Added as Enemy, the common base, whichever of the two classes is built.
        root.Add<Enemy>(MonsterLooks.IsBoss(icon) ? new BossEnemies(body) : new NormalEnemies(body));
    }

    /// <summary>
    /// Each lambda keeps its own kind, so a template can be called repeatedly and gives a new
    /// fighter of that kind each time.
    /// </summary>
    private static FighterTemplate<T>[] Each<T>(IEnumerable<int> kinds, Func<SceneObject, int, T> assemble) where T : Fighter =>
        [.. kinds.Select(kind => new FighterTemplate<T>(root => assemble(root, kind)))];
}
