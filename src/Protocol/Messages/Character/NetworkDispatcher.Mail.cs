/*
 * Fetches the mailbox and marks mails as read or deleted. The reply to a read brings balances and
 * rewards but no mails, so its parser ends by requesting the list again, and that second reply
 * refreshes the mailbox.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    public void SubmitGetTribeMailList() => Request(NetProtocol.EVENT_MGS_GET_MAIL_LIST);

    private static void OnParseGetTribeMailListData(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        ServerData.mails = pkt.ReadList(ParseMailInstPackage);
        Services.Find<IMailListWindow>()?.Fush();
    }

    /// <param name="mail_inst_id">0 for every mail.</param>
    public void SubmitReadMail(int mail_inst_id, bool deleted) => Request(NetProtocol.EVENT_MGS_READ_MAIL, pkt =>
    {
        pkt.Write(mail_inst_id);
        pkt.Write(deleted);
    });

    private void OnParseReadMailData(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // Both balances stand ahead of the reward block, and ReadRewards applies only the block's
        // lists.
        ReadCoin(pkt);
        ReadGold(pkt);
        ReadRewards(pkt);
        Shop?.Flush();
        Bag?.Flush();
        ReadRewardPopUp(pkt, ProtocolText.MailRewardTitle);
        SubmitGetTribeMailList();
    }

    /// <summary>
    /// Initializers run in written order, so the order of these members is the order of the fields
    /// in the packet. Moving one shifts every read after it.
    /// </summary>
    private static MailInst ParseMailInstPackage(KtBuffer pkt) => new()
    {
        IsLocal = false,
        ID = pkt.ReadInt32(),
        ProtoID = pkt.ReadInt32(),
        TribeInstID = pkt.ReadInt32(),
        Type = pkt.ReadInt32(),
        State = pkt.ReadInt32(),
        CreateTimeOA = pkt.ReadDouble(),
        FromTribeInstID = pkt.ReadInt32(),
        FromName = pkt.ReadString(),
        Title = pkt.ReadString(),
        Content = pkt.ReadString(),
        ObjTypeValue = pkt.ReadInt32(),
        ObjID = pkt.ReadInt32(),
        RewardIDs = [.. ReadNumbers(pkt)],
        RewardNums = [.. ReadNumbers(pkt)],
    };
}
