/*
 * Checks how rewards reach the player and how award, item and mail texts or lists are read. The
 * class is itself the IToast service: its constructor registers it, and the messages that
 * LoadClient shows land in toasts, while the lines for the info feed land in the list passed in.
 * xUnit builds a new instance for each test case, so both lists start empty. The remaining tests
 * work on parsed texts and a mail without touching the player.
 */
namespace Everfray.Model.Tests;

public class RewardTests : ModelTest, IToast
{
    private readonly List<string> toasts = [];
    private readonly List<InfoItem> feed = [];

    public RewardTests() => Services.Provide<IToast>(this);

    [Fact]
    public void GainsAreAppliedAndAnnounced()
    {
        Player.AddItem(Herb, 200);
        // Counts of items in a block are new totals, not gains: 200 herbs were there, the block
        // says 500, and 300 is announced. Coins and experience come as gains and go to the feed
        // without a toast.
        var block = new MapRewardNet
        {
            addCoin = 9,
            addExp = 4,
            Items = { new() { itemId = Herb, itemCount = 500 }, new() { itemId = 404, itemCount = 1 } },
            FuWens = { new() { itemId = Rune, itemCount = 2, Level = 3, isLock = 1 } },
            EquipEntitys = { new() { equipId = Sword }, new() { equipId = 404 } },
        };

        block.LoadClient(Player, feed, isShow: true);

        Assert.Equal(
            ["Gained CoinsX9 EXPX4", "Gained:HerbX300", "Gained:Rune Ember(Lv.3)X2", "Gained:Sword"],
            feed.Select(line => line.InfoContent));
        Assert.Equal(["Gained:HerbX300", "Gained:Rune Ember(Lv.3)", "Gained:Sword"], toasts);
        // The item without a row is neither stored nor announced.
        Assert.Equal(500UL, Assert.Single(Record.itemEntities).itemCount);
        Assert.Equivalent(new { itemCount = 2, isLock = 1 }, Record.getFuWenByItemId(Rune, 3));
        // The piece without a row is stored, though no line announces it.
        Assert.Equal(2, Record.equipEntities.Count);
    }

    [Fact]
    public void WhatWasSpentIsAppliedInSilence()
    {
        Player.AddItem(Herb, 5);
        Player.increaseFuWen(Rune, 5, 1);
        // A total below the present one counts as spending. A total of zero leaves an existing
        // rune stack in place with count 0, but creates no new entry for the gold or the level-2
        // rune.
        var block = new MapRewardNet
        {
            Items = { new() { itemId = Herb, itemCount = 2 }, new() { itemId = SysBasicCfg.GoldId } },
            FuWens = { new() { itemId = Rune, Level = 1 }, new() { itemId = Rune, Level = 2 } },
        };

        block.LoadClient(Player, feed, isShow: true);

        Assert.Equal((2UL, 0), (Assert.Single(Record.itemEntities).itemCount, Assert.Single(Record.FuWenEntitys).itemCount));
        Assert.Equal((0, 0), (feed.Count, toasts.Count));
    }

    /// <summary>
    /// Entries with the same type and id are added up, and surplus parts are dropped. An entry with
    /// a missing or non-numeric part is skipped without harm to the others. If none is left, as
    /// when the count exceeds an int, the result is null.
    /// </summary>
    [Theory]
    [InlineData("1_1001_5,1_1001_3,2_1001_1", "1_1001_8,2_1001_1")]
    [InlineData("2_5001_1_30_2_1", "2_5001_1_30_2_1")]
    [InlineData("1_1001_5_7", "1_1001_5")]
    [InlineData("1_x_5,1_1001,2_5_1_a_b_c,3_4_5", "3_4_5")]
    [InlineData("none", null)]
    [InlineData("1_2_99999999999", null)]
    public void AwardTextIsParsedWithoutItsBadEntries(string text, string? parsed) =>
        Assert.Equal(parsed, AwardItems.valueOf(text)?.toDbString());

    [Fact]
    public void CopiesOfAnAwardDropTheExtras()
    {
        var awards = AwardItems.valueOf("2_5_1_30_2_1")!;

        // The same piece appended twice becomes 2_5_2: its count is added, and the three extra
        // numbers are lost. The source text stays whole, so the clone shares no counts with it.
        var copy = awards.clone().appendAward(awards);
        // Asking for an absent item creates its entry, which addCount then fills.
        copy.getItem(1, 7).addCount(3);

        Assert.Equal(("2_5_1_30_2_1", "2_5_2,1_7_3"), (awards.ToString(), copy.ToString()));
    }

    /// <summary>
    /// Parts after the third are ignored, even when they are not numbers.
    /// </summary>
    [Theory]
    [InlineData("3_100001_5", 5)]
    [InlineData("1_2_3_x", 3)]
    [InlineData("3_100001", null)]
    [InlineData("3_x_5", null)]
    [InlineData(null, null)]
    public void AnItemTextNeedsThreeNumbers(string? text, int? quantity) =>
        Assert.Equal(quantity, ItemInfo.valueOf(text)?.quantity);

    [Fact]
    public void AMailAddsUpRepeatedAttachmentsAndReportsEachNewState()
    {
        // Ids and numbers pair up by position: 3 + 4 makes seven of item 7, and item 8 has no
        // number and is dropped.
        var mail = new MailInst { RewardIDs = [7, 7, 8], RewardNums = [3, 4] };
        var changes = 0;
        MailInst.OnMailInstChangeState += _ => changes++;

        mail.ChangeState(MailState.Readed);
        // Setting the state it already has raises no event.
        mail.ChangeState(MailState.Readed);

        Assert.Equal(new(7, 7), Assert.Single(mail.RewardList));
        Assert.Equal(1, changes);
    }

    void IToast.DisplayMessage(string message) => toasts.Add(message);

    void IToast.CloseMessage() => toasts.Clear();
}
