/*
 * Sends item uses and applies the answers: balances, state, rewards and experience, then a redraw
 * of the bag. A successful use with the count QuickUse also acts in the running fight, where the
 * item's type decides between a battle item and a heal.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>The count of a use from a quick slot or by the automatic potion: only those act in the fight.</summary>
    public const int QuickUse = -1;

    /// <summary>The challenge-run pick whose argument goes with every item use there.</summary>
    private const int ItemUseBuff = 20018;

    private static IFighters? Fighters => Services.Find<IFighters>();

    public void onUseItem(int itemId, int count)
    {
        // With no battle the comparison is false, so the last argument is 0.
        bool inChallenge = Battle?.battleType == BattleType.battleType.BATTLE_PVE_HeroMap;
        Request(NetProtocol.onUseItem, itemId, count, inChallenge ? Fighters?.GetHeroBuffArg(ItemUseBuff) ?? 0 : 0);
    }

    /// <summary>A refusal carries the rest too.</summary>
    private static void OnParsonUseItem(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (ReadFlag(pkt, ProtocolText.ItemUseFailed))
        {
            Toast(ProtocolText.ItemUsed);
            // Item and count are taken from the request, in the order onUseItem wrote them.
            var (itemId, count) = (pkt_rq.ReadInt32(), pkt_rq.ReadInt32());
            if (count == QuickUse && itemCfgDBModel.Instance.Get(itemId) is { } item)
                UseInFight(item);
        }

        ReadCoin(pkt);
        ReadGold(pkt);
        State.ReadData(pkt);
        var rewards = ReadRewards(pkt);
        ReadRewardPopUp(pkt, ProtocolText.ItemUseTitle);
        MainWindow?.FlushHeroMap();
        GainExp(rewards.addExp2);
        Bag?.Flush();
    }

    private static void UseInFight(itemCfgEntity item)
    {
        switch ((ItemType)item.itemType)
        {
            case ItemType.YaoJi:
                // The time of use is stamped even when there are no fighters to act on.
                UserData.Instance.YaoJiUseTime = FrameClock.LocalNow;
                Fighters?.UseBattleItem(item.Id);
                break;
            case ItemType.GongCheng:
                UserData.Instance.GongChengUseTime = FrameClock.LocalNow;
                Fighters?.UseBattleItem(item.Id);
                break;
            case ItemType.YaoShui:
                UserData.Instance.HpItemUseTime = FrameClock.LocalNow;
                // value3 counts ten-thousandths of the maximum HP and value1 is a flat addition.
                // With 2000 HP, value3 1500 and value1 50, the heal is 300 + 50 = 350; the cast
                // drops fractions.
                if (Fighters is { } fighters)
                    fighters.HealHero((int)((float)(fighters.HeroMaxHp * item.value3) * 0.0001f + item.value1));
                break;
        }
    }
}
