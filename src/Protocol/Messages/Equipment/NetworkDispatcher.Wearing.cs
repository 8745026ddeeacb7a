namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    private static IEquipInfoWindow? EquipDetails => Services.Find<IEquipInfoWindow>();

    /// <param name="type">1 wears the piece, 2 takes it off.</param>
    /// <param name="index">The equipment plan.</param>
    public void onEquipDressRole(long id, int roleId, int type, int index) => Request(NetProtocol.onEquipDressRole, pkt =>
    {
        pkt.Write(type);
        pkt.Write(id);
        pkt.Write(roleId);
        pkt.Write(index);
    });

    private void OnParsonEquipDressRole(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        var (_, id, _, plan) = (pkt.ReadInt32(), pkt.ReadInt64(), pkt.ReadInt32(), pkt.ReadInt32());
        pkt.ReadInto(Role.GetPlan(plan));
        EquipFLush(id);
    }

    /// <summary>Recomputes and redraws all that depends on one piece in the bag.</summary>
    public void EquipFLush(long id)
    {
        if (Record.getEquipById(id) is not { } piece)
            return;
        EquipUtil.refreshAttribute(piece);
        FlushAllPlans();
        MainWindow?.FlushSkill();
        if (piece.Row?.part is { } part)
        {
            Bag?.FlushEquip(part);
            Enhancing?.FlushEquip2(part);
        }

        Bag?.Flush();
    }

    /// <param name="isLock">The lock that the piece has now; the answer carries the new one.</param>
    public void OnEquipLock(bool isLock, long id) => Request(NetProtocol.OnEquipLock, FlagAndPiece(isLock, id));

    private static void OnParsOnEquipLock(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt) || ReadFlagAndPiece(pkt) is not (var isLocked, { } piece))
            return;
        piece.IsILock = isLocked;
        EquipDetails?.Flush();
        bool isWorn = Record.checkEquipInDress(piece.Id);
        if (isWorn && piece.Row?.part is { } part)
            Bag?.FlushEquip(part);
        if (isWorn || !piece.IsInStorage)
            Bag?.Flush();
    }

    /// <param name="IsInStorage">Where the piece is now; the answer carries the same, not the new place.</param>
    public void OnEquipStorage(bool IsInStorage, long id) => Request(NetProtocol.OnEquipStorage, FlagAndPiece(IsInStorage, id));

    private static void OnParsOnEquipStorage(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt) || ReadFlagAndPiece(pkt) is not (var wasInStorage, { } piece))
            return;

        // Out of both lists first: a double click is answered twice, and must not leave the piece listed twice.
        var (bag, storage) = (Record.getEquipEntities(), Record.getStoryEntities());
        bag.Remove(piece);
        storage.Remove(piece);
        piece.IsInStorage = !wasInStorage;
        (wasInStorage ? bag : storage).Add(piece);
        Bag?.Flush();
    }

    public void onEquipPlanSelect(int index) => Request(NetProtocol.onEquipPlanSelect, index);

    private void OnParsonEquipPlanSelect(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        int plan = Role.EquipPlanIndex = pkt.ReadInt32();
        Bag?.EquipPlan_Index = plan;
        PlayerFlush(plan);
        Bag?.FlushEquipPlan();
        MainWindow?.FlushSkill();
    }

    private static Action<KtNwkPacket> FlagAndPiece(bool flag, long id) => pkt =>
    {
        pkt.Write(flag);
        pkt.Write(id);
    };

    private static (bool Flag, EquipEntity? Piece) ReadFlagAndPiece(KtNwkPacket pkt)
    {
        var (flag, id) = (pkt.ReadBoolean(), pkt.ReadInt64());
        return (flag, Record.getEquipById(id) ?? Record.getEquipByIdFromStorage(id));
    }
}
