/*
 * Sends requests of the game protocol through the dispatcher, answers them from a scripted server,
 * and checks the fields sent, the window calls that follow and the coin and gold left over. The
 * constructor enters a game, and the main theory then takes one entry of the Exchanges table from
 * request to reply. The refusal tests reuse the requests of that table but answer with a flag or a
 * text that must end the reply early. One more test covers messages that get no reply. Entries
 * share sample values, so changing one of those reaches many layouts.
 */
using static Everfray.Protocol.Tests.Sample;

namespace Everfray.Protocol.Tests;

/// <summary>Every game message: the fields of its request, the fields of its reply, and what that redraws, in order.</summary>
public class MessageLayoutTests : ProtocolTest
{
    /// <summary>
    /// The two values differ from each other and from 0, so a handler that swaps the balances or
    /// leaves one unset fails the comparison.
    /// </summary>
    private const long Coin = 111, Gold = 222;
    /// <summary>
    /// Recorded calls are compared as one string joined by single spaces, so the order inside this
    /// constant counts. 60035 and 60041 add the Flush of their own window after it.
    /// </summary>
    private const string RuneRedraws = "Shop.Flush Bag.Flush FuWen.Flush";
    /// <summary>
    /// Expected when a piece itself changes, by a saved reroll (60008) or by dressing (60017).
    /// Locking a worn piece (60016) redraws less and spells out its own list.
    /// </summary>
    private const string PieceRedraws = "Main.FlushSkill Bag.FlushEquip(1) QiangHua.FlushEquip2(1) Bag.Flush";
    /// <summary>
    /// Opens the redraws of the entries that use it, such as 60000 and 60031, and their replies all
    /// carry Block.
    /// </summary>
    private const string Feed = "Main.FlushSystemInfo(#1) Bag.Flush";
    /// <summary>
    /// Its place among the redraws is part of the check: 60052 restarts the battle before
    /// Main.FlushHeroMap, 60053 after it.
    /// </summary>
    private const string Restart = "Battle.RefreshGame(False)";

    /// <summary>
    /// A count and then that many id and amount pairs. Herb is repeated on purpose, which shows
    /// what a handler does with a duplicate id.
    /// </summary>
    private static readonly object[] Pairs = [2, Herb, 1, Herb, 4];
    /// <summary>
    /// Rank, name, level, id, power and job, as the list rows in ReplyEffectTests show. 60022 sends
    /// nothing after them, while 60037 adds a damage and a title id.
    /// </summary>
    private static readonly object[] RankRow = [1, "Bo", 20, 8, 900, 2];
    /// <summary>
    /// These fields are the whole reply to OnMBossHit and also sit inside the reply to
    /// OnMBossStart, so a change here must suit both handlers.
    /// </summary>
    private static readonly object[] Standing = [500L, 1, 8, 60L, "Bo"];

