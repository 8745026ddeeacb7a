/*
 * Opens the confirm pop-up in its various kinds and checks its texts, its dimmer and, above all,
 * which requests its two buttons send. Popup is the one shared panel, and opening it again
 * replaces what it showed. Answer does the clicking: it listens to the dispatcher during the
 * click, insists that the pop-up closes, and returns the packet ids. Tests that look at the effect
 * instead compare the stored player before and after.
 */
using static Everfray.Game.Tests.Belongings;
using static Everfray.Protocol.TianChuangEnumType;

namespace Everfray.Game.Tests;

public sealed class ConfirmPopupTests
{
    private const int ExpDrop = 200001;
    private const int BecomeWarrior = 100034;
    private const int BecomeArcher = 100035;

    /// <summary>
    /// These kinds open from the enum value alone; the others need a piece, an item, a rune or
    /// texts.
    /// </summary>
    private static readonly TianChuangEnumType[] KindsWithoutRecord =
        [BagExtend, StoryExtend, BossRefrush, ADCoin, ADGold, ADCoinAdd, ADExpAdd, ADT, MDT, WorldLevel];

    /// <summary>
    /// Looked up at each use, so that it is not read before a test has its game running.
    /// </summary>
    private static UITanChuang1Panel Popup => UITanChuang1Panel.Instance!;

    [Fact]
    public void EachKindAsksItsQuestionAndSendsItsRequestOnlyOnOk()
    {
        using var game = TestGame.InWorld();
        var piece = game.Prepare(player => player.AddPiece(Helmet, quality: 3));
        var rune = new FuWenEntity { itemId = 700012, Level = 1, itemCount = 1 };
        (Action Open, int OkText, bool Dims, uint[] Requests)[] kinds =
        [
            (() => Popup.OpenPanel(BagExtend), 3, false, [60013]),
            (() => Popup.OpenPanel(StoryExtend), 3, false, [60029]),
            (() => Popup.OpenPanel(ADT), 3, false, []),
            (() => Popup.OpenPanel(MDT), 3, false, []),
            (() => Popup.OpenPanel(WorldLevel), 3, false, []),
            (() => Popup.OpenPanel(piece, Sell), 3, true, [60009]),
            (() => Popup.OpenPanel(rune, FuWen), 235, true, [60047]),
            (() => Popup.OpenPanel(rune, FuWenXiLian), 296, true, [60063]),
            (() => Popup.OpenPanel("Title", "Text", Tips), 3, true, []),
            (() => Popup.OpenPanel("Title", "Text", FuWenXiLianXunWen), 3, true, [60062]),
        ];

        // Each kind is opened twice, because either answer closes it. Cancel must send nothing,
        // and OK exactly the listed ids in their order; an empty list means that OK sends nothing
        // either. Dims tells whether UITanChuangPanel has to be open along with the pop-up.
        foreach (var (open, okText, dims, requests) in kinds)
        {
            open();
            Assert.Equal((Texts.Get(okText), dims), (game.Text<UITanChuang1Panel>("确定"), game.IsOpen<UITanChuangPanel>()));
            Assert.Empty(Answer(game, "取消按钮"));
            open();
            Assert.Equal(requests, Answer(game, "确定按钮"));
        }
    }

    /// <summary>
    /// The two numbers are the text ids of the OK button without and with the card. ADCoin changes
    /// from 260 to 259, while BossRefrush and ADGold keep the same text.
    /// </summary>
    [Theory]
    [InlineData(BossRefrush, 3, 3, 60005)]
    [InlineData(ADCoin, 260, 259, 60026)]
    [InlineData(ADGold, 259, 259, 60026)]
    [InlineData(ADCoinAdd, 260, 259, 60026)]
    [InlineData(ADExpAdd, 260, 259, 60026)]
    public void AnOfferTakesAnAdvertUnlessThePlayerHoldsTheCard(TianChuangEnumType kind, int ok, int okWithCard, uint request)
    {
        using var game = TestGame.InWorld();
        Popup.OpenPanel(kind);
        Assert.Equal(Texts.Get(ok), game.Text<UITanChuang1Panel>("确定"));
        // Without the card the click itself sends nothing; it leads to the advert, and the type
        // chosen for it is kept for comparison below.
        Assert.Empty(Answer(game, "确定按钮"));
        int advertType = ADInit.Instance!.adType;
        game.WatchAdvert();

        game.Edit(player => player.State.ADT = TestGame.StartTime.DateTime.AddDays(1));
        // Cleared so that a value left from the first round cannot satisfy the last assertion.
        // With the card, the coin and experience offers must set the same type again, while
        // BossRefrush leaves it at 0.
        ADInit.Instance.adType = 0;
        Popup.OpenPanel(kind);
        Assert.Equal(Texts.Get(okWithCard), game.Text<UITanChuang1Panel>("确定"));
        Assert.Equal([request], Answer(game, "确定按钮"));
        Assert.False(game.IsOpen<AdvertScreen>());
        Assert.Equal(kind == BossRefrush ? 0 : advertType, ADInit.Instance.adType);
    }

