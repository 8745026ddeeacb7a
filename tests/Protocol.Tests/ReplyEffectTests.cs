/*
 * Feeds replies to an entered game and checks what they change in the player's record, the window
 * flags and the shared server lists. Most tests submit a request through the dispatcher, answer it
 * by message id and then compare the state, since the layouts are checked elsewhere. Several cases
 * fix rules that the fields alone do not show, such as which flag a reply carries, which rows are
 * ignored and what is applied in spite of a refusal. Where a reply makes the client ask for its
 * state again, the test takes that 60014 request off the server before going on.
 */
using static Everfray.Protocol.Tests.Sample;

namespace Everfray.Protocol.Tests;

/// <summary>What replies do to the player, beyond the balances.</summary>
public class ReplyEffectTests : ProtocolTest
{
    public ReplyEffectTests() => EnterGame();

    private static PlayerData Record => Player.playerData;

    /// <summary>
    /// The limit is 12 characters, and cutting comes first. In the last row the cut leaves "Sele",
    /// which no longer matches the filtered word, while the quote, braces, underscore and space
    /// each become a question mark. In the first row "select" and its space become a single mark.
    /// </summary>
    [Theory]
    [InlineData("select name", "?name")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijkl")]
    [InlineData("勇者7'{_} Select", "勇者7?????Sele")]
    public void TypedTextIsCutThenFiltered(string typed, string sent) =>
        Assert.Equal(sent, NetworkDispatcher.CheckStringValidate(typed, 12));

    [Fact]
    public void TheLockReplyCarriesTheNewFlagAndTheStorageReplyTheOldOne()
    {
        var piece = Record.getEquipByIdFromStorage(StoredPiece)!;

        // The argument is the current state, unlocked, and the reply's true is the state after the
        // change.
        Dispatcher.OnEquipLock(false, StoredPiece);
        Answer(60016, Ok, true, StoredPiece);
        Assert.Equal(["EquipInfo.Flush"], Calls);
        // For storage the reply's true is the old state, so the piece moves out. The second round
        // repeats the reply for a piece that has already moved, which must not add it to the bag
        // twice.
        for (int click = 0; click < 2; click++)
        {
            Dispatcher.OnEquipStorage(true, StoredPiece);
            Answer(60030, Ok, true, StoredPiece);
        }

        Assert.Equal((true, false), (piece.IsILock, piece.IsInStorage));
        Assert.Equal([WornPiece, BagPiece, StoredPiece], Record.equipEntities.Select(owned => owned.Id));
        Assert.Empty(Record.StoryEntities);
    }

    [Fact]
    public void ASaleRemovesItsPiecesFromBagOrStorageButNeverAWornOne()
    {
        // A stack of 0 must leave no entry for the item at all, not an entry with a count of 0.
        var sale = new MapRewardNet { Items = { Stack(Herb, 8), Stack(SysBasicCfg.XiLianShiId, 0) } };
        // The worn piece is listed as sold as well, yet it must be the only one left in the bag
        // and storage together.
        sale.EquipEntitys.AddRange(new() { Id = WornPiece }, new() { Id = BagPiece }, new() { Id = StoredPiece });

        Dispatcher.onEquipSell(0, 4, false);
        Answer(60009, Ok, 5L, 45000.5, 90, BlockOf(sale));

        Assert.Equal(WornPiece, Assert.Single(Record.equipEntities.Concat(Record.StoryEntities)).Id);
        Assert.Equal((8ul, null), (Record.GetItemCount(Herb), Record.getItemByItemId(SysBasicCfg.XiLianShiId)));
        Assert.Equal((45000.5, 90), (Player.State.NextRefreshfEquipSellRateTime, Player.State.RefreshfEquipSellRate));
        Assert.Equal([Texts.Get(439)], Toasts);
    }

    /// <summary>
    /// The numbers cross over: profession 2 uses template 3 and profession 3 uses template 2, so
    /// one cannot stand in for the other.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void AChangeOfProfessionTakesThatProfessionsTemplateAndUndressesTheHero(int profession, int template)
    {
        Battle.battleType = BattleType.battleType.BATTLE_PVE_MONSTER;

        Dispatcher.SubmitChangeJob(profession);
        Answer(Server.Expect(60046, profession), true, profession, Herb, 4, 0);

        Assert.Equal((template, profession, profession), (Player.Role.itemId, Player.getProf(), Record.PlayerEntity.prof));
        Assert.Equal((4ul, 0), (Record.GetItemCount(Herb), Record.SkillEntities.Count));
        // The reply names no equipment, so taking the piece off is the client's own step.
        Assert.False(Record.checkEquipInDress(WornPiece));
        Assert.Equal("Battle.RefreshGame(False)", Calls[^1]);
    }

    [Fact]
    public void EnhanceAllWalksOnceRoundThePartsWhateverEachOutcome()
    {
        // The round starts at part 8 with the enhance-all flag on, and the handler moves
        // Enhance_SelectPart along after each reply.
        var view = Listener<IQiangHuaWindow>();
        (view.Enhance_SelectPart, view.Enhance_AllPart, view.Is_Enhance_AllPart) = (8, 10, true);
        List<int> asked = [];

        do
        {
            // Cleared on each pass, otherwise an earlier EnHance call could keep the loop going
            // after the round has ended.
            Calls.Clear();
            asked.Add(view.Enhance_SelectPart);
            Dispatcher.onEquipEnhance(view.Enhance_SelectPart);
            // Each answer is a refusal, and the round must still move on to the next part.
            Answer(60006, "no coins");
            Server.Take(60014);
        }
        while (Calls.Contains($"Battle.EnHance({view.Enhance_SelectPart})"));

        // Ten parts, each asked once, in the order the handler walks them, which is not numeric.
        // The round ends back at part 8 with the flag off.
        Assert.Equal([8, 7, 6, 10, 4, 3, 1, 5, 2, 9], asked);
        Assert.Equal((8, false), (view.Enhance_SelectPart, view.Is_Enhance_AllPart));
    }

    [Fact]
    public void ARerollChangesThePieceOnlyWhenItIsKept()
    {
        var (piece, bag) = (Record.getEquipById(BagPiece)!, Listener<IBagWindow>());

        Dispatcher.onEquipXiLianStart(BagPiece, -1, -1, false);
        // The 7 becomes the stone total and the 3 goes to the owned piece at once. The rolled
        // piece, with its 50, waits in the bag window until it is saved.
        Answer(60007, Ok, 0L, 0L, 7L, 3, Piece(BagPiece, stones: 50));
        Server.Take(60014);
        Assert.Equal(7ul, Record.GetItemCount(SysBasicCfg.XiLianShiId));
        Assert.Equal((3, 50), (piece.XiLianItemCount, bag.XiLian_Aft_Equip!.XiLianItemCount));

        Dispatcher.onEquipXiLianSave(BagPiece);
        Answer(60008, Ok, Piece(BagPiece, stones: 50));
        // Saving copies the rolled result to the owned piece and empties the window's slot.
        Assert.Equal((50, null), (piece.XiLianItemCount, bag.XiLian_Aft_Equip));
    }

    [Fact]
    public void ARefusalStopsEachRepeatingUpgradeAndASuccessLetsItRun()
    {
        // The flags have opposite senses: isAutoUpStop is true when stopped and isBaoShiAutoUp is
        // true when running, so two of the three are negated to make true mean running.
        var (runes, companion) = (Listener<IFuWenWindow>(), Listener<IShuiChongSkillWindow>());
        (bool, bool, bool) Running(object[] rune, object[] gem, object[] skill)
        {
            Dispatcher.SubmitFuWenUp();
            Answer(60033, rune);
            Dispatcher.onBaoShiUp([]);
            Answer(60066, gem);
            Dispatcher.ShuiChongSkillUp();
            Answer(60071, skill);
            return (!runes.isAutoUpStop, runes.isBaoShiAutoUp, !companion.isAutoUpStop);
        }

        Assert.Equal((false, false, false), Running(["no"], ["no"], [false, "no"]));
        Assert.Equal((true, true, true), Running([Ok, RuneSlots, Block], [Ok, State, Block], [true, 4001, 6, 0L, 0L]));
        // A successful gem upgrade also resets the six selected ids to 0.
        Assert.Equal(new int[6], runes.BaoShiSelectIds);
        Assert.Equal((5, 6), (Player.Role.FuWenParts[0]!.FuWenLv, Record.shuiChongEntity.skill_Level[4001]));
        // Refusing again after a success shows that the refusal does the stopping, since the first
        // false values could have been the starting state.
        Assert.Equal((false, false, false), Running(["no"], ["no"], [false, "no"]));
    }

    /// <summary>
    /// A count of -1 marks a quick use. Healing needs both that and an accepted reply.
    /// </summary>
    [Theory]
    [InlineData(-1, true, true)]
    [InlineData(1, true, false)]
    [InlineData(-1, false, false)]
    public void OnlyAnAcceptedQuickUseOfAPotionHeals(int count, bool accepted, bool heals)
    {
        itemCfgDBModel.Instance.LoadRows(
            new itemCfgEntity { Id = 1, itemType = (int)ItemType.YaoShui, value1 = 30, value3 = 2555 });

        Dispatcher.onUseItem(1, count);
        Answer(60018, accepted, 0L, 0L, State, Block, 0);

        Assert.Equal(heals, Calls.Contains("Fighters.HealHero(285)"));
        Assert.Equal(heals, UserData.Instance.HpItemUseTime == FrameClock.LocalNow);
        // The same values are expected in the refused row, so this reply is read to its end and
        // its experience and state are taken either way.
        Assert.Equal((2, 9), (Player.Role.exp, Player.State.pvpDayTimes));
    }

    [Fact]
    public void KillsAndTheTowerGiveExperienceAndChallengesDoNot()
    {
        Listener<IMainWindow>().IsKillBoss = true;

        Dispatcher.SubmitdeliverPveAward(1, 2, 1, 1);
        Answer(60000, Block, State, 31);
        // The world level comes from the last field of the reply, and the award also clears
        // IsKillBoss.
        Assert.Equal((1, 31, false), (Player.Role.exp, ServerData.Worldlevel, Listener<IMainWindow>().IsKillBoss));
        Dispatcher.SubmitHeroMapPass(101, 10);
        Answer(60052, true, Block, State, 0);
        Dispatcher.SubmitPaTaPass(1, [], []);
        Answer(60031, true, Block, State, 2, 10, 20);

        // Three replies carried the same Block, but the total is 2 and not 3, because the hero map
        // challenge gives no experience.
        Assert.Equal(2, Player.Role.exp);
        Assert.Equal([10, 20], Record.TitleIds);
    }

    [Fact]
    public void ADayCounterHoldsOnlyForItsDayEvenInARefusal()
    {
        Dispatcher.onGetShopBuyInfo();
        Answer(60012, 9, 1, 5, 1);

        // After a list for day 9, the row for day 8 is ignored, so item 5 keeps its 1, and row 0
        // is skipped. Item 6 gets its 3 although the purchase was refused.
        foreach (var (day, row) in new[] { (8, 5), (9, 0), (9, 6) })
        {
            Dispatcher.onShopBuy(row, 1);
            Answer(60011, false, "sold out", day, row, 3);
        }

        Assert.Equal(new() { [5] = 1, [6] = 3 }, UserData.Instance.DayBuyCountDic);
        Assert.Empty(UserData.Instance.DayHeChengCountDic);
    }

    [Fact]
    public void AnAdvertAnnouncesItsGainAndOffersMoreOnlyWithTheAdFreeCard()
    {
        // The card's end is set relative to the frame clock, so -1 day gives an expired card and 1
        // day a valid one. Only the second advert may open the offer.
        byte[] StateWithCard(int days) => Wire.Written(
            buffer => new StateEntity(FrameClock.LocalNow) { ADT = FrameClock.LocalNow.AddDays(days) }.WriteData(buffer));

        Dispatcher.SubmitADEnd(2);
        Answer(60026, StateWithCard(-1), 0, 500, 0L, 0L);
        Dispatcher.SubmitADEnd(3);
        Answer(60026, StateWithCard(1), 20, 0, 0L, 0L);

        Assert.Equal([Texts.Get(373) + "X500", Texts.Get(374) + "X20"], Toasts);
        Assert.Equal(["TanChuang1.OpenPanel(ADGold)"], Calls);
    }

    [Fact]
    public void SomeRepliesChangeWhatTheyDoNotCarry()
    {
        (Player.Role.level, Player.Role.exp) = (120, 5);
        // Emptied first, so the level of 1 found for each skill id later must come from the reset
        // reply's handler.
        Record.shuiChongEntity.skill_Level.Clear();

        Dispatcher.SubmitZhuanSheng();
        Answer(60067, Ok, 1, 2, 3, 4, 0L);
        Dispatcher.ShuiChongSkillReset();
        Answer(60072, true, 0L, 0L);
        Dispatcher.SubmitTribeUseGiftCard("GIFT");
        Answer(10013, true, "none", Block, 45000.0, 45001.0);

        // The reply holds neither number: the client itself brings level 120 to 100 and experience
        // 5 to 0.
        Assert.Equal((100, 0), (Player.Role.level, Player.Role.exp));
        Assert.All(SysBasicCfg.ShuiChong_SkillIds, id => Assert.Equal(1, Record.shuiChongEntity.skill_Level[id]));
        Assert.Equal(Texts.Get(ProtocolText.GiftCodeUsed), Toasts[^1]);
        Assert.Equal((3ul, 45001.0), (Record.GetItemCount(Herb), Player.State.MDT.ToOADate()));
    }

    [Fact]
    public void ListRowsLandInTheirFields()
    {
        Dispatcher.GetPVPBattleListRequest();
        Answer(60022, 1, 0, "Bo", 20, 8, 900, 2);
        Dispatcher.GetPaTaRanKList();
        Answer(60037, 1, 3, "Cy", 21, 9, 901, 3, 40, 5);
        Dispatcher.SubmitGetTribeMailList();
        Answer(10009, 1, 11, 12, 13, 0, 1, 45000.0, 14, "from", "title", "body", 2, 15, 1, Herb, 1, 4);

        // The row is sent with 0 in front and must show rank 1, unlike the tower row below, whose
        // 3 is kept as sent.
        Assert.Equivalent(
            new { rank = 1, name = "Bo", lv = 20, id = 8, power = 900, job = 2 }, ServerData.ArenaOpponents.Single());
        Assert.Equivalent(new { rank = 3, damage = 40, TitleId = 5 }, ServerData.PaTaList.Single());
        Assert.Equivalent(
            new { ID = 11, State = 1, FromName = "from", Title = "title", Content = "body", ObjID = 15, IsLocal = false },
            ServerData.mails.Single());
        Assert.Equal(4, ServerData.mails[0].RewardList[Herb]);
    }
}