    /// <summary>
    /// Each entry is a function because Ids needs the keys before a test instance exists, while
    /// values such as Hero() and Texts.Get are wanted only once the game is entered. Nested arrays
    /// are written in place, and the type of a literal is part of the layout:
    /// StartPVPBattleRequest(8) must send the long 8L. Lists go out behind their count, so
    /// onBaoShiUp([7, 8]) sends 2, 7, 8. Some arguments change on the way: GoToMap(1, 2) sends only
    /// 2, and SubmitShiPinUp(2, 1) sends 1 and then 2.
    /// </summary>
    private static readonly Dictionary<uint, Func<Exchange>> Exchanges = new()
    {
        [10008] = () => new(d => d.SubmitTribeNameChange("a b"), ["a?b"], [true, "ab", Gold], "AccountInfo.Flush", Sets.Gold),
        [10009] = () => new(
            d => d.SubmitGetTribeMailList(), [],
            [1, 1, 2, 3, 4, 5, 6.0, 7, "from", "title", "body", 8, 9, 1, Herb, 1, 4], "MailList.Fush"),
        [10011] = () => new(
            d => d.SubmitReadMail(6, true), [6, true],
            [Coin, Gold, Block, Pairs], $"Shop.Flush Bag.Flush {PopUp(342)}", Sets.Both),
        [10013] = () => new(
            d => d.SubmitTribeUseGiftCard("GIFT"), ["GIFT"],
            [true, "1_5_2", Block, 1.0, 2.0], "Reward.OpenPanel(1_5_2)", Sets.Both),
        [60000] = () => new(
            d => d.SubmitdeliverPveAward(2, 3, 8, 1), [2, 3, 8, 0, 0, 1, 0, 0],
            [Block, State, 31], $"{Feed} Quest.Flush", Sets.Both),
        [60001] = () => new(d => d.GoToMap(1, 2), [2], [true, 2, Gold], $"{Restart} Main.FlushMap", Sets.Gold),
        [60003] = () => new(
            d => d.OnSkillUp(1001), [1001], [true, 1001, 2, Coin, Block], "Main.FlushSkill Bag.Flush", Sets.Coin),
        [60004] = () => new(d => d.RefreshMapBoss(2), [2], [true, 2, 45000.0], Restart),
        [60005] = () => new(d => d.RefreshMapBossCD(2), [2], [true, 2, 45000.0, 1], ""),
        [60006] = () => new(d => d.onEquipEnhance(3), [3], [Ok, 2, 1, 1, Coin], "QiangHua.FlushEnhance", Sets.Coin),
        [60007] = () => new(
            d => d.onEquipXiLianStart(BagPiece, 1, -1, true), [BagPiece, 1, -1, true],
            [Ok, Coin, Gold, 7L, 3, Piece(BagPiece)], "Bag.FlushXiLian", Sets.Both),
        [60008] = () => new(
            d => d.onEquipXiLianSave(BagPiece), [BagPiece], [Ok, Piece(BagPiece)], $"{PieceRedraws} Bag.FlushXiLian"),
        [60009] = () => new(
            d => d.onEquipSell(0, 4, true), [0L, 4, true],
            ["no", Coin, 1.0, 90, Block], "Bag.Flush EquipInfo.ClosePanelByMySelf", Sets.Coin),
        [60010] = () => new(d => d.onRefreshfEquipSellRate(), [], ["no", Gold, 1.0, 90, 2], "Bag.FlushSell", Sets.Gold),
        [60011] = () => new(
            d => d.onShopBuy(5, 2), [5, 2], [true, "", 0, 5, 2, Coin, Gold, Block, 3L, 4L], "Bag.Flush Shop.Flush", Sets.Both),
        [60012] = () => new(d => d.onGetShopBuyInfo(), [], [9, Pairs], "Shop.Flush"),
        [60013] = () => new(d => d.onEquipBagExtend(), [], ["no", Gold, State], "Bag.Flush Bag.FlushBagCountInfo", Sets.Gold),
        [60014] = () => new(d => d.onGetState(), [], [State], "Quest.Flush"),
        [60015] = () => new(d => d.onFinishQuest(4), [4], [false, State, Block], "Bag.Flush Quest.Flush"),
        [60016] = () => new(
            d => d.OnEquipLock(false, WornPiece), [false, WornPiece],
            [Ok, true, WornPiece], "EquipInfo.Flush Bag.FlushEquip(1) Bag.Flush"),
        [60017] = () => new(
            d => d.onEquipDressRole(BagPiece, 7, 1, 2), [1, BagPiece, 7, 2], [Ok, 1, BagPiece, 7, 2, 1, BagPiece], PieceRedraws),
        [60018] = () => new(
            d => d.onUseItem(Herb, 2), [Herb, 2, 0],
            [false, Coin, Gold, State, Block, Pairs], $"{PopUp(364)} Main.FlushHeroMap Bag.Flush", Sets.Both),
        [60020] = () => new(d => d.LeaveTime2Reward(2), [2], [true, 1, Coin, 31], "", Sets.Coin),
        [60021] = () => new(d => d.GetPVPList(), [], [1, RankRow, 5], "RankList.Flush"),
        [60022] = () => new(d => d.GetPVPBattleListRequest(), [], [1, RankRow], "PVP.Flush"),
        [60023] = () => new(d => d.StartPVPBattleRequest(8), [8L], [true, 1, 0, Hero()], $"PVP.Flush {Restart}"),
        [60024] = () => new(d => d.EndPVPBattleRequest(8, true, 5, 6), [8L, true, 5L, 6L, 0, 0], [25], ""),
        [60025] = () => new(d => d.GetRankList(), [], [1, RankRow, 5], "RankList.Flush"),
        [60026] = () => new(d => d.SubmitADEnd(2), [2], [State, 0, 0, Gold, Coin], "", Sets.Both),
        [60027] = () => new(
            d => d.onTieJiangPuRefresh(1), [1], [Ok, State, Gold, 1, Piece(9), 3L], "Bag.TieJiangPuSelect(0)", Sets.Gold),
        [60028] = () => new(
            d => d.onTieJiangPuAdd(2), [2], [Ok, Coin, Piece(9), 0, 3L], "Bag.Flush Bag.TieJiangPuSelect(0)", Sets.Coin),
        [60029] = () => new(d => d.onEquipStorageExtend(), [], ["no", Gold, State], "Bag.FlushBagCountInfo", Sets.Gold),
        [60030] = () => new(d => d.OnEquipStorage(true, StoredPiece), [true, StoredPiece], [Ok, true, StoredPiece], "Bag.Flush"),
        [60031] = () => new(
            d => d.SubmitPaTaPass(4, [new() { atk = 1, hp = 2, damge = 3 }], []), [4, 1, 1, 2, 3, 0],
            [true, Block, State, 1, 10], $"{Feed} PaTa.Flush {Restart}", Sets.Both),
        [60032] = () => new(d => d.SubmitPaTaDayReward(), [], [true, Block, State], $"{Feed} PaTa.Flush", Sets.Both),
        [60033] = () => new(d => d.SubmitFuWenUp(), [4], [Ok, RuneSlots, Block], RuneRedraws),
        [60034] = () => new(d => d.SubmitFuWenEquip(Rune, 1), [Rune, 1, 4], [Ok, RuneSlots, Block], RuneRedraws),
        [60035] = () => new(
            d => d.SubmitFuWenFenJie(Runes, 7), [1, RuneStack(), 7], [Ok, Block], $"{RuneRedraws} FuWenFenJie.Flush"),
        [60036] = () => new(d => d.SubmitSetMapBossAuto(2, 1), [2, 1], [2, 1], "Main.FlushMap"),
        [60037] = () => new(d => d.GetPaTaRanKList(), [], [1, RankRow, 40, 5], "RankList.Flush"),
        [60038] = () => new(d => d.SubmitFuWeReset(), [4], [Ok, RuneSlots, Block, Gold], RuneRedraws, Sets.Gold),
        [60039] = () => new(d => d.onHeCheng(5, 2), [5, 2], [true, "", 0, 5, 2, Block, Pairs], $"Bag.Flush {PopUp(217)}"),
        [60040] = () => new(d => d.onGetHeChengInfo(), [], [9, Pairs], "Bag.FlushHeChen"),
        [60041] = () => new(
            d => d.SubmitFuWenRongJie(Runes, 7), [1, RuneStack(), 7], [Ok, Block], $"{RuneRedraws} FuWenRongJie.Flush"),
        [60042] = () => new(
            d => d.SubmitRongLian([new() { Id = 9 }]), [1, 9L],
            [Ok, 1, 9L, Pairs, Block], $"{PopUp(112)} Bag.Flush RongLian.Flush"),
        [60043] = () => new(
            d => d.OnRefreshHeiShiShop(2), [2], ["", 2, 1, 1, 0, Gold], "Shop.Flush HeiShiShop.Flush", Sets.Gold),
        [60044] = () => new(
            d => d.OnBuyHeiShiShop(3), [3],
            [Ok, 1, new int[7], Coin, Gold, Block, 3L, 4L, Pairs],
            $"Shop.Flush HeiShiShop.Flush {PopUp(334)} Bag.Flush Shop.Flush HeiShiShop.Flush", Sets.Both),
        [60045] = () => new(
            d => d.SubmitShiPinUp(2, 1), [1, 2], [Ok, 0, Block, 3], "Bag.Flush ShiPin.Flush ShiPin.FlushEffect(1,3)"),
        [60047] = () => new(d => d.SubmitFuWenLock(Rune, 1), [Rune, 1], [Ok, RuneStack()], "Bag.Flush"),
        [60048] = () => new(d => d.onEquipZhuZHao(3), [3], [Ok, 0, Coin, Herb, 1], "ZhuZhao.FlushZhuZhao", Sets.Coin),
        [60051] = () => new(d => d.SubmitOnGetDeleteAccountInfo(), [CharacterId], DeletionRecord(0), ""),
        [60052] = () => new(
            d => d.SubmitHeroMapPass(101, 20), [101, 20],
            [true, Block, State, Pairs], $"{Feed} {PopUp(365)} {Restart} Main.FlushHeroMap", Sets.Both),
        [60053] = () => new(
            d => d.SubmitHeroMapShaoDang(101, 20), [101, 20],
            [true, Block, State, 0], $"{Feed} Main.FlushHeroMap {Restart}", Sets.Both),
        [60054] = () => new(d => d.SubmitHeroMapFlush(50), [50], [true, Coin], "HeroMapSkillPick.FlushSkill", Sets.Coin),
        [60055] = () => new(d => d.onEquipZhuZHaoUp(3), [3], [Ok, 0, Coin, Herb, 1], "ZhuZhao.FlushZhuZhao", Sets.Coin),
        [60056] = () => new(d => d.onEquipPlanSelect(2), [2], [2], "Bag.FlushEquipPlan Main.FlushSkill"),
        [60058] = () => new(
            d => d.OnMBossStart(201), [201], [true, 1, Standing, 3],
            $"Main.FlushWorldBoss {Restart} Main.ShowWorlBossDmgPnael WorldBoss.ClosePanel"),
        [60060] = () => new(d => d.OnMBossHit(201, 60, 3), [201, 60, 3], Standing, "Main.FlushWorldBoss"),
        [60062] = () => new(
            d => d.SubmitFuWeReset2(), [4], [Ok, 0, Rune, Block], $"TanChuang1.OpenPanel({Rune}Lv2,FuWenXiLian) {RuneRedraws}"),
        [60063] = () => new(d => d.SubmitFuWeReset2Save(), [0], [Ok, RuneSlots], RuneRedraws),
        [60064] = () => new(
            d => d.SubmitFuWeJinJie(6), [6], [Ok, RuneSlots, Block, Gold], $"{RuneRedraws} FuWenJinJie.Flush", Sets.Gold),
        [60065] = () => new(d => d.onBaoShiReFlush(), [], [Ok, Coin, State], "FuWen.FlsuhBaoShi", Sets.Coin),
        [60066] = () => new(d => d.onBaoShiUp([7, 8]), [2, 7, 8], [Ok, State, Block], "FuWen.FlsuhBaoShi"),
        [60067] = () => new(
            d => d.SubmitZhuanSheng(), [],
            [Ok, 1, 2, 3, 4, Coin], "ZhuanSheng.ClosePanelByBlank ZhuanShengAdd.OpenPanel", Sets.Coin),
        [60068] = () => new(
            d => d.SubmitZhuanShengAdd(true), [true], [Ok, 1, 2, 3, 4, Gold, 5], "ZhuanShengAdd.Flush", Sets.Gold),
        [60071] = () => new(d => d.ShuiChongSkillUp(), [], [true, 4001, 2, Coin, 3L], "ShuiChongSkill.Flush(4001)", Sets.Coin),
        [60072] = () => new(d => d.ShuiChongSkillReset(), [], [true, 3L, Gold], "ShuiChongSkill.Flush(-1)", Sets.Gold),
    };