    /// <summary>
    /// The rows fit 5,000 coins plus 1,000 for each offer taken before, up to 300,000: 100 gives
    /// 5,000 + 100,000 = 105,000, and 400 would give 405,000 but is held at the limit.
    /// </summary>
    [Theory]
    [InlineData(0, 5000)]
    [InlineData(100, 105_000)]
    [InlineData(400, 300_000)]
    public void TheCoinOfferPaysWhatItPromises(int takenBefore, ulong coins)
    {
        using var game = TestGame.InWorld();
        game.Edit(player =>
            (player.State.ADCoinTotalCount, player.State.ADT) = (takenBefore, TestGame.StartTime.DateTime.AddDays(1)));
        Fighting.Manager.RefreshGame(false);
        ulong before = game.Stored.getCoin();

        game.Click<UIMain>("加号按钮");
        // The promised sum and the sum paid are checked against the same number, so neither can
        // change without the other.
        Assert.StartsWith($"Collect {coins} coins", game.Text<UITanChuang1Panel>("n53"));
        game.Click<UITanChuang1Panel>("确定按钮");

        Assert.Equal(before + coins, game.Stored.getCoin());
    }

    [Fact]
    public void AStackIsUsedOneAtATimeOrWhole()
    {
        using var game = TestGame.InWorld();
        game.Give((ExpDrop, 7));

        // Neither button is a refusal for a stack: the cancel button uses one, 7 to 6, and OK uses
        // the 6 that remain.
        OpenStack(game, ExpDrop);
        Answer(game, "取消按钮");
        Assert.Equal(6UL, game.Stored.playerData.GetItemCount(ExpDrop));

        OpenStack(game, ExpDrop);
        Answer(game, "确定按钮");
        Assert.Equal(0UL, game.Stored.playerData.GetItemCount(ExpDrop));
    }

    [Fact]
    public void AProfessionItemRefusesThePresentProfessionAndChangesToAnother()
    {
        using var game = TestGame.InWorld();
        game.Give((BecomeWarrior, 1), (BecomeArcher, 1));

        OpenStack(game, BecomeWarrior);
        // A plain click instead of Answer, because the refusal leaves the pop-up open and Answer
        // would fail on that.
        game.Click<UITanChuang1Panel>("确定按钮");
        Assert.Equal((Texts.Get(245), true), (game.Toast, Popup.isOpen));

        OpenStack(game, BecomeArcher);
        Assert.Equal([60046u], Answer(game, "确定按钮"));
        // The change must show in three places: the role in battle, the portrait, and the first
        // skill in the list.
        game.Click<UIMain>("箭头按钮3");
        Assert.Equal(SysBasicCfg.SheShou, Fighting.Manager.playerBattleRole!.roleInfo.itemId_);
        Assert.Equal(Portraits.Of(SysBasicCfg.SheShou), game.Root<UIMain>().Picture("页首/n6/n2").Url);
        Assert.Equal(SkillCfgDBModel.Instance.Get(3001)!.Names.Current, game.Cell<UIMain>("技能", 0).Label("技能名称").Text);
    }

    [Fact]
    public void AKindWithoutADimmerLetsClicksThroughAndOneThatLacksItsRecordShowsNothing()
    {
        using var game = TestGame.InWorld();
        Popup.OpenPanel(Sell);
        // An item id without a record must leave the pop-up closed, just as Sell does when no
        // piece comes with it.
        Popup.OpenPanel(new ItemEntity { itemId = -1 });
        Assert.False(Popup.isOpen);

        game.Click<UIMain>("buff3");
        // The first click has opened a pop-up without a dimmer, so this one must still reach the
        // main screen and bring up its own offer, whose text is checked.
        game.Click<UIMain>("加号按钮");

        Assert.Equal(Texts.Get(257), game.Text<UITanChuang1Panel>("购买"));
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EveryKindLooksRight(int language)
    {
        using var game = TestGame.InWorld(language: language);
        foreach (var kind in KindsWithoutRecord)
        {
            Popup.OpenPanel(kind);
            game.Shot($"confirm-{kind}");
        }

        Popup.OpenPanel(new ItemEntity { itemId = 110001, itemCount = 3 });
        game.Shot("confirm-pack");
        Popup.OpenPanel(new ItemEntity { itemId = BecomeArcher, itemCount = 1 });
        game.Shot("confirm-profession");
        Popup.OpenPanel(new FuWenEntity { itemId = 700012, Level = 5, isLock = 1 }, FuWen);
        game.Shot("confirm-rune");
    }

    /// <summary>
    /// The record is fetched anew for each opening, since its count has changed in between. The
    /// player must hold the item.
    /// </summary>
    private static void OpenStack(TestGame game, int itemId) => Popup.OpenPanel(game.Player.playerData.getItemByItemId(itemId)!);

    /// <summary>Clicks the button, which must close the pop-up, and returns the requests that the click itself made.</summary>
    private static List<uint> Answer(TestGame game, string button)
    {
        List<uint> requests = [];
        void Note(Net.KtNwkPacket packet) => requests.Add(packet.GetPacketID());
        // The target is worked out before listening starts. The handler then covers only the press
        // and the release, so packets sent earlier or while settling are not counted.
        var pixel = TestGame.Aim(game.Root<UITanChuang1Panel>().Child(button));
        Fighting.Dispatcher.SendingToGameServer += Note;
        Screen.PointerDown(pixel.X, pixel.Y);
        Screen.PointerUp(pixel.X, pixel.Y);
        Fighting.Dispatcher.SendingToGameServer -= Note;
        // Checked before settling: the pop-up and its dimmer must go with the click, not some
        // frames later.
        Assert.False(Popup.isOpen || game.IsOpen<UITanChuangPanel>());
        // Gives the servers time to act on the request, so that callers can read the stored player
        // right after.
        game.Settle();
        return requests;
    }
}
