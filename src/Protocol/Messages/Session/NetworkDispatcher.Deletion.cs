/*
 * Asks to delete the account, to cancel that, or for the deletion's status, naming the account by
 * its TribeInstID. The three answers carry the same record, which is stored in AccountInfo; the
 * first two then load another scene.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    public void SubmitOnDeleteAccount() => Request(NetProtocol.OnDeleteAccount, AccountInfo.TribeInstID);

    private static void OnDeleteAccount(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // Stored before the scene loads, so the new scene can show the record.
        ReadDeletionRecord(pkt);
        AccountInfo.IsAppQuit = 1;
        SceneLoader.Load(SceneEnum.DeleteAccount);
    }

    public void SubmitOnUnDeleteAccount() => Request(NetProtocol.OnUnDeleteAccount, AccountInfo.TribeInstID);

    private static void OnUnDeleteAccount(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        ReadDeletionRecord(pkt);
        LoadingManagerExtension.ExecuteLoading(SceneEnum.SceneId.Scene_Loading);
    }

    public void SubmitOnGetDeleteAccountInfo() => Request(NetProtocol.OnGetDeleteAccountInfo, AccountInfo.TribeInstID);

    private static void OnGetDeleteAccountInfo(KtNwkPacket pkt, KtNwkPacket pkt_rq) => ReadDeletionRecord(pkt);

    /// <summary>
    /// The fields are read in packet order, and power is the only one of eight bytes among the
    /// numbers read here directly.
    /// </summary>
    private static void ReadDeletionRecord(KtNwkPacket pkt)
    {
        AccountInfo.isDelete = pkt.ReadInt32();
        AccountInfo.deleteDt = ReadOleDate(pkt);
        AccountInfo.name = pkt.ReadString();
        AccountInfo.profession = pkt.ReadInt32();
        AccountInfo.level = pkt.ReadInt32();
        AccountInfo.power = pkt.ReadInt64();
    }
}
