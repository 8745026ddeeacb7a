/*
 * Pins the binary layout of the player, its parts and the single replies, byte by byte. The static
 * arrays hold complete records spelled out with Wire, independently of KtBuffer, and mostly number
 * their fields in sequence so that a swapped pair shows. Read turns such bytes into a record and
 * insists that they are used up exactly; Written does the reverse, with a version argument where
 * older layouts matter. Later tests cover short, repeated, surplus and damaged input. Adding a
 * field means extending the arrays, the field lists and the lengths given for older versions
 * together.
 */
using CsCheck;
using static Everfray.Model.Tests.Wire;

namespace Everfray.Model.Tests;

public class WireLayoutTests
{
    /// <summary>
    /// Numbers are little-endian, so the id reads 0x0102030405060708. After two flags, the id and
    /// two ints come three random lines and four reroll lines. The random lines lie as id, strength
    /// pairs and so do the reroll lines: 1F and 29 are row 31 with strength 41. The closing int is
    /// IsTiJiangPu.
    /// </summary>
    private static readonly byte[] Piece = Hex(
        "01 00 0807060504030201 0A000000 0B000000"
        + "02000000 15000000 04000000 16000000 08000000 17000000"
        + "1F000000 29000000 20000000 2A000000 21000000 2B000000 22000000 2C000000 01000000");

    /// <summary>
    /// The count takes 8 bytes and is set to 0x1_0000_0005, so a reader that kept 32 bits would
    /// return 5.
    /// </summary>
    private static readonly byte[] Stack = Hex("01000000 02000000 03000000 0500000001000000 06000000 07000000");
    /// <summary>
    /// Item, count, level and lock; the last of these is absent from older layouts.
    /// </summary>
    private static readonly byte[] Runes = Hex("09000000 02000000 03000000 01000000");

    /// <summary>
    /// Each fixed array is preceded by its length, and the zeros fill the slots after the first.
    /// The 8 rune parts take three ints each (3 + 21 = 24), and so do the 20 castings (3 + 57 =
    /// 60). Plan index 2 and rate 1000 break the running numbers.
    /// </summary>
    private static readonly byte[] RoleBytes = Bytes(
        1, 2, 3, "Ann", 4, 5L, 20, 6L, new long[19], 20, 7, new int[19], 8,
        8, 9, 10, 11, new int[21], 20, 12, 13, 14, new int[57],
        20, 15L, new long[19], 20, 16L, new long[19], 2, 1000, 18, 19, 20);

    // Reading keeps the settings as sent, and writing adds the later keys that they lack.
    private static readonly int[] LaterSettings = [301, 101, 102, 502, 503, 500, 501, 504, 505, 506, 401, 402, 403, 404, 405];

    /// <summary>
    /// A map is written as a count followed by its key and value pairs, so "1, 11, 12" is one quest
    /// with id 11 and progress 12. Dates are doubles in OLE days: 45002 is 17 March 2023.
    /// </summary>
    private static readonly byte[] StateBytes = Bytes(
        16, 3, 1, LaterSettings.Select(key => new[] { key, 0 }).ToArray(), 1, 2, 3, 4, 5, 1, 6, 45000.5, 45001.5, 7, 8, 9, 10,
        1, 11, 12, 1, 13, 14, 1, 15, 16, 17, 18, 45002.0, 45003.0, 19, 20, 21, 22, 23, 24, 1, 25, 26, 45004.0, 45005.0, 27, 28,
        45006.0, 45007.0, 29, 30, 1, 31, 32, 33, 34, 1, 35, 36, 6, 37, 38, 39, 40, 41, 42, 43, 44, 45);

    /// <summary>
    /// The order is player, role, bag, storage, items, state, skills, blacksmith offers, runes,
    /// accessories, titles and companion. The lists carry a count, while the role and state are
    /// embedded without one. The newest parts stand last, which lets older layouts be taken as a
    /// prefix.
    /// </summary>
    private static readonly byte[] PlayerBytes = Bytes(
        7, "Ann", 1, 2, 3L, 1, RoleBytes, 1, Piece, 2, Piece, Piece, 1, Stack, StateBytes, 1, 11, 2, 3, 4, 3, Piece, Piece, Piece,
        1, Runes, 2, Enumerable.Range(1, 16).ToArray(), 21, 2, 21, 22, 2, 1, 4004, 5, 6);