    /// <summary>
    /// xUnit builds a new instance for each case, so this runs before each table entry. It has to
    /// leave Calls empty and both balances at 0, because the theory compares them without clearing
    /// anything first.
    /// </summary>
    public MessageLayoutTests() => EnterGame();

    /// <summary>
    /// Taken from the keys, so a new table entry becomes a new case by itself. The refusal tests
    /// index the table by literal ids, and removing an entry they name makes them throw.
    /// </summary>
    public static TheoryData<uint> Ids => [.. Exchanges.Keys];

    /// <summary>
    /// Read when the send action runs, not when the table is built. The requests that use it start
    /// with a count of 1, so they rely on the sample player owning one stack of runes.
    /// </summary>
    private static List<FuWenEntity> Runes => Player.playerData.FuWenEntitys;

    [Theory]
    [MemberData(nameof(Ids))]
    public void TheRequestAndItsReplyHaveTheirLayouts(uint id)
    {
        // Calling the function here builds the expected fields after the constructor has entered
        // the game.
        var exchange = Exchanges[id]();

        exchange.Send(Dispatcher);
        // Expect checks the fields of the request and returns its packet, which Answer needs to
        // tie the reply to that request.
        Answer(Server.Expect(id, exchange.Request), exchange.Reply);

        // Comparing the joined text checks order and repeats as well as names: 60044 must redraw
        // Shop and HeiShiShop twice. An empty string, as for 60005, means that no call may be
        // recorded.
        Assert.Equal(exchange.Redraws, string.Join(' ', Calls));
        // A balance that the entry does not declare must still be 0. For 60010, which declares
        // Gold, that means 0 coins and 222 gold.
        Assert.Equal(exchange.Balances is Sets.Coin or Sets.Both ? Coin : 0, (long)Player.getCoin());
        Assert.Equal(exchange.Balances is Sets.Gold or Sets.Both ? Gold : 0, (long)Player.getGold());
    }

