/*
 * Runs account and character requests from Peer connections against a TestServer, first on the
 * login port and then, with the token gained there, on the game side. Ask returns the reply, whose
 * fields must be read in wire order, while Post and Receive serve where the answer is a push or
 * the connection ends. xUnit creates the class anew for each case, so accounts and clock changes
 * do not carry over.
 */
using System.Text;
using static Everfray.Net.NetProtocol;
using static Everfray.Net.NetworkErrorCode;

namespace Everfray.Server.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// "ARIA" collides with the existing "aria", so account names are compared without regard to
    /// case. The name with a quote in it is looked up like any other text and is simply not found.
    /// </summary>
    [Theory]
    [InlineData(EVENT_MLS_VALIDATE_NAME_AND_PASSWORD, "nobody", Peer.Password, 用户名不存在)]
    [InlineData(EVENT_MLS_VALIDATE_NAME_AND_PASSWORD, "' OR 1=1 --", Peer.Password, 用户名不存在)]
    [InlineData(EVENT_MLS_VALIDATE_NAME_AND_PASSWORD, "aria", "Correct horse", 密码不正确)]
    [InlineData(EVENT_MLS_CREATE_ACCOUNT, "ARIA", "other", 用户名已存在)]
    [InlineData(EVENT_MLS_CREATE_ACCOUNT, "", "other", InvalidCredentials)]
    [InlineData(EVENT_MLS_CREATE_ACCOUNT, "rook", "", InvalidCredentials)]
    public void Bad_credentials_get_their_result_code(
        NetProtocol message, string name, string password, NetworkErrorCode expected)
    {
        // The account must exist first, or the wrong password would be reported as an unknown
        // name.
        Peer.NewToken(server.Servers.LoginPort, "aria");
        using var login = new Peer(server.Servers.LoginPort);
        Assert.Equal((uint)expected, login.Ask(message, name, password, "device").GetPacketResult());
    }

    [Fact]
    public void A_guest_can_sign_in_and_then_choose_credentials_but_no_secret_is_stored()
    {
        using var login = new Peer(server.Servers.LoginPort);
        var guest = login.Ask(EVENT_MLS_CREATE_RANDOM_ACCOUNT, "device");
        // Tuple elements are evaluated from left to right, so the name is read before the
        // password, as the reply has them.
        var (name, password) = (guest.ReadString(), guest.ReadString());
        // Creating the guest does not sign it in: the change is refused here, and goes through on
        // the same connection once the password has been validated.
        Assert.NotEqual(0u, login.Ask(EVENT_MLS_UPDATE_NAME_AND_PASSWOR, name, "stolen", "device").GetPacketResult());
        string token = login.Ask(EVENT_MLS_VALIDATE_NAME_AND_PASSWORD, name, password, 1).ReadString();
        login.Ask(EVENT_MLS_UPDATE_NAME_AND_PASSWOR, "aria", Peer.Password, "device");
        Assert.Equal(0u, login.Ask(EVENT_MLS_VALIDATE_NAME_AND_PASSWORD, "aria", Peer.Password, 1).GetPacketResult());

        // The servers are stopped first, so that they no longer write to the file while it is
        // searched.
        server.Servers.Dispose();
        // Latin1 turns each byte into one character, so a binary file can be searched for text.
        // Finding "aria" shows that readable text would be noticed, which gives the search for the
        // secrets its meaning.
        string file = Encoding.Latin1.GetString(File.ReadAllBytes(server.DatabaseFile));
        Assert.Contains("aria", file);
        Assert.All([password, Peer.Password, token], secret => Assert.DoesNotContain(secret, file, StringComparison.Ordinal));
    }

    /// <summary>
    /// "ThirteenChars" is one character over what is allowed, if twelve is the limit; "aria"
    /// clashes with the hero "Aria" despite the case, and although that hero's connection is
    /// already closed.
    /// </summary>
    [Theory]
    [InlineData("", InvalidCharacterName)]
    [InlineData("a<b>", InvalidCharacterName)]
    [InlineData("ThirteenChars", InvalidCharacterName)]
    [InlineData("aria", CharacterNameTaken)]
    [InlineData("Pipwick", CharacterNameTaken)]
    public void A_character_needs_a_fit_and_free_name(string name, NetworkErrorCode expected)
    {
        Peer.NewHero(server, "Aria").Dispose();
        using var peer = Peer.Connect(server, Peer.NewToken(server.Servers.LoginPort, "second"));
        peer.Load();
        Assert.Equal((uint)expected, peer.Ask(EVENT_MGS_CREATE_TRIBE, peer.Id, name, 1, 0).GetPacketResult());
        // A refusal leaves the peer free to try again, and a name in Chinese characters is
        // accepted.
        Assert.Equal(0u, peer.Ask(EVENT_MGS_CREATE_TRIBE, peer.Id, "小勇者", 1, 0).GetPacketResult());
    }

    /// <summary>
    /// The list arrives under another message id than the request, so it is read with Receive
    /// instead of Ask.
    /// </summary>
    [Fact]
    public void The_server_list_is_pushed_to_the_holder_of_a_token_only()
    {
        using var login = new Peer(server.Servers.LoginPort);
        login.Post(EVENT_MLS_GET_SERVERLIST_BY_TOKEN, "guess");
        Assert.Equal((uint)NotSignedIn, login.Receive()!.GetPacketResult());
        login.Post(EVENT_MLS_GET_SERVERLIST_BY_TOKEN, Peer.NewToken(server.Servers.LoginPort, "aria"));
        var list = login.Receive()!;
        Assert.Equal(((uint)EVENT_MLS_GET_SERVERLIST, 1), (list.GetPacketID(), list.ReadInt32()));
    }

    [Fact]
    public void A_second_sign_in_tells_the_first_before_closing_it_and_a_wrong_token_does_not()
    {
        using var first = Peer.NewHero(server, "Aria");
        using var stranger = Peer.Connect(server, "guess");
        Assert.Equal((uint)NotSignedIn, stranger.Load().GetPacketResult());
        first.Ask(onGetState);

        using var second = Peer.Connect(server, first.Token);
        second.Load();
        // The notice has to be read before the null, with which Receive reports that the
        // connection has ended.
        Assert.Equal((uint)EVENT_MGS_SEND_CLIENTOFFLINE, first.Receive()!.GetPacketID());
        Assert.Null(first.Receive());
    }

    [Fact]
    public void A_deletion_can_be_cancelled_for_a_week_and_then_makes_room_for_a_new_hero()
    {
        using var peer = Peer.NewHero(server, "Aria");
        Assert.Equal(1, peer.Ask(OnDeleteAccount, peer.Id).ReadInt32());
        Assert.NotEqual(0u, peer.Ask(onGetState).GetPacketResult());
        // The limit is tested from both sides: 6.9 days still allow a cancellation, exactly 7 do
        // not. The second deletion starts a week of its own, so the time before the cancellation
        // does not count towards it.
        server.Clock.Advance(TimeSpan.FromDays(6.9));
        Assert.True(peer.Load().ReadBoolean());
        Assert.Equal(0, peer.Ask(OnUnDeleteAccount, peer.Id).ReadInt32());
        Assert.Equal(0u, peer.Ask(onGetState).GetPacketResult());

        peer.Ask(OnDeleteAccount, peer.Id);
        server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.NotEqual(0u, peer.Ask(OnUnDeleteAccount, peer.Id).GetPacketResult());
        var load = peer.Load();
        Assert.Equal((false, false), (load.ReadBoolean(), load.ReadBoolean()));
        // Once the week is over the old name is free again, even for the same account.
        Assert.Equal(0u, peer.Ask(EVENT_MGS_CREATE_TRIBE, peer.Id, "Aria", 2, 0).GetPacketResult());
        Assert.Equal(1, peer.Ask(EVENT_MGS_GET_MAIL_LIST).ReadInt32());
    }

    /// <summary>
    /// The language is fixed when the peer connects. A new hero cannot pay for the bag extension,
    /// so the reply's first string is the refusal text.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Not enough Diamonds")]
    [InlineData(Language.ChineseSimplified, "钻石不足")]
    [InlineData(Language.ChineseTraditional, "鑽石不足")]
    public void Refusals_come_in_the_language_of_the_token_check(int language, string expected)
    {
        using var peer = Peer.NewHero(server, "Aria", language);
        Assert.Equal(expected, peer.Ask(onEquipBagExtend).ReadString());
    }
}