    /// <summary>
    /// Totals and gains come first, then counted lists of pieces, items and runes, and finally the
    /// two 64-bit gains.
    /// </summary>
    private static readonly byte[] RewardBytes = Bytes(1L, 2L, 3L, 4, 5, 6, 1, Piece, 1, Stack, 1, Runes, 7L, 8L);
    /// <summary>
    /// Four ints, four maps with one pair each, and two longs.
    /// </summary>
    private static readonly byte[] OfflineBytes = Bytes(1, 2, 3, 4, 1, 5, 6, 1, 7, 8, 1, 9, 10, 1, 11, 12, 13L, 14L);

    [Fact]
    public void APlayerIsReadFieldByFieldAndWrittenBackAlike()
    {
        var data = ReadPlayer();

        Assert.Equivalent(new { Id = 7, name = "Ann", recharge = 1, vipLevel = 2, fightValue = 3L, prof = 1 }, data.PlayerEntity);
        Assert.Equal((1, 2, 3), (data.equipEntities.Count, data.StoryEntities.Count, data.equipEntities_TieJIangPu.Count));
        Assert.Equivalent(
            new { id = 1, playerId = 2, itemId = 3, itemCount = 0x1_0000_0005UL, levelUpTimes = 6, status = 7 },
            data.itemEntities[0]);
        Assert.Equivalent(new { SkillId = 11, SkillLevel = 2, Exp = 3, State = 4 }, data.SkillEntities[0]);
        Assert.Equivalent(new { itemId = 9, itemCount = 2, Level = 3, isLock = 1 }, data.FuWenEntitys[0]);
        Assert.Equivalent(
            new { itemId = 1, Att1Lv = 2, Att2Lv = 3, Att3Lv = 4, AddLv = 5, Effect1Lv = 6, Effect2Lv = 7, Effect3Lv = 8 },
            data.ShiPinEntitys[0]);
        // Two accessories were sent, so the third slot stays empty.
        Assert.Null(data.ShiPinEntitys[2]);
        // The worn title comes before the list of owned ones, hence 21 twice.
        Assert.Equal([21, 21, 22], data.TitleIds.Prepend(data.TitleId));
        // With one skill at level 5 the result is 5, so GetSCSkillCount goes by level and not by
        // the number of skills.
        Assert.Equal((2, 5, 6), (data.shuiChongEntity.ChuZhanIndx, data.GetSCSkillCount(), data.shuiChongEntity.Level_Cost));
        Assert.Equal(PlayerBytes, Written(buffer => data.WriteDate(buffer)));
    }

    [Fact]
    public void PieceFields()
    {
        var piece = Buffer(Piece).ReadRecord<EquipEntity>();

        Assert.Equivalent(
            new
            {
                IsILock = true,
                IsInStorage = false,
                Id = 0x0102030405060708,
                equipId = 10,
                XiLianItemCount = 11,
                IsTiJiangPu = 1,
            },
            piece);
        Assert.Equal([new(2, 21), new(4, 22), new(8, 23)], piece.RandomLines);
        Assert.Equal([new(31, 41), new(32, 42), new(33, 43), new(34, 44)], piece.RerollLines);
    }

