/*
 * Checks how the client handles world boss replies and pushes, through the calls its listeners
 * get, the properties kept by the battle spy, and ServerData. The constructor puts each test
 * inside a running fight on Map with Instance and then clears Calls, so a test sees only what its
 * own packets cause.
 */
namespace Everfray.Protocol.Tests;

public class WorldBossTests : ProtocolTest
{
    private const int Map = 201, Instance = 3;

    public WorldBossTests()
    {
        EnterGame();
        Dispatcher.OnMBossStart(Map);
        Answer(60058, true, 0, 900L, 0, Instance);
        Calls.Clear();
    }

    /// <summary>
    /// The edge lies below zero: 0 is shown but the fight goes on, while -1 is shown and ends it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void AHitSetsTheBossHpAndEndsTheFightBelowZero(long hp, bool ends)
    {
        Dispatcher.OnMBossHit(Map, 60, Instance);
        Answer(60060, hp, 1, 8, 60L, "Bo");

        Assert.Contains($"Fighters.SetEnemyHpFromServer({hp})", Calls);
        Assert.Equal(ends, Calls.Contains("Battle.EndWorldBoss"));
        Assert.Equivalent(new { TribeInstID = 8, Value = 60L, Name = "Bo" }, ServerData.Dmgs.Single());
    }

    /// <summary>
    /// Each row changes one of kind, map or instance after the request has gone out, so the reply
    /// finds another fight. The HP of -1 is still stored and the main window refreshed, but no
    /// fighter is set and no end is called.
    /// </summary>
    [Theory]
    [InlineData(BattleType.battleType.BATTLE_PVE_MONSTER, Map, Instance)]
    [InlineData(BattleType.battleType.BATTLE_PVE_WORLD_BOSS, Map + 1, Instance)]
    [InlineData(BattleType.battleType.BATTLE_PVE_WORLD_BOSS, Map, Instance + 1)]
    public void TheAnswerToAHitOfAnEarlierFightTouchesNoFighter(BattleType.battleType kind, int map, int instance)
    {
        Dispatcher.OnMBossHit(Map, 60, Instance);
        (Battle.battleType, Battle.WorldBossMapId, Battle.WorldBossMapIdIndex) = (kind, map, instance);

        Answer(60060, -1L, 0);

        Assert.Equal(["Main.FlushWorldBoss"], Calls);
        Assert.Equal(-1, Battle.WorldBossHp);
    }

    [Fact]
    public void APushUpdatesTheStanding()
    {
        // Unlike the frames of QueueAnswer, a push has no token or result code, so 700L follows
        // the two zeros directly.
        var push = KtNwkPacket.FromFrame(Wire.Bytes(0, 1 << 24, 60057, 0, 0, 700L, 1, 8, 200L, "Bo"));

        Dispatcher.PushEvent(new(NetworkDispatcher.NetworkEventType.PacketRecieve, push));
        World.Step(0);

        Assert.Equal((700, 200), (Battle.WorldBossHp, ServerData.Dmgs.Single().Value));
        Assert.Equal(["Main.FlushWorldBoss"], Calls);
    }

    /// <summary>
    /// The second entry decides the outcome: with the player's own id it gives rank 2 and its
    /// damage, with another id -1 and 0.
    /// </summary>
    [Theory]
    [InlineData(CharacterId, "2,5000000000")]
    [InlineData(CharacterId + 1, "-1,0")]
    public void TheResultNamesTheOwnRankAndDamageThenRefreshesTheBosses(int secondPlayer, string rankAndDamage)
    {
        Dispatcher.OnMBossEnd(Map, Instance);
        var request = Server.Expect(60059, Map, Instance);
        Answer(request, true, Sample.Block, 1, 5, 6, 2, 8, 1L, "Bo", secondPlayer, 5_000_000_000, "Me");

        // The stored record has the name before the damage.
        Answer(Server.Expect(60061), 1, Map, Instance, 10L, 900L, 1, 8, "Bo", 890L);

        Assert.Equal([$"WorldBossResult.OpenPanel({rankAndDamage},5x6,#2)", "WorldBoss.Flush"], Calls);
        Assert.Equivalent(new { Name = "Bo", Value = 890L }, ServerData.WorldBossMapItemDatas[Map].datas.Single());
    }
}
