namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>Draws new kinds for the gem slots.</summary>
    public void onBaoShiReFlush() => Request(NetProtocol.BaoShiReFlush);

    /// <summary>The balance in the reply is the coins', although the price is in gold.</summary>
    private static void OnParsonBaoShiReFlush(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        ReadCoin(pkt);
        State.ReadData(pkt);
        ClearGemChoice();
        Upgrades?.FlsuhBaoShi();
    }

    /// <param name="ids">The gem chosen for each slot.</param>
    public void onBaoShiUp(int[] ids) => Request(NetProtocol.BaoShiUp, pkt => pkt.WriteArray(ids));

    private static void OnParsonBaoShiUp(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
        {
            Upgrades?.isBaoShiAutoUpSelect = false;
            Upgrades?.isBaoShiAutoUp = false;
            return;
        }

        // Gems that bring no level are gone all the same, which only a reply of success has room to say.
        var levelsBefore = (State.BaoShiDmgLv, State.BaoShiDefLv);
        State.ReadData(pkt);
        if (levelsBefore == (State.BaoShiDmgLv, State.BaoShiDefLv))
            Toast(ProtocolText.GemsMissed);

        ReadRewards(pkt);
        ClearGemChoice();
        FlushAllPlans();
        Upgrades?.FlsuhBaoShi();
        Upgrades?.isBaoShiAutoUp = true;
    }

    private static void ClearGemChoice() => Upgrades?.BaoShiSelectIds.AsSpan().Clear();
}
