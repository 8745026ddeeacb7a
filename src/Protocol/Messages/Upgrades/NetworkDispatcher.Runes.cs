/*
 * Handles the rune slots and the runes in the bag: equipping, levelling, resetting, advancing,
 * re-rolling, dismantling, melting and locking. Changes to slots mostly end in ReadRuneChange, and
 * both ways of turning runes in share RuneSelection for the request and ReadRunesTurnedIn for the
 * reply. A re-roll is only an offer; the slot it was made for is remembered in the window's
 * ResetIndex until SubmitFuWeReset2Save sends it.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>
    /// The gem handlers use this window as well.
    /// </summary>
    private static IFuWenWindow? Upgrades => Services.Find<IFuWenWindow>();

    /// <summary>
    /// Slot 0 stands in when the window is not there.
    /// </summary>
    private static int SelectedRuneSlot => Upgrades?.selectIndex ?? 0;

    public void SubmitFuWenEquip(int itemId, int lv) => Request(NetProtocol.FuWenEquip, itemId, lv, SelectedRuneSlot);

    private void OnParsFuWenEquip(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (ReadOutcome(pkt))
            ReadRuneChange(pkt);
    }

    public void SubmitFuWenUp() => Request(NetProtocol.FuWenUp, SelectedRuneSlot);

    private void OnParsFuWenUp(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        bool succeeded = ReadOutcome(pkt);
        // Set on success as well as on refusal, so that a stop left by an earlier failure is
        // lifted.
        Upgrades?.isAutoUpStop = !succeeded;
        if (succeeded)
            ReadRuneChange(pkt);
    }

    /// <summary>Takes the selected slot back to its first level.</summary>
    public void SubmitFuWeReset() => Request(NetProtocol.FuWenReset, SelectedRuneSlot);

    private void OnParsFuWeReset(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (ReadOutcome(pkt))
            ReadRuneChange(pkt, withGold: true);
    }

    /// <summary>Advances a slot.</summary>
    public void SubmitFuWeJinJie(int selectIndex) => Request(NetProtocol.FuWenUp2, selectIndex);

    private void OnParsFuWeJinJie(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        ReadRuneChange(pkt, withGold: true);
        Services.Find<IFuWenJinJieWindow>()?.Flush();
    }

    /// <summary>Re-rolls the selected slot's rune. The slot changes only when the offer is kept.</summary>
    public void SubmitFuWeReset2() => Request(NetProtocol.FuWenReset2, SelectedRuneSlot);

    private void OnParsFuWeReset2(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        var (slot, offeredId) = (pkt.ReadInt32(), pkt.ReadInt32());
        // A slot outside the array, or an empty one, is treated as a damaged reply, before any
        // window has been touched.
        var current = Role.FuWenParts.ElementAtOrDefault(slot) ?? throw new MalformedPacketException($"No rune slot {slot}.");
        // Kept apart from the selection, so that saving still names the slot that was re-rolled if
        // the player selects another meanwhile.
        Upgrades?.ResetIndex = slot;
        // The offer takes over the slot's present level, since the reply carries only the new id:
        // a level-5 slot is offered the new rune at level 5.
        var offer = new FuWenEntity { itemId = offeredId, Level = current.FuWenLv };
        Services.Find<ITanChuang1Window>()?.OpenPanel(offer, TianChuangEnumType.FuWenXiLian);
        ReadRewards(pkt);
        FlushRuneWindows();
        FlushActivePlan();
    }

    public void SubmitFuWeReset2Save() => Request(NetProtocol.FuWenReset2Save, Upgrades?.ResetIndex ?? 0);

    private void OnParsFuWeReset2Save(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        pkt.ReadInto(Role.FuWenParts);
        FlushRuneWindows();
        FlushActivePlan();
    }

    /// <summary>Dismantles runes.</summary>
    public void SubmitFuWenFenJie(List<FuWenEntity> list, int isNotAllSell) =>
        Request(NetProtocol.FuWenFenJie, RuneSelection(list, isNotAllSell));

    private static void OnParsFuWenFenJie(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (ReadRunesTurnedIn(pkt))
            Services.Find<IFuWenFenJieWindow>()?.Flush();
    }

    /// <summary>Melts runes.</summary>
    public void SubmitFuWenRongJie(List<FuWenEntity> list, int isNotAllSell) =>
        Request(NetProtocol.FuWenRongJie, RuneSelection(list, isNotAllSell));

    private static void OnParsFuWenRongJie(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (ReadRunesTurnedIn(pkt))
            Services.Find<IFuWenRongJieWindow>()?.Flush();
    }

    public void SubmitFuWenLock(int itemId, int lv) => Request(NetProtocol.FuWenLock, itemId, lv);

    private static void OnParsFuWenLock(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        var rune = pkt.ReadRecord<FuWenEntity>();
        // Stacks are told apart by id and level together, so both are needed to find the right
        // one. Only the lock is copied, and a stack that is no longer owned is skipped.
        Record.getFuWenByItemId(rune.itemId, rune.Level)?.isLock = rune.isLock;
        Bag?.Flush();
    }

    /// <summary>
    /// The list is not copied; it is read when the returned writer runs.
    /// </summary>
    private static Action<KtNwkPacket> RuneSelection(List<FuWenEntity> runes, int isNotAllSell) => pkt =>
    {
        pkt.WriteList(runes, rune => rune.WriteData(pkt));
        pkt.Write(isNotAllSell);
    };

    /// <summary>
    /// False means that the server refused, and the caller then leaves its own window alone.
    /// </summary>
    private static bool ReadRunesTurnedIn(KtNwkPacket pkt)
    {
        if (!ReadOutcome(pkt))
            return false;
        ReadRewards(pkt);
        FlushRuneWindows();
        return true;
    }

    private static void FlushRuneWindows()
    {
        Shop?.Flush();
        Bag?.Flush();
        Upgrades?.Flush();
    }

    /// <summary>
    /// Set withGold only for replies that carry a gold balance after the rewards, as those of reset
    /// and advance do; otherwise the read would take bytes that are not gold.
    /// </summary>
    private void ReadRuneChange(KtNwkPacket pkt, bool withGold = false)
    {
        pkt.ReadInto(Role.FuWenParts);
        ReadRewards(pkt);
        if (withGold)
            ReadGold(pkt);
        FlushRuneWindows();
        FlushActivePlan();
    }
}