    /// <summary>
    /// These replies hold a lone false and no reason, so the client picks the text itself: 60001
    /// shows text 385. As nothing follows the flag, a handler that read on would run out of data.
    /// </summary>
    [Theory]
    [InlineData(377, 10008)]
    [InlineData(385, 60001)]
    [InlineData(394, 60003)]
    [InlineData(387, 60004)]
    [InlineData(386, 60005)]
    [InlineData(381, 60020)]
    [InlineData(391, 60031)]
    [InlineData(392, 60032)]
    [InlineData(388, 60052)]
    [InlineData(390, 60053)]
    [InlineData(389, 60054)]
    [InlineData(634, 60072)]
    public void AFalseFlagShowsItsTextAndEndsTheReply(int text, uint id) => AssertRefusal(id, Texts.Get(text), false);

    [Fact]
    public void AServersReasonIsShownAndEndsTheReply()
    {
        // Here the reason follows the flag. On success the second field is something else, such as
        // the number 1 in 60023, so the flag has to be tested before the rest is read.
        foreach (uint id in new[] { 10013, 60023, 60058, 60071 })
            AssertRefusal(id, "why", false, "why");
        // In these replies one text is both result and reason: Ok lets the reply go on, while
        // "why" is shown and ends it. 60009, 60010, 60013 and 60029 do not belong here, because
        // their table entries begin with "no" and are still applied.
        foreach (uint id in new[] { 60008, 60016, 60017, 60027, 60028, 60030, 60033, 60034, 60035, 60038, 60041, 60045 })
            AssertRefusal(id, "why", "why");
        foreach (uint id in new[] { 60047, 60048, 60055, 60062, 60063, 60064, 60065, 60066, 60067, 60068 })
            AssertRefusal(id, "why", "why");
    }

