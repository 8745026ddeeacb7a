/*
 * Drives signing in, registering and account changes against a scripted login server, with some
 * tests pressing the buttons through Keeper and others calling Dispatcher directly. Connecting
 * takes time, so tests wait with Until or ConnectToLogin before they expect a request. They then
 * check the stored account, the chosen game server, and the texts and events the player would get.
 */
namespace Everfray.Protocol.Tests;

public class SignInTests : ProtocolTest
{
    private const uint SignIn = 0x65000001, Register = 0x65000005, Guest = 0x65000009;

    /// <summary>
    /// The server used last is chosen when it is in the list, even with state 1. For 0 or the
    /// unknown 9 the choice falls on 3, the last entry with state 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    [InlineData(9, 3)]
    public void ASignInWaitsForTheConnectionThenStoresTheTokenAndChoosesAServer(int recent, uint chosen)
    {
        string? announced = null;
        CommonNetwork.OnLoginSucess += token => announced = token;
        AccountInfo.CacheAccountInfo("ann", "secret");

        // Pressed before there is a connection, so the request has to be held back until the login
        // server is reached.
        Keeper.LoginAccount();
        Keeper.RegNewAccount(random: false);
        Until(() => Keeper.CurConnectState == CommonNetwork.ConnectState.ConnectToLogin);
        var request = Server.Expect(SignIn, "ann", "secret", 1);
        Answer(request, "token", 4, Entry(1, state: 1), Entry(2, state: 2), Entry(3, state: 2), Entry(4, state: 1), recent);

        Assert.Equal(("token", "token", $"{recent}"), (announced, AccountInfo.Token, AccountInfo.LastGameID));
        Assert.Equivalent(
            new { ID = chosen, Name = "S", IP = "10.0.0.1", Port = 24001, Version = 7u }, ServerInfo.GameServerCurrent);
        Assert.Equal(["LoginScene.Flush"], Calls);
    }

    [Fact]
    public void TheNextStartRemembersTheAccountAndNoFileHoldsASecret()
    {
        using var folder = new TempFolder();
        OpenStores(folder);
        ConnectToLogin();
        Dispatcher.SubmitValidateNameAndPassword("ann", "pass-phrase");
        Answer(SignIn, "token-text", 0, 0);

        // Resetting the run state and reopening the same folder stands for a restart, so the
        // account can only come from disk.
        RunState.Reset();
        OpenStores(folder);

        Assert.Equal(("ann", "pass-phrase"), (AccountInfo.Option.Username, AccountInfo.Option.Password));
        Assert.All(
            Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotMatch("pass-phrase|token-text", File.ReadAllText(file)));
        // With remembering off, the name is still stored but the password comes back empty.
        AccountInfo.Option.RememberPassword = false;
        AccountInfo.CacheAccountInfo("bob", "other");
        AccountInfo.SaveCachedNameAndPassword();
        Assert.Equivalent(new { Username = "bob", Password = "" }, new AccountInfo.UserOption());
    }

    [Fact]
    public void ARefusalShowsItsTextRemembersNothingAndLetsThePlayerTryAgain()
    {
        ConnectToLogin();
        AccountInfo.CacheAccountInfo("ann", "wrong");

        Keeper.LoginAccount();
        Refuse(SignIn, NetworkErrorCode.密码不正确);
        Keeper.LoginAccount();
        Refuse(SignIn, (NetworkErrorCode)12345);
        Keeper.RegNewAccount(random: false);
        Refuse(Register, NetworkErrorCode.用户名已存在);
        Keeper.RegNewAccount(random: false);
        Answer(Server.Expect(Register, "ann", "wrong", Device.Id), "ann", "wrong");

        Assert.Equal([Texts.Get(533), Texts.Get(531)], Toasts);
        Assert.Equal(["LoginScene.CheckID(ann)"], Calls);
        // Still empty although the last registration succeeded, so registering alone does not
        // remember an account.
        Assert.Equal("", AccountInfo.Option.Username);
    }

