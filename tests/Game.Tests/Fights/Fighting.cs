/*
 * Sets up heroes and fights for the tests, which import its members statically. Veteran makes a
 * strong hero in a running world; Enter and SummonBoss then start a fight and wait up to a second
 * of play until Manager shows it, so its fighters can be read as soon as they return. MakeDeadly
 * decides a fight by changing one fighter. Everything goes through the static instances, so a
 * TestGame must be running.
 */
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Game.Tests;

/// <summary>Gets a hero into each kind of fight the way its window does, without the window.</summary>
internal static class Fighting
{
    public const int FirstMap = 1;
    public const int ChallengeMap = 101;
    public const int WorldBossMap = 201;
    public const int LowestDifficulty = 10;

    /// <summary>
    /// Looked up on each use and not stored, so a test that runs two games one after the other gets
    /// the current one.
    /// </summary>
    public static GameManage Manager => GameManage.Instance!;

    public static NetworkDispatcher Dispatcher => NetworkDispatcher.Instance!;

    /// <summary>
    /// Also true before a special fight begins, so it marks an end only after Enter.
    /// </summary>
    public static bool IsNormalFight => Manager.battleType == BATTLE_PVE_MONSTER;

    /// <summary>A hero of level 100 in the best gear, with every skill and the tickets for the special fights.</summary>
    public static TestGame Veteran(
        int profession = SysBasicCfg.ZhanShi, int companion = 0, int seed = 1, int language = Language.English)
    {
        var game = TestGame.InWorld(profession, language, seed);
        game.Edit(player =>
        {
            // Takes the difference and not the target: a hero of level 1 gains 99.
            player.increaseLevel(100 - player.getLevel());
            player.playerData.shuiChongEntity.ChuZhanIndx = companion;
            foreach (var row in equipCfgDBModel.Instance.GetList().Where(row => row is { level: 100, quality: 6 }))
                Wear(player, row);
            player.AddItem(SysBasicCfg.WorldBossCostItemId, 5);
            player.AddItem(mapDBModel.Instance.Get(ChallengeMap)!.CostItemId, 5);
        });
        Manager.RefreshGame(false);
        return game;
    }

    public static void Enter(this TestGame game, BattleType.battleType kind)
    {
        switch (kind)
        {
            case BATTLE_PVP_ARENA:
                Dispatcher.GetPVPBattleListRequest();
                // The list of opponents has to be answered before one of them can be challenged.
                game.Settle();
                Dispatcher.StartPVPBattleRequest(ServerData.ArenaOpponents[0].id);
                break;
            case BATTLE_PVE_WORLD_BOSS:
                Dispatcher.OnMBossStart(WorldBossMap);
                break;
            case BATTLE_PVE_HeroMap:
                Manager.InitHeroMap(ChallengeMap, LowestDifficulty);
                Manager.HeroMapSelectSkill((int)Pick.Attack);
                break;
            case BATTLE_PVE_PaTA:
                // No request is sent here. The type is set directly, so the wait below is met at
                // once.
                Manager.battleType = kind;
                Manager.RefreshGame(false);
                break;
        }

        game.Until(() => Manager.battleType == kind, seconds: 1);
    }

    public static void SummonBoss(this TestGame game)
    {
        Dispatcher.RefreshMapBoss(FirstMap);
        game.Until(() => Manager.MonsterCfgEntity?.Id == mapDBModel.Instance.Get(FirstMap)!.bossId, seconds: 1);
    }

    /// <summary>The fighter's blows always land and always kill, and it does not die itself.</summary>
    public static void MakeDeadly(BattleRole role)
    {
        // Walks the enum by value, so it covers just the attributes declared from MinKanJi to
        // MaxFaShu.
        for (var attack = Const.attr.MinKanJi; attack <= Const.attr.MaxFaShu; attack++)
            role.setAttrValue(attack, 1_000_000_000);
        role.attachBuff(Buff.SureCrit, BattleBuff.Lasting);
        role.attachBuff(Buff.IceShield, BattleBuff.Lasting, int.MaxValue);
    }

    public static void Wear(GamePlayer player, equipCfgEntity row)
    {
        if (!row.checkProfession(player.getProf()))
            return;
        // The id comes from the part, so part 3 gets 1003 and pieces for different parts never
        // clash. The hero's slot refers to this id, not to the table row.
        var piece = new EquipEntity { Id = 1000 + row.part, equipId = row.Id };
        player.playerData.addEquipEntity(piece);
        player.Role.setPartEquipId(row.part, piece.Id, 0);
    }
}
