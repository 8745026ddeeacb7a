/*
 * Sends accessory upgrades and applies the answers. One reply layout serves each kind of upgrade,
 * and the request, read back, tells which effect the window plays.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <param name="spOpType">A <see cref="ShiPinTypeEnum"/>.</param>
    /// <param name="index">The accessory slot, which comes first on the wire.</param>
    public void SubmitShiPinUp(int spOpType, int index) => Request(NetProtocol.ShiPinUp, index, spOpType);

    private void OnParsShiPinUp(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        var window = Services.Find<IShiPinWindow>();
        pkt.ReadInto(Record.ShiPinEntitys);
        ReadRewards(pkt);
        Bag?.Flush();
        window?.Flush();

        // The request is read in the order in which it was written, slot first and type second, so
        // a change to SubmitShiPinUp must be matched here.
        var (raisedLine, slot) = (pkt.ReadInt32(), pkt_rq.ReadInt32());
        switch ((ShiPinTypeEnum)pkt_rq.ReadInt32())
        {
            case ShiPinTypeEnum.LvUp:
                window?.FlushUp(slot, raisedLine);
                break;
            case ShiPinTypeEnum.EffectUp:
                window?.FlushEffect(slot, raisedLine);
                break;
            case ShiPinTypeEnum.AddUP:
                window?.FlushAdd(slot, isUp: true);
                break;
        }

        FlushActivePlan();
    }
}
