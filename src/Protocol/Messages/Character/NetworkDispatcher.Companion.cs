/*
 * Sends the companion's requests and applies the replies to the player's record. Choosing a
 * companion changes the record first and then tells the server, while a skill level-up or reset
 * leaves the record alone until a reply reports success. All three changes recompute every
 * equipment plan.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    private static IShuiChongSkillWindow? CompanionSkills => Services.Find<IShuiChongSkillWindow>();

    /// <summary>The choice takes effect at once, with or without a connection.</summary>
    public void ShuiChongSetIndex(int id)
    {
        // Set first, so that the recomputed plans and the restarted fight see the new choice.
        Record.shuiChongEntity.ChuZhanIndx = id;
        FlushAllPlans();
        RestartFight();
        Notify(NetProtocol.ShuiChongSetIndex, id);
    }

    public void ShuiChongSkillUp() => Request(NetProtocol.ShuiChongSkillUp);

    private static void OnShuiChongSkillUp(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        bool succeeded = ReadFlagOrReason(pkt);
        // A refusal stops the automatic level-up; a success lets it run on.
        CompanionSkills?.isAutoUpStop = !succeeded;
        if (!succeeded)
            return;
        int skillId = pkt.ReadInt32();
        Record.shuiChongEntity.skill_Level[skillId] = pkt.ReadInt32();
        ReadCoin(pkt);
        Player.SetItemCount(SysBasicCfg.随从技能升级道具2, pkt.ReadUInt64());
        CompanionSkills?.Flush(skillId);
        FlushAllPlans();
    }

    public void ShuiChongSkillReset() => Request(NetProtocol.ShuiChongSkillReset);

    private static void OnShuiChongSkillReset(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.CompanionResetFailed))
            return;
        Player.SetItemCount(SysBasicCfg.随从技能升级道具2, pkt.ReadUInt64());
        // The reply carries no levels, so each listed skill goes back to 1 here.
        foreach (int skillId in SysBasicCfg.ShuiChong_SkillIds)
            Record.shuiChongEntity.skill_Level[skillId] = 1;
        ReadGold(pkt);
        CompanionSkills?.Flush(upSkillId: -1);
        FlushAllPlans();
    }
}