    [Fact]
    public void AGuestAccountIsGivenOnlyWhileNoAccountIsRemembered()
    {
        ConnectToLogin();
        Keeper.RegNewAccount(random: true);
        Answer(Server.Expect(Guest, Device.Id), "guest1", "pw");
        AccountInfo.SaveCachedNameAndPassword();

        // Now that an account is stored, this press shows the text instead of asking for another
        // guest, and LoginAccount signs in with the guest's name.
        Keeper.RegNewAccount(random: true);
        Keeper.LoginAccount();

        Server.Expect(SignIn, "guest1", "pw", 1);
        Assert.Equal([Texts.Get(ProtocolText.AlreadyRegistered)], Toasts);
    }

    [Fact]
    public void AnUnreachableLoginServerIsReportedAndTriedAgainAtTheNextPress()
    {
        Server.Dispose();

        // Waiting for one more toast on each press shows that a failed attempt does not block the
        // next.
        for (int press = 1; press <= 2; press++)
        {
            Keeper.LoginAccount();
            Until(() => Toasts.Count == press);
        }

        Assert.All(Toasts, toast => Assert.Equal(Texts.Get(ProtocolText.LoginServerUnreachable), toast));
    }

    [Fact]
    public void AnnouncementsAreReadAndANegativeCountOnlyGivesNotice()
    {
        List<(BoardCastItemInfo First, bool OnlyNotice)> heard = [];
        Dispatcher.OnGetBoardCastMsg += (list, onlyNotice) => heard.Add((list.FirstOrDefault(), onlyNotice));
        ConnectToLogin();

        Dispatcher.SubmitGetBoardCastMsgList(5, ingame: true);
        Dispatcher.SubmitGetBoardCastMsgList(0, ingame: false);
        Dispatcher.SubmitGetBoardCastMsgList(0, ingame: false);
        Answer(Server.Expect(0x65000036, 0), 1, 8, 9, "title", "body", "today");
        Answer(0x65000036, -1);

        // Three calls are heard only twice. The count of -1 gives an empty list, so its first item
        // is the default value and the notice flag is true.
        Assert.Equal([(new(8, 9, "title", "body", "today"), false), (default, true)], heard);
    }

    [Fact]
    public void AccountChangesAreReadBackFromTheirRequests()
    {
        (bool, bool)? switched = null;
        Dispatcher.OnChangeAccountBySDK += (accepted, useLocal) => switched = (accepted, useLocal);
        ConnectToLogin();

        Dispatcher.SubmitUpdateNameAndPassword("new", "pw", "device");
        // The reply is empty, so the name and password stored afterwards must come from the
        // request that was sent.
        Answer(Server.Expect(0x65000003, "new", "pw", "device"));
        Dispatcher.SubmitChangeAccountBySDK("kit", "uid", "device", use_local: true);
        // Only the false comes from the reply. The use_local value passed to the event is the one
        // given with the request.
        Answer(Server.Expect(0x6500000c, "", "kit", "uid", "device", true), false);

        Assert.Equal(("new", "pw"), (AccountInfo.Option.Username, AccountInfo.Option.Password));
        Assert.Equal((false, true), switched);
    }

    /// <summary>
    /// The state is wrapped in a byte array so that it goes out as a single byte among the wider
    /// fields.
    /// </summary>
    private static object[] Entry(int id, byte state) => [id, "S", "10.0.0.1", 24001, new[] { state }, 7];

    private static void OpenStores(TempFolder folder)
    {
        Preferences.Open(folder.Path);
        ProtectedStorage.Open(folder.Path);
    }

    /// <summary>
    /// Connecting finishes later than the call, so this waits until the connection info is set.
    /// </summary>
    private static void ConnectToLogin()
    {
        Dispatcher.ConnectLoginServer();
        Until(() => Dispatcher.m_login_connect_info is not null);
    }
}
