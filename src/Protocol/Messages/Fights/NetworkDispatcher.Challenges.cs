/*
 * Reports passed or swept hero map challenges and tower floors, and applies their rewards. An
 * answer opens with a flag, and a failure ends the handler before rewards are read or the fight
 * restarts. Challenge answers share one reader, which also shows a reward pop-up; tower answers go
 * straight to the common fight reward reader and count experience.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    private static IPaTaWindow? Tower => Services.Find<IPaTaWindow>();

    /// <param name="nanDu">The difficulty.</param>
    public void SubmitHeroMapPass(int mapId, int nanDu) => Request(NetProtocol.HeroMapPass, mapId, nanDu);

    private static void onHeroMapPass(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadChallengeRewards(pkt, ProtocolText.ChallengePassFailed))
            return;
        RestartFight();
        MainWindow?.FlushHeroMap();
    }

    /// <summary>Sweeps a challenge already beaten.</summary>
    public void SubmitHeroMapShaoDang(int mapId, int nanDu) => Request(NetProtocol.HeroMapShaoDang, mapId, nanDu);

    private static void onHeroMapShaoDang(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadChallengeRewards(pkt, ProtocolText.SweepFailed))
            return;
        MainWindow?.FlushHeroMap();
        RestartFight();
    }

    /// <summary>Pays <paramref name="cion"/> coins for a new choice of skills.</summary>
    public void SubmitHeroMapFlush(int cion) => Request(NetProtocol.HeroMapFlush, cion);

    private static void onHeroMapFlush(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.SkillRedrawFailed))
            return;
        // The balance comes from the answer; the price sent with the request isn't subtracted
        // here.
        ReadCoin(pkt);
        Services.Find<IHeroMapSkillPick>()?.FlushSkill();
    }

    /// <param name="mapId">The floor.</param>
    public void SubmitPaTaPass(int mapId, List<BattelLog> myBattelLogs, List<BattelLog> enemyBattelLogs) =>
        Request(NetProtocol.PaTaPass, pkt =>
        {
            // The floor comes first, then the player's log, then the enemy's.
            pkt.Write(mapId);
            WriteBattleLog(pkt, myBattelLogs);
            WriteBattleLog(pkt, enemyBattelLogs);
        });

    private static void onPaTaPass(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.TowerPassFailed))
            return;
        ReadFightRewards(pkt, withExperience: true);
        // The new titles are stored before the plans are flushed, so the flush works with them.
        Record.TitleIds = ReadNumbers(pkt);
        FlushAllPlans();
        Tower?.Flush();
        // Lowers the boss flag before the fight restarts, so that it doesn't carry over.
        MainWindow?.IsKillBoss = false;
        RestartFight();
    }

    public void SubmitPaTaDayReward() => Request(NetProtocol.PaTaDayReward);

    private static void onPaTaDayReward(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.TowerRewardFailed))
            return;
        ReadFightRewards(pkt, withExperience: true);
        Tower?.Flush();
    }

    /// <summary>
    /// Each row writes itself through WriteData. Arena results use this too, so a change here
    /// alters both messages.
    /// </summary>
    private static void WriteBattleLog(KtNwkPacket pkt, List<BattelLog> log) => pkt.WriteList(log, row => row.WriteData(pkt));

    /// <summary>
    /// Gives false, with no rewards read, when the flag reports failure; callers must then stop. On
    /// success the packet holds the fight rewards first and the pop-up's data after them.
    /// </summary>
    private static bool ReadChallengeRewards(KtNwkPacket pkt, int failureText)
    {
        if (!ReadFlag(pkt, failureText))
            return false;
        // Experience in the block isn't applied for challenges, unlike the tower.
        ReadFightRewards(pkt, withExperience: false);
        ReadRewardPopUp(pkt, ProtocolText.ChallengeRewardTitle);
        return true;
    }
}
