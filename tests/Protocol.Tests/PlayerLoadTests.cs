/*
 * Follows the token check that opens a game session through its possible answers: no hero yet, a
 * loaded player, a pending or finished deletion, an error, a refused token and a reply cut short.
 * ConnectToGame returns the check as the server received it, and each test answers that packet and
 * looks at the scene, the account data and the panels. Scene changes are read only after
 * World.Step(0), which lets the queued work run.
 */
namespace Everfray.Protocol.Tests;

public class PlayerLoadTests : ProtocolTest
{
    private const string LoadingScene = "2.Scene-Loading";
    private const string Shown = "LoginScene.SetLoadingPanelVisible(True)", Hidden = "LoginScene.SetLoadingPanelVisible(False)";

    /// <summary>
    /// With the bag window withdrawn, loading a player has to work without one to call.
    /// </summary>
    public PlayerLoadTests() => Services.Withdraw(Listener<IBagWindow>());

    [Fact]
    public void ANewAccountCreatesItsHeroAndIsThenLoaded()
    {
        // The version is sent as one number made of its digits, so 1.2.3 would become 123.
        int version = int.Parse(string.Concat(Device.Version.Where(char.IsDigit)));
        AccountInfo.SaveTokenAndChannelID("tok", "", "0");

        var check = ConnectToGame();
        Assert.Equal(Wire.Bytes("tok", version, false, false, 0, 0, 10), ScriptedServer.PayloadOf(check));
        Answer(check, CharacterId, false, false);
        Assert.Equal([Shown, Hidden, "CreateTribe.OpenPanel"], Calls);

        Dispatcher.SubmitCreateTribe(3, "Al");
        // The bytes are spelled out instead of built by Wire.Bytes, which pins the encoding
        // itself: 3 is a little-endian int and "Al" is UTF-16 with a zero unit at its end.
        Answer(Server.Expect(10006, Wire.Hex("4D000000 03000000 41006C000000 03000000 00000000")));
        // The client repeats the check by itself once the hero exists, now with the second flag
        // true and the new id in place of 0.
        Answer(Server.Expect(TokenCheck, "tok", version, false, true, CharacterId, 0, 10), Sample.PlayerLoad(CharacterId));
        World.Step(0);

        Assert.Equal(LoadingScene, SceneLoader.CurrentScene);
        Assert.Equal((10, 1, true), (Player.getLevel(), Player.Role.type, Player.getFightValue() > 0));
        var user = UserData.Instance;
        Assert.Equal((60, 4, 30), (user.offlineAward!.time, user.ChangeNameTime, ServerData.Worldlevel));
        Assert.Equal((901, 1234), (ShopDBModel.Instance.Shops2.Keys.Single(), mapDBModel.Instance.Get(1)!.NeedPower));
    }

    [Fact]
    public void APendingDeletionLeadsToItsSceneAndCanBeCancelledAndAskedForAgain()
    {
        Answer(ConnectToGame(), Sample.PlayerLoad(CharacterId, isDelete: 1));
        World.Step(0);
        Assert.Equal((SceneEnum.DeleteAccount, 0), (SceneLoader.CurrentScene, AccountInfo.IsAppQuit));
        // The power is larger than a 32-bit integer can hold, so a narrower read would fail here.
        Assert.Equal(
            (45000.5, "Ann", 2, 10, 5_000_000_000),
            (AccountInfo.deleteDt, AccountInfo.name, AccountInfo.profession, AccountInfo.level, AccountInfo.power));

        Dispatcher.SubmitOnUnDeleteAccount();
        Answer(Server.Expect(60050, CharacterId), Sample.DeletionRecord(0));
        World.Step(0);
        Assert.Equal((LoadingScene, 0), (SceneLoader.CurrentScene, AccountInfo.isDelete));

        Dispatcher.SubmitOnDeleteAccount();
        Answer(Server.Expect(60049, CharacterId), Sample.DeletionRecord(1));
        World.Step(0);
        Assert.Equal((SceneEnum.DeleteAccount, 1), (SceneLoader.CurrentScene, AccountInfo.IsAppQuit));
    }

    [Fact]
    public void ADeletedCharacterShowsAsDeletedTwoWeeksAgo()
    {
        Answer(ConnectToGame(), CharacterId, false, true);
        World.Step(0);

        Assert.Equal(SceneEnum.DeleteAccount, SceneLoader.CurrentScene);
        // The reply carries no date, so the client works this one out. Only the day is compared,
        // because .Date drops the time.
        Assert.Equal(new DateTime(2025, 2, 26), DateTime.FromOADate(AccountInfo.deleteDt).Date);
    }

    /// <summary>
    /// The server's text is shown for code 0 only. With code 1 it is dropped in favour of text 548.
    /// </summary>
    [Theory]
    [InlineData(1, "ignored", null)]
    [InlineData(0, "Closed for the night", "Closed for the night")]
    public void AnErrorInTheReplyIsFatal(int code, string text, string? shown)
    {
        Answer(ConnectToGame(), CharacterId, true, code, text);

        Assert.Equal($"ErrorInfo.OpenPanel({shown ?? Texts.Get(548)})", Calls[^1]);
        Assert.Null(UserData.Instance);
    }

    [Fact]
    public void ARefusedTokenTakesTheLoadingPanelDown()
    {
        QueueAnswer(ConnectToGame(), (uint)NetworkErrorCode.NotSignedIn);
        World.Step(0);

        Assert.Equal([Texts.Get(370)], Toasts);
        Assert.Equal([Shown, Hidden, Fatal(548)], Calls);
    }

    [Fact]
    public void AReplyCutOffAnywhereInThePlayerRecordLeavesTheLoadedPlayerInPlace()
    {
        EnterGame();
        var loaded = Player;
        byte[] upToRecordEnd = Wire.Bytes(CharacterId, true, 0, "", Sample.Hero());

        // Starts one byte short of the full record. Steps of 13 share no factor with 2, 4 or 8, so
        // the cuts fall at varying places inside fields, and from 20 bytes down every length is
        // tried.
        for (int length = upToRecordEnd.Length - 1; length >= 0; length -= length > 20 ? 13 : 1)
        {
            Calls.Clear();
            Dispatcher.SubmitValidateLoginToken("", isReconnect: true, hasCharacter: true);
            QueueAnswer(Server.Take(TokenCheck), 0, upToRecordEnd[..length]);
            World.Step(0);

            Assert.Equal([Hidden, Fatal(549)], Calls);
            // The same player object must remain, so a reply may not replace it until the whole
            // record has been read.
            Assert.Equal((loaded, CharacterId), (Player, AccountInfo.TribeInstID));
        }
    }
}