    [Fact]
    public void RoleFields()
    {
        // The role is read inside a whole player, so an error in an earlier block would shift
        // these values as well.
        var role = ReadPlayer().MainRoleEntity;
        var (rune, casting) = (role.FuWenParts[0]!, role.ZhuZhaoEntitys[0]!);

        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 2, 1000, 18, 19, 20],
            new long[]
            {
                role.id, role.type, role.itemId, role.level, role.exp, role.EquipIds[0], role.Enhances[0], role.profession,
                rune.FuWenId, rune.FuWenLv, rune.AddRate, casting.rate, casting.count, casting.Lv, role.EquipIds2[0],
                role.EquipIds3[0], role.EquipPlanIndex, role.ZhuanShengRate, role.ZhuanShengLv, role.ZhuanShengRateAddCount,
                role.ZhuanShengAddRate,
            });
    }

    [Fact]
    public void StateFields()
    {
        var s = ReadPlayer().stateEntity;

        // The missing numbers are map keys or values checked further down: 6, 11, 13, 15, 25, 31
        // and 35 are keys, and 37 to 41 fill the gem slots before the one read here.
        Assert.Equal(
            [1, 2, 3, 4, 5, 7, 8, 9, 10, 12, 14, 16, 17, 18, 19, 20, 21, 22, 23, 24, 26, 27, 28, 29, 30, 32, 33, 34, 36, 42, 43,
            44, 45],
            new[]
            {
                s.curBattleMap, s.ADFlushDay, s.AdCount, s.equipBagExtendTimes, s.equipStorageExtendTimes,
                s.RefreshfEquipSellRate, s.RefreshfEquipSellRateCount, s.QuestWeek, s.QuestChaper,
                s.Quests[11], s.QuestsEnd[13], s.MonsterKillCount[15],
                s.pvpDayTimes, s.MapBossResetCount, s.ADCoinCount, s.ADGoldCount, s.ADTieJiangPuCount, s.ADCoinTotalCount,
                s.TieJiangPuCount, s.TieJiangPuTotalCount, s.MapBossKillCount[25], s.CDTC, s.EDTC, s.PaTaMapId, s.PaTaMapReward,
                s.MapBossAutoDic[31], s.HeiShiCountFree, s.HeiShiCountGold, s.HeroMaps[35], s.BaoShiSlot[5],
                s.BaoShiFlushCountDay, s.BaoShiDmgLv, s.BaoShiDefLv,
            });
        Assert.Equal((45000.5, 45001.5), (s.getLastResetTime(6), s.NextRefreshfEquipSellRateTime));
        // The six doubles from 45002 to 45007 become six days in a row, which fixes the order of
        // the card dates although they lie apart in the layout.
        Assert.Equal(
            Enumerable.Range(17, 6).Select(day => new DateTime(2023, 3, day)), [s.ADT, s.MDT, s.CDT, s.EDT, s.ADT2, s.MDT2]);
    }

    [Fact]
    public void RecordsOfSingleReplies()
    {
        var reward = Read<MapRewardNet>(RewardBytes, r => r.ReadData);
        var offline = Read<OfflineAward>(OfflineBytes, r => r.ReadData);
        // An offer is seven plain ints. A boss result ends in a counted list, here one entry of
        // id, name and value.
        var (offerBytes, bossBytes) = (Bytes(1, 2, 3, 4, 5, 6, 7), Bytes(1, 2, 3L, 4L, 1, 5, "Bo", 6L));
        var (offer, boss) = (Buffer(offerBytes).ReadRecord<HeiShiShopEntity>(), Buffer(bossBytes).ReadRecord<WorldBossResult>());

        Assert.Equivalent(
            new { coin = 1UL, exp = 2L, gold = 3UL, addCoin = 4, addExp = 5, addGold = 6, addCoin2 = 7L, addExp2 = 8L }, reward);
        Assert.Equivalent(new { time = 1, cion = 2, exp = 3, itemCount = 4, cion2 = 13L, exp2 = 14L }, offline);
        Assert.Equal((6, 8, 10, 12), (offline.Items[5], offline.Equips[7], offline.Bosss[9], offline.Monsters[11]));
        Assert.Equivalent(new { itemId = 1, itemCount = 2, disCount = 3, num = 4, monenyType = 5, price = 6, isBuy = 7 }, offer);
        Assert.Equivalent(new { mapId = 1, id = 2, bossHp = 3L, bossHpMax = 4L }, boss);
        Assert.Equivalent(new { TribeInstID = 5, Name = "Bo", Value = 6L }, boss.datas.Single());
        Assert.Equal(RewardBytes, Written(buffer => reward.WriteDate(buffer)));
        Assert.Equal(OfflineBytes, Written(buffer => offline.WriteData(buffer)));
        Assert.Equal(offerBytes, Written(offer.WriteData));
        Assert.Equal(bossBytes, Written(buffer => boss.WriteData(buffer)));
    }

    /// <summary>
    /// Each length is the offset where that version's state ends. The 16 settings take 4 + 16 × 8 =
    /// 132 bytes, and the fields up to QuestsEnd bring 216. The next version adds one kill counter
    /// as count, key and value, 12 bytes, for 228. At 408 the state is complete.
    /// </summary>
    [Theory]
    [InlineData(20231009, 216)]
    [InlineData(20231010, 228)]
    [InlineData(20231011, 232)]
    [InlineData(20231015, 252)]
    [InlineData(20231016, 268)]
    [InlineData(20231017, 272)]
    [InlineData(20231018, 276)]
    [InlineData(20231023, 288)]
    [InlineData(20231024, 312)]
    [InlineData(20231029, 336)]
    [InlineData(20231035, 348)]
    [InlineData(20231105, 356)]
    [InlineData(20231216, 368)]
    [InlineData(20240206, 408)]
    public void AnOlderStateEndsEarlier(int ver, int length) =>
        Assert.Equal(StateBytes[..length], Written(buffer => ReadPlayer().stateEntity.WriteData(buffer, ver)));

    [Fact]
    public void OlderVersionsLeaveOutLaterFields()
    {
        var data = ReadPlayer();
        var reward = Read<MapRewardNet>(RewardBytes, r => r.ReadData);
        var offline = Read<OfflineAward>(OfflineBytes, r => r.ReadData);

        // The last 20 bytes are the companion: index, count, one skill pair and cost.
        Assert.Equal(PlayerBytes[..^20], Written(buffer => data.WriteDate(buffer, 20240318)));
        // 16 more bytes go: the worn title, the count and the two owned titles.
        Assert.Equal(PlayerBytes[..^36], Written(buffer => data.WriteDate(buffer, 20240229)));
        // The four ints about rebirth go, and the role ends with its plan index.
        Assert.Equal(RoleBytes[..^16], Written(buffer => data.MainRoleEntity.WriteData(buffer, 20240216)));
        // The rune part loses its AddRate of 11 and keeps id and level.
        Assert.Equal(Bytes(9, 10), Written(buffer => data.MainRoleEntity.FuWenParts[0]!.WriteData(buffer, 20240131)));
        Assert.Equal(Runes[..12], Written(buffer => data.FuWenEntitys[0].WriteData(buffer, 20231202)));
        Assert.Equal(RewardBytes[..^16], Written(buffer => reward.WriteDate(buffer, 20240106)));
        // At this version the runes and the 64-bit gains are absent, and the piece inside is
        // shorter too: the version is passed down to it, and its IsTiJiangPu is left out.
        Assert.Equal(Bytes(1L, 2L, 3L, 4, 5, 6, 1, Piece[..^4], 1, Stack), Written(buffer => reward.WriteDate(buffer, 20231028)));
        // The four maps go as well as the longs, which leaves the first four ints.
        Assert.Equal(OfflineBytes[..16], Written(buffer => offline.WriteData(buffer, 20231022)));
        Assert.Equal(OfflineBytes[..^16], Written(buffer => offline.WriteData(buffer, 20240106)));
    }

    /// <summary>
    /// At 20240220 a rate of 1000 goes out as 7 unless the user is the exempt one; from the later
    /// version on it goes out unchanged. The last 16 bytes are the rate and the three ints after
    /// it.
    /// </summary>
    [Theory]
    [InlineData(20240220, 1, 7)]
    [InlineData(20240220, 42, 1000)]
    [InlineData(20240226, 1, 1000)]
    public void EarlyVersionsScaleTheRebirthRateDown(int ver, int uid, int rate) => Assert.Equal(
        Bytes(rate, 18, 19, 20),
        Written(buffer => ReadPlayer().MainRoleEntity.WriteData(buffer, ver, uid, exemptUid: 42))[^16..]);

    /// <summary>
    /// With two offers left out of three, the writer sends an empty list. Read also checks that no
    /// bytes are left over, so the count sent agrees with what follows.
    /// </summary>
    [Fact]
    public void AnIncompleteSetOfOffersIsNotWritten()
    {
        var data = ReadPlayer();
        data.equipEntities_TieJIangPu.RemoveAt(0);

        Assert.Empty(Read<PlayerData>(Written(buffer => data.WriteDate(buffer)), r => r.ReadData).equipEntities_TieJIangPu);
    }

    [Fact]
    public void FixedArraysKeepUnsentSlotsAndDropSurplusElements()
    {
        int[] slots = [9, 9, 9];
        // The first array has 2 elements for 3 slots, so the last slot keeps its 9. The second has
        // 4: its 8 is read past but not stored, and the following 77 shows that the position is
        // still right.
        var buffer = Buffer(2, 1, 2, 4, 5, 6, 7, 8, 77);

        buffer.ReadInto(slots);
        Assert.Equal([1, 2, 9], slots);
        buffer.ReadInto(slots);
        Assert.Equal([5, 6, 7], slots);
        Assert.Equal(77, buffer.ReadInt32());
    }

    [Fact]
    public void ARepeatedKeyKeepsItsLastValue()
    {
        // Index 0, two pairs for skill 6001 and cost 0: the second level, 5, replaces the first
        // instead of failing as a duplicate key.
        var companion = Read<ShuiChongEntity>(Bytes(0, 2, 6001, 1, 6001, 5, 0), r => r.ReadData);

        Assert.Equal(5, Assert.Single(companion.skill_Level).Value);
    }

    /// <summary>
    /// The count says two pieces, but the bytes of one follow. The reader must throw here and not
    /// fill the second piece with zeros.
    /// </summary>
    [Fact]
    public void ACountThatThePacketCannotHoldIsMalformed() =>
        Assert.Throws<MalformedPacketException>(() => new MapRewardNet().ReadData(Buffer(1L, 2L, 3L, 4, 5, 6, 2, Piece)));

    /// <summary>
    /// OLE dates must lie strictly between -657435 and 2958466, so the two numbers are the nearest
    /// ones outside. Day zero of that calendar is 30 December 1899.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(2958466)]
    [InlineData(-657435)]
    public void AnImpossibleDateIsDayZero(double days) => Assert.Equal(new DateTime(1899, 12, 30), Buffer(days).ReadDate());

    /// <summary>
    /// Between one and six random bytes are overwritten, so counts, lengths and keys get hit as
    /// well as plain values. Reading may refuse the result, but just with MalformedPacketException.
    /// If it accepts, the record must be writable, and what was written must be readable again; it
    /// need not equal the damaged bytes.
    /// </summary>
    [Fact]
    public void ADamagedPlayerIsRejectedOrCanBeStoredAgain() =>
        Gen.Select(Gen.Int[0, PlayerBytes.Length - 1], Gen.Byte).Array[1, 6].Sample(damage =>
        {
            // The array is shared by the other tests, so the damage goes into a copy.
            byte[] bytes = [.. PlayerBytes];
            foreach (var (position, value) in damage)
                bytes[position] = value;
            var data = new PlayerData();
            // Record is xUnit's class here, because this class does not derive from ModelTest,
            // where the name is a property.
            if (Record.Exception(() => data.ReadData(Buffer(bytes))) is { } failure)
                Assert.IsType<MalformedPacketException>(failure);
            else
                new PlayerData().ReadData(Buffer(Written(buffer => data.WriteDate(buffer))));
        }, iter: 2000, threads: 1);

    /// <summary>
    /// A new record is built on each call, so a test may change it freely.
    /// </summary>
    private static PlayerData ReadPlayer() => Read<PlayerData>(PlayerBytes, data => data.ReadData);

    /// <summary>
    /// The caller picks the read method of the new record, since the record types share no common
    /// interface for it here. Besides reading, this asserts that no byte is left and that the
    /// buffer did not run short, so a field too few or too many fails in any test that uses it.
    /// </summary>
    private static T Read<T>(byte[] bytes, Func<T, Action<KtBuffer>> readerOf) where T : new()
    {
        var (record, buffer) = (new T(), Buffer(bytes));
        readerOf(record)(buffer);
        Assert.Equal((0, false), (buffer.Remaining, buffer.RanShort));
        return record;
    }
}
