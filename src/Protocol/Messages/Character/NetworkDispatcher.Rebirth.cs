/*
 * Carries out a rebirth and the buying of its bonus steps. Both replies open with a text that
 * tells success from refusal, then carry the same four rebirth numbers, which ReadRebirthState
 * stores before the plans are recomputed.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    private static IZhuanShengAddWindow? RebirthBonus => Services.Find<IZhuanShengAddWindow>();

    public void SubmitZhuanSheng() => Request(NetProtocol.ZhuanSheng);

    private static void OnZhuanSheng(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        ReadRebirthState(pkt);
        ReadCoin(pkt);
        (Role.level, Role.exp) = (FeatureLevel.Rebirth, 0);
        Services.Find<IZhuanShengWindow>()?.ClosePanelByBlank();
        RebirthBonus?.OpenPanel();
        // Comes last because the recomputation must see the reset level and the new rebirth
        // numbers.
        FlushAllPlans();
    }

    /// <param name="isAdd">True buys one more bonus step, false finishes.</param>
    public void SubmitZhuanShengAdd(bool isAdd) => Request(NetProtocol.ZhuanShengAdd, pkt => pkt.Write(isAdd));

    private static void OnZhuanShengAdd(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // Read by hand instead of through ReadOutcome, which would also show a notice on success.
        string text = pkt.ReadString();
        if (!ReplyText.IsSuccess(text))
        {
            Toast(text);
            return;
        }

        ReadRebirthState(pkt);
        ReadGold(pkt);
        // Held in a local so that the number is read even when the window is closed.
        int bought = pkt.ReadInt32();
        RebirthBonus?.AddRate = bought;
        FlushAllPlans();
        RebirthBonus?.Flush();
    }

    /// <summary>
    /// Reads four int32 values in packet order, so the lines must not be rearranged.
    /// </summary>
    private static void ReadRebirthState(KtNwkPacket pkt)
    {
        Role.ZhuanShengRate = pkt.ReadInt32();
        Role.ZhuanShengLv = pkt.ReadInt32();
        Role.ZhuanShengRateAddCount = pkt.ReadInt32();
        Role.ZhuanShengAddRate = pkt.ReadInt32();
    }
}
