/*
 * Sets up a complete fight for derived tests and moves it on by hand. The constructor loads the
 * tables, seeds the random numbers, installs two new warriors as the player and the PVP player,
 * and puts up a blank screen whose clock steps with the frames. A test then calls Start or
 * StartChallenge, adjusts the roles with Set or Teach, and lets time pass through Play or
 * PlayUntil, which both end in World.Step. Tables, user data and the game instance are shared
 * statics, so each test rebuilds them before it acts. Dispose fails the test if an error was
 * dropped on the way.
 */
using static Everfray.Data.Const.attr;

namespace Everfray.Battle.Tests;

/// <summary>
/// A fight without a server or windows. The skills, buffs and texts are the shipped ones; maps and monsters are made here.
/// The warrior strikes for 100 and has 10000 HP, the monsters strike for 10 and have 100000.
/// </summary>
public abstract class FightTest : IDisposable
{
    protected const int Slime = 101, Boss = 102, Guard = 103, Dragon = 104;
    protected const int Meadow = 1, Cave = 2, Warren = 11, Roost = 21;
    protected const float Frame = 1f / 30;

    /// <summary>
    /// Errors reported through LogHelper.ErrorDropped don't reach the test as exceptions, so they
    /// gather here until Dispose checks them.
    /// </summary>
    private readonly List<Exception> dropped = [];

    protected FightTest()
    {
        TestTables.LoadBuilt();
        RandomHelper.Seed(1);
        SkillHandlerManager.getInstance().init();
        LogHelper.ErrorDropped += dropped.Add;
        MonsterCfgDBModel.Instance.LoadRows(new[] { Slime, Boss, Guard, Dragon }.Select(id =>
            new MonsterCfgEntity { Id = id, icon = "1", level = 1, Minfashu = 10, Maxfashu = 10, Hp = 100_000, Hit = 20_000 }));
        // Stage monsters are written as id:count and challenge monsters as ids joined by a bar.
        // Cave names boss 999, which is not among the four monsters made above.
        mapDBModel.Instance.LoadRows(
            new mapEntity { Id = Meadow, FBType = mapEntity.Stage, monsterIds = $"{Slime}:1", bossId = Boss },
            new mapEntity { Id = Cave, FBType = mapEntity.Stage, monsterIds = $"{Guard}:1", bossId = 999 },
            new mapEntity { Id = Warren, FBType = mapEntity.Challenge, monsterIds = $"{Slime}|{Guard}" },
            new mapEntity { Id = Roost, FBType = mapEntity.WorldBoss, bossId = Dragon });
        townDBModel.Instance.LoadRows(new townEntity { Id = 1, Monster = Guard }, new townEntity { Id = 2, Monster = Boss });
        MBossMapCfgDBModel.Instance.LoadRows(new MBossMapCfgEntity { Id = Roost, LimitTime = 60 });
        UserData.Instance = new UserData { GamePlayer = Warrior(), PVPGamePlayer = Warrior() };
        Screen = new SceneObject("Screen").Add<BlankScreen>();
    }

    /// <summary>
    /// The scene is created on first use, after the constructor has filled the tables and user data
    /// it works with.
    /// </summary>
    protected static GameManage Game => GameManage.Instance ?? BattleScene.Create();

    protected static GamePlayer Me => UserData.Player;

    protected static BattleRole Hero => Game.playerBattleRole!;

    protected static BattleRole Foe => Game.enemyBattleRole!;

    protected BlankScreen Screen { get; }

    public void Dispose()
    {
        // Unsubscribing comes before the assertion, so a failing test can't leave its handler on
        // the static event. Delegates made from the same list and method compare equal, which is
        // why this removes the one added earlier.
        LogHelper.ErrorDropped -= dropped.Add;
        Assert.Empty(dropped);
        GC.SuppressFinalize(this);
    }

    protected static void Set(BattleRole role, params (Const.attr Id, int Value)[] values)
    {
        foreach (var (id, value) in values)
            role.setAttrValue(id, value);
    }

    protected static void Teach(BattleRole role, int skillId, int level = 1) => role.roleInfo.FileSkill(
        new RoleSkill { SkillId = skillId, skillLv = level }, SkillCfgDBModel.Instance.Get(skillId)!.Type);

    /// <summary>
    /// The kind, boss map and boss HP must be in place before RefreshGame begins the fight from
    /// them.
    /// </summary>
    protected static void Start(BattleType.battleType kind)
    {
        (Game.battleType, Game.WorldBossMapId, Game.WorldBossHp) = (kind, Roost, 50_000);
        Game.RefreshGame(false);
    }

    /// <summary>Begins a run at the difficulty that leaves the monsters as they are.</summary>
    protected static void StartChallenge(params Const.buff[] picks)
    {
        Game.InitHeroMap(Warren, nandu: 10);
        // Without picks, DefaultIfEmpty supplies one zero value, so HeroMapSelectSkill is still
        // called once, with 0.
        foreach (var pick in picks.DefaultIfEmpty())
            Game.HeroMapSelectSkill((int)pick);
    }

    protected static void Play(float seconds)
    {
        // Reading Game creates the scene if there is none yet; otherwise the frames would step a
        // world without a fight.
        _ = Game;
        // Rounding keeps a quotient such as 14.9999 from losing a frame: 0.5 s gives 15 frames,
        // and Frame itself gives one.
        for (int frame = 0; frame < (int)MathF.Round(seconds / Frame); frame++)
            World.Step(Frame);
    }

    /// <summary>Returns the seconds that it took.</summary>
    protected static float PlayUntil(Func<bool> done, float atMost = 10)
    {
        // The condition is tested before the first step, so one that already holds returns 0
        // without moving the fight.
        int frames = 0;
        for (; !done(); frames++)
        {
            Assert.True(frames * Frame < atMost, $"Still waiting after {atMost} s of the fight.");
            Play(Frame);
        }

        return frames * Frame;
    }

    protected static void PlayUntilContact() => PlayUntil(() => Game.player!.CurrentState is PlayerAttack);

    private static GamePlayer Warrior()
    {
        // The profession goes into both the role and the player entity, so that the two agree.
        var player = new GamePlayer();
        (player.Role.itemId, player.Role.profession, player.Role.level) = (1, SysBasicCfg.ZhanShi, 1);
        (player.playerData.PlayerEntity.prof, player.State.curBattleMap) = (SysBasicCfg.ZhanShi, Meadow);
        foreach (var (id, value) in new[] { (MinKanJi, 100), (MaxKanJi, 100), (HP, 10_000), (Hit, 9_000) })
            player.Role.attribute.set(id, value);
        player.playerData.createSkill(100);
        return player;
    }
}
