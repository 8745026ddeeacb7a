/*
 * Signs the player in on the game server and brings the character into memory.
 * SubmitValidateLoginToken sends the token, and its answer leads to ReadCharacter, to the screen
 * of a finished deletion or to the creation window. A creation reply only sends the validation
 * again, so a new character loads by the same path as an old one. The id travels through
 * AccountInfo: validation stores it, and later validation and creation requests send it back.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>The deletion of a character that is gone is dated this far back, so that its screen shows it as done.</summary>
    private static readonly TimeSpan FinishedDeletionAge = TimeSpan.FromDays(14);

    /// <param name="hasCharacter">The client knows its character id already.</param>
    public void SubmitValidateLoginToken(string token, bool isReconnect, bool hasCharacter)
    {
        if (!CheckGameServerConnect())
            return;
        Request(NetProtocol.EVENT_MGS_VALIDATE_LOGIN_TOKEN, pkt =>
        {
            pkt.Write(token);
            // The dots are dropped to make one number, so "1.2.3" goes out as 123; anything else
            // that is no digit makes the parse throw.
            pkt.Write(int.Parse(Device.Version.Replace(".", "")));
            pkt.Write(isReconnect);
            pkt.Write(hasCharacter);
            pkt.Write(AccountInfo.TribeInstID);
            pkt.Write(0);
            pkt.Write(UserData.SystemLanguage);
        });
        // A player that is already loaded gets no loading panel, as on a reconnect during play.
        if (UserData.Instance is not { isLoadPlayer: true })
            Services.Find<ILoginScene>()?.SetLoadingPanelVisible(true);
    }

    private static void OnParseValidateLoginToken(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        Services.Find<ILoginScene>()?.SetLoadingPanelVisible(false);
        try
        {
            var (characterId, hasCharacter) = (pkt.ReadInt32(), pkt.ReadBoolean());
            // Checked before the ids are stored, so that a truncated reply leaves the old ones in
            // AccountInfo.
            pkt.ThrowIfRanShort();
            AccountInfo.AccountID = AccountInfo.TribeInstID = characterId;
            if (hasCharacter)
                ReadCharacter(pkt);
            else if (pkt.ReadBoolean())
                ShowFinishedDeletion();
            else
                Services.Find<ICreateTribeWindow>()?.OpenPanel();
        }
        catch (Exception error)
        {
            // The player gets the pop-up for any failure, but only a malformed packet ends here
            // with a log entry; other exceptions go on to the caller.
            ProtocolText.Fatal(ProtocolText.PlayerUnreadable);
            if (error is not MalformedPacketException)
                throw;
            DebugLog.LogException(error);
        }
    }

    /// <param name="prof">The role template: 1 warrior, 2 archer, 3 mage.</param>
    public void SubmitCreateTribe(int prof, string tribe_name) => Request(NetProtocol.EVENT_MGS_CREATE_TRIBE, pkt =>
    {
        pkt.Write(AccountInfo.TribeInstID);
        pkt.Write(tribe_name);
        pkt.Write(prof);
        pkt.Write(0);
    });

    private void OnParseCreateTribe(KtNwkPacket pkt, KtNwkPacket pkt_rq) =>
        SubmitValidateLoginToken(AccountInfo.Token, isReconnect: false, hasCharacter: true);

    private static void ShowFinishedDeletion()
    {
        (AccountInfo.isDelete, AccountInfo.deleteDt) = (1, (FrameClock.LocalNow - FinishedDeletionAge).ToOADate());
        (AccountInfo.name, AccountInfo.profession, AccountInfo.level, AccountInfo.power) = ("", SysBasicCfg.ZhanShi, 0, 0);
        SceneLoader.Load(SceneEnum.DeleteAccount);
    }

    private static void ReadCharacter(KtNwkPacket pkt)
    {
        var (errorCode, errorText) = (pkt.ReadInt32(), pkt.ReadString());
        // A positive code shows the fixed refusal text even if the server sent its own; the
        // server's text appears only without such a code. Either way the rest of the packet stays
        // unread.
        if (errorCode > 0 || errorText.Length > 0)
        {
            ProtocolText.Fatal(errorCode > 0 ? Texts.Get(ProtocolText.TokenRefused) : errorText);
            return;
        }

        LoadPlayer(pkt);
        ReadDeletionRecord(pkt);
        // A character marked as deleted goes to its own scene. Otherwise the loading scene starts
        // only while there is no Bag, so a player who is already in the game is not thrown out of
        // the current scene.
        if (AccountInfo.isDelete == 1)
            SceneLoader.Load(SceneEnum.DeleteAccount);
        else if (Bag is null)
            LoadingManagerExtension.ExecuteLoading(SceneEnum.SceneId.Scene_Loading);
    }

    /// <summary>Reads everything before it stores anything, so that a damaged reply leaves the loaded player alone.</summary>
    private static void LoadPlayer(KtNwkPacket pkt)
    {
        var player = ReadPlayer(pkt);
        var offlineAward = new OfflineAward();
        offlineAward.ReadData(pkt);
        int changeNameTime = pkt.ReadInt32();
        var shop = pkt.ReadList(_ =>
        {
            var offer = new ShopEntity();
            offer.ReadData(pkt);
            return offer;
        });
        var mapRequirements = ReadPairs(pkt);
        ServerData.Worldlevel = pkt.ReadInt32();

        var user = UserData.Instance ??= new UserData();
        (user.GamePlayer, user.ChangeNameTime) = (player, changeNameTime);
        ShopDBModel.Instance.LoadByServer(shop);
        foreach (var (mapId, power) in mapRequirements)
            mapDBModel.Instance.Get(mapId)?.NeedPower = power;
        Role.type = (int)Const.roleType.MAIN_ROLE;
        // The loaded flag is set after this and the stores above, so an exception in any of them
        // leaves it as it was.
        FlushAllPlans();
        (user.offlineAward, user.isLoadPlayer) = (offlineAward, true);
    }

    private static GamePlayer ReadPlayer(KtNwkPacket pkt)
    {
        var player = new GamePlayer();
        player.getPlayerData().ReadData(pkt);
        pkt.ThrowIfRanShort();
        return player;
    }
}
