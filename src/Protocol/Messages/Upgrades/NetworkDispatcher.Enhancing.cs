/*
 * Enhances, re-rolls and casts equipment. Handlers take the new records and balances from the
 * reply, then refresh the windows, and read the part or piece concerned back from the request.
 * Enhance-all is a chain driven by replies: each answer lowers the window's counter, selects the
 * next part and sends the next request. A re-roll has two steps, since its result stays a preview
 * in the Bag until it is saved.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>The parts as enhance-all walks them, which is once round the figure on the screen.</summary>
    private static readonly int[] EnhanceOrder = [6, 10, 4, 3, 1, 5, 2, 9, 8, 7];

    private static IQiangHuaWindow? Enhancing => Services.Find<IQiangHuaWindow>();

    public void onEquipEnhance(int part) => Request(NetProtocol.onEquipEnhance, part);

    private void OnParsonEquipEnhance(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (ReadOutcome(pkt))
        {
            pkt.ReadInto(Role.Enhances);
            ReadCoin(pkt);
            Enhancing?.FlushEnhance();
            FlushActivePlan();
        }

        // Outside the success branch, so a refusal moves the chain on too; without the window
        // there is no chain to continue.
        if (Enhancing is { } view)
            ContinueEnhanceAll(view, pkt_rq.ReadInt32());
        onGetState();
    }

    /// <summary>Selects the part that follows this one in the enhance-all order.</summary>
    public void SetEnhance_SelectPart(int part)
    {
        // The remainder closes the circle: part 7 is at position 9, and (9 + 1) % 10 gives
        // position 0, part 6. A part that is not in the order changes nothing.
        if (Array.IndexOf(EnhanceOrder, part) is >= 0 and var position)
            Enhancing?.Enhance_SelectPart = EnhanceOrder[(position + 1) % EnhanceOrder.Length];
    }

    /// <summary>The chain goes on whether or not the answered part succeeded.</summary>
    private void ContinueEnhanceAll(IQiangHuaWindow view, int answeredPart)
    {
        // With a counter of 3, the first two answers lower it to 2 and 1 and send again; the third
        // clears the flag and sends nothing. A single enhancement, with no chain running, returns
        // early.
        bool hasMore = view.Enhance_AllPart > 1;
        if (hasMore)
            view.Enhance_AllPart--;
        else if (view.Is_Enhance_AllPart)
            view.Is_Enhance_AllPart = false;
        else
            return;

        // Must come before the send below, which takes its part from the selection.
        SetEnhance_SelectPart(answeredPart);
        view.FlushEnhance();
        if (hasMore)
            Battle?.EnHance(view.Enhance_SelectPart);
    }

    /// <summary>Re-rolls a piece's lines. A lock index of -1 locks nothing.</summary>
    public void onEquipXiLianStart(long id, int lockIndex1, int lockIndex2, bool isAutoBuy) =>
        Request(NetProtocol.onEquipXiLianStart, pkt =>
        {
            pkt.Write(id);
            pkt.Write(lockIndex1);
            pkt.Write(lockIndex2);
            pkt.Write(isAutoBuy);
        });

    private void OnParsonEquipXiLianStart(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (ReadOutcome(pkt))
        {
            ReadCoin(pkt);
            ReadGold(pkt);
            Player.SetItemCount(SysBasicCfg.XiLianShiId, pkt.ReadUInt64());
            var (stonesInvested, preview) = (pkt.ReadInt32(), pkt.ReadRecord<EquipEntity>());

            // The page shows a result only beside the piece that it was rolled for.
            preview.Id = pkt_rq.ReadInt64();
            Record.getEquipById(preview.Id)?.XiLianItemCount = stonesInvested;
            Bag?.XiLian_Aft_Equip = preview;
            Bag?.FlushXiLian();
        }

        onGetState();
    }

    public void onEquipXiLianSave(long id) => Request(NetProtocol.onEquipXiLianSave, pkt => pkt.Write(id));

    private void OnParsonEquipXiLianSave(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        // The preview is spent once the save succeeds, and the lines now come from the reply into
        // the owned piece itself.
        Bag?.XiLian_Aft_Equip = null;
        long id = pkt_rq.ReadInt64();
        Record.getEquipById(id)?.ReadData(pkt);
        EquipFLush(id);
        Bag?.FlushXiLian();
    }

    public void onEquipZhuZHao(int part) => Request(NetProtocol.onEquipZhuZhao, part);

    private void OnParsonEquipZhuZHao(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        pkt.ReadInto(Role.ZhuZhaoEntitys);
        ReadCoin(pkt);
        // Named arguments are evaluated in the order written here, so the id must stay before the
        // count, as on the wire.
        UpdateOwnedStack(itemId: pkt.ReadInt32(), count: pkt.ReadInt32());
        Services.Find<IZhuZhaoWindow>()?.FlushZhuZhao();
        FlushActivePlan();
    }

    /// <summary>Steps a fully cast part up.</summary>
    public void onEquipZhuZHaoUp(int part) => Request(NetProtocol.onEquipZhuZhaoUp, part);

    /// <summary>
    /// The reply has the same layout as that of casting.
    /// </summary>
    private void OnParsonEquipZhuZHaoUp(KtNwkPacket pkt, KtNwkPacket pkt_rq) => OnParsonEquipZhuZHao(pkt, pkt_rq);
}