    [Fact]
    public void NoticesAreOneWayMessages()
    {
        Dispatcher.SetCurBattleMap(2);
        // Null settings send no packet, which is why the eight calls are matched by only seven
        // expected messages.
        Dispatcher.SetSysSetting(null);
        // A dictionary goes out as its count and then its pairs, here 1, 105, 6.
        Dispatcher.SetSysSetting(new() { [105] = 6 });
        Dispatcher.SetTitleId(10);
        Dispatcher.ShuiChongSetIndex(1);
        Dispatcher.SubmitDead();
        Dispatcher.SubmitKill();
        Dispatcher.SubmitDisconnectFromGameServer();

        KtNwkPacket[] sent =
        [
            Server.Expect(60002, 2), Server.Expect(60019, 1, 105, 6), Server.Expect(60069, 10), Server.Expect(60070, 1),
            Server.Expect(90002), Server.Expect(90003), Server.Expect(10002),
        ];
        // The packet type marks them as messages rather than requests, so the test gives no
        // answers.
        Assert.All(sent, packet => Assert.Equal(KtNwkPacketType.NPT_MESSAGE, packet.GetPacketType()));
        // The chosen index is stored without waiting for the server, and all the calls together
        // may restart the battle just once.
        Assert.Equal((1, Restart), (Player.playerData.shuiChongEntity.ChuZhanIndx, Assert.Single(Calls)));
    }

    /// <summary>
    /// The amount is 4 because the later Herb pair in Pairs replaces the earlier 1. Adding them up
    /// would show x5.
    /// </summary>
    private static string PopUp(int title) => $"Reward.OpenPanel({Texts.Get(title)},{Herb}x4)";

    /// <summary>
    /// Sends the request of the table entry but answers with the given refusal, then checks that
    /// the text is the only visible effect.
    /// </summary>
    private void AssertRefusal(uint id, string toast, params object[] reply)
    {
        // Toasts are cleared because the loops call this many times in one game. Calls is left
        // alone, so a redraw caused by an earlier refusal would still be caught.
        Toasts.Clear();
        Exchanges[id]().Send(Dispatcher);
        Answer(id, reply);

        Assert.Equal([toast], Toasts);
        Assert.Empty(Calls);
        Assert.False(Listener<IMainWindow>().IsKillBoss);
    }

    /// <summary>The balances that a reply sets.</summary>
    private enum Sets { Neither, Coin, Gold, Both }

    /// <summary>
    /// Balances is declared by hand because the reply fields do not reveal it. 10013 has no coin or
    /// gold field of its own yet sets both through Block, while 60035 also carries Block and must
    /// leave both at 0.
    /// </summary>
    private sealed record Exchange(
        Action<NetworkDispatcher> Send, object[] Request, object[] Reply, string Redraws, Sets Balances = Sets.Neither);
}
