/*
 * Checks the rules for gear and bag items by sending game requests through a Client and reading
 * back both its local data and the server's stored record. Grant and Edit prepare the hero, Do
 * expects a request to work, and ChangesNothing expects it to leave the possessions alone. Cost
 * runs a request and returns how much of an item it used up, so a negative result is a gain.
 * Several tests rewrite a monster's drop table before a kill to make the loot predictable.
 */
namespace Everfray.Server.Tests;

public class EquipmentTests
{
    private const int WhiteSword = 21001011;
    private const int PurpleSword = 21001014;
    private const int MythicSword = 21001016;
    private const int LevelTenSword = 21010011;
    private const int WhiteStaff = 22001011;

    [Fact]
    public void Wearing_checks_level_and_profession_and_taking_off_finds_the_plan()
    {
        using var client = new Client();
        var (tooHigh, staff, sword) = (client.Grant(LevelTenSword), client.Grant(WhiteStaff), client.Grant(PurpleSword));
        client.ChangesNothing(game => game.onEquipDressRole(tooHigh, 1, type: 1, index: 0));
        Assert.Equal(["Requires level 10"], client.Toasts);
        client.ChangesNothing(game => game.onEquipDressRole(staff, 1, type: 1, index: 0));

        // Index 2 selects the third plan, hence EquipIds3. Type 1 puts a piece on and type 2 takes
        // it off.
        client.Do(game => game.onEquipDressRole(sword, 1, type: 1, index: 2));
        Assert.Equal(sword, client.Stored.Role.EquipIds3[0]);
        // A piece worn in any plan counts as worn, so it can be neither sold nor put into storage,
        // even though the first plan does not use it.
        client.ChangesNothing(game => game.onEquipSell(sword, 0, false));
        client.ChangesNothing(game => game.OnEquipStorage(false, sword));
        // Index 0 is passed although the sword sits in the third plan; the server has to find it
        // by its id. The weapon in the first plan must stay on.
        client.Do(game => game.onEquipDressRole(sword, 1, type: 2, index: 0));
        Assert.Equal((0, true), (client.Player.Role.EquipIds3[0], client.Player.Role.EquipIds[0] > 0));
    }

    /// <summary>
    /// Without the flag, quality 4 takes everything up to that grade; with it, that grade alone.
    /// Quality 6 does not behave as a grade: with the flag it takes just the staff, which this hero
    /// cannot wear, and without it nothing, so the mythic sword stays in all four cases.
    /// </summary>
    [Theory]
    [InlineData(4, false, new[] { WhiteSword, PurpleSword, WhiteStaff })]
    [InlineData(4, true, new[] { PurpleSword })]
    [InlineData(6, true, new[] { WhiteStaff })]
    [InlineData(6, false, new int[0])]
    public void A_bulk_sale_takes_its_own_pieces_at_the_rate_and_spares_locked_and_worn(
        int quality, bool isThisQuality, int[] sold)
    {
        using var client = new Client();
        long locked = client.Grant(PurpleSword);
        client.Do(game => game.OnEquipLock(false, locked));
        Array.ForEach([WhiteSword, PurpleSword, MythicSword, WhiteStaff], id => client.Grant(id));

        // The rate is a percentage applied to the summed price, with one rounding down at the end:
        // 155 at a rate of 90 gives 139.
        long price = sold.Sum(id => equipCfgDBModel.Instance.Get(id)!.sellPrice) * client.State.RefreshfEquipSellRate / 100;
        Assert.Equal(-price, client.Cost(CoinId, game => game.onEquipSell(0, quality, isThisQuality)));
        // Six pieces exist before the sale: the one the hero starts with, the locked one and the
        // four just granted.
        Assert.Equal(6 - sold.Length, client.Data.equipEntities.Count);
    }

    [Fact]
    public void The_rate_is_free_three_times_a_day_and_whenever_it_is_due()
    {
        using var client = new Client();
        client.Edit(player => player.setGold(30));
        // Three refreshes are free and the fourth takes 20 of the 30 gold. The fifth cannot be
        // paid from the remaining 10, so it costs nothing and the count stays at 4.
        Assert.Equal([0, 0, 0, 20, 0], Enumerable.Range(0, 5)
            .Select(_ => client.Cost(GoldId, game => game.onRefreshfEquipSellRate())));
        Assert.Equal((10, 4), (client.Count(GoldId), client.State.RefreshfEquipSellRateCount));
        // After a day the refresh is due by itself. It resets the count to 0 and is not counted as
        // one of the free three.
        client.Server.Clock.Advance(TimeSpan.FromHours(24));
        client.Do(game => game.onRefreshfEquipSellRate());
        Assert.Equal(0, client.State.RefreshfEquipSellRateCount);
    }

    [Theory]
    [InlineData(SettingKey.AutoSellBlue, 0, 0, false)]
    [InlineData(SettingKey.AutoSellByPerfection, SettingKey.AutoSellPerfection, 100, false)]
    [InlineData(SettingKey.AutoSmeltBlue, 0, 0, true)]
    [InlineData(SettingKey.AutoSmeltByLevel, SettingKey.AutoSmeltLevel, 100, true)]
    public void The_settings_recycle_or_smelt_a_drop_before_it_reaches_the_bag(
        int switchKey, int boundKey, int bound, bool isSmelted)
    {
        using var client = Client.Veteran();
        var map = mapDBModel.Instance.Get(1)!;
        // Drop entries read id:count:chance and are separated by a bar; the test relies on 10000
        // making a drop certain. The coin drop is set to 0 so that any coins gained must come from
        // an automatic sale.
        var monster = MonsterCfgDBModel.Instance.Get(map.monsterIdList[0])!;
        (monster.dropItems, monster.RandomdropItems, monster.dropCoin) = ($"21050013:1:10000|{MythicSword}:1:10000", "", 0);
        client.Tell(game => game.SetSysSetting(new() { [switchKey] = 1, [boundKey] = bound }));
        long materials = Materials();

        // Smelting brings materials and no coins, selling brings coins and no materials, so the
        // two checks together tell which one happened.
        Assert.Equal(isSmelted, client.Cost(CoinId, Client.Killing(map.Id, monster.Id)) == 0);
        Assert.Equal(isSmelted, Materials() > materials);
        // Each setting must catch the first drop only; the mythic sword from the same kill still
        // reaches the bag.
        Assert.Equal([MythicSword], client.Data.GetBagEquipEntities().Select(piece => piece.equipId));

        long Materials() => client.Data.GetItemEntitiesForBag().Sum(stack => (long)stack.itemCount);
    }

    [Fact]
    public void A_full_bag_sells_drops_and_refuses_the_smith()
    {
        // The kill drops one piece more than the bag can hold. The bag ends exactly full and the
        // purple sword is among the pieces kept, so the surplus is taken from the white ones.
        using var client = new Client();
        var monster = MonsterCfgDBModel.Instance.Get(mapDBModel.Instance.Get(1)!.monsterIdList[0])!;
        (monster.dropItems, monster.RandomdropItems) = ($"{WhiteSword}:{equipBagSize}:10000|{PurpleSword}:1:10000", "");
        client.Kill();
        Assert.Equal(equipBagSize, client.Data.GetBagEquipEntities().Count);
        Assert.Contains(client.Data.equipEntities, piece => piece.equipId == PurpleSword);
        client.ChangesNothing(game => game.onTieJiangPuAdd(0));
        Assert.Equal(["Your bag is full"], client.Toasts);
    }

    [Fact]
    public void The_smith_forges_an_offer_once_and_keeps_the_guarantee()
    {
        using var client = Client.Veteran();
        // The price is read before the purchase, because the offer is used up by it and a second
        // attempt on the same slot must fail.
        long price = BlacksmithRules.CraftCost(client.Data.equipEntities_TieJIangPu[1].Row);
        Assert.Equal(price, client.Cost(CoinId, game => game.onTieJiangPuAdd(1)));
        client.ChangesNothing(game => game.onTieJiangPuAdd(1));

        // Argument 0 asks for the limited refreshes, which run out after ADTieJiangPuMaxCount;
        // argument 1 pays in gold at a price that rises from 5 to 10 after three.
        for (int i = 0; i < ADTieJiangPuMaxCount; i++)
            client.Do(game => game.onTieJiangPuRefresh(0));
        client.ChangesNothing(game => game.onTieJiangPuRefresh(0));
        Assert.Equal([5, 5, 5, 10, 10], Enumerable.Range(0, 5)
            .Select(_ => client.Cost(GoldId, game => game.onTieJiangPuRefresh(1))));
        // The running total is back at 0 on the last paid refresh, so that is the one that must
        // hold the guaranteed offer: quality 5 or better and usable by this profession.
        Assert.Equal(0, client.State.TieJiangPuTotalCount);
        Assert.Contains(client.Data.equipEntities_TieJIangPu, offer => offer.Row!.quality >= 5
            && offer.Row.checkProfession(ZhanShi));
    }

    [Fact]
    public void A_re_roll_keeps_locked_lines_buys_missing_stones_and_changes_the_piece_only_when_kept()
    {
        using var client = Client.Veteran();
        long id = client.Grant(MythicSword);
        // A roll without locks gives the piece its first lines. Saving consumes the pending roll,
        // so the second save has nothing to apply.
        client.Do(game => game.onEquipXiLianStart(id, -1, -1, false));
        client.Do(game => game.onEquipXiLianSave(id));
        client.ChangesNothing(game => game.onEquipXiLianSave(id));
        var lines = Lines();
        // Locking two lines makes a roll cost four times the basic number of stones.
        int stones = 4 * equipCfgDBModel.Instance.Get(MythicSword)!.washStoneCost;

        client.Edit(player => player.SetItemCount(XiLianShiId, 1));
        client.ChangesNothing(game => game.onEquipXiLianStart(id, 0, 2, false));
        // The last argument allows missing stones to be bought. If 20 are needed and 1 is owned,
        // 19 are paid for in gold.
        Assert.Equal((stones - 1) * XiLianPrice, client.Cost(GoldId, game => game.onEquipXiLianStart(id, 0, 2, true)));
        Assert.Equal(lines, Lines());
        client.Do(game => game.onEquipXiLianSave(id));
        Assert.Equal([true, false, true, false], lines.Zip(Lines(), (before, after) => before == after));

        EquipLine[] Lines() => client.Stored.playerData.getEquipById(id)!.RerollLines;
    }

    [Fact]
    public void A_potion_waits_for_its_cool_down_and_cards_add_up()
    {
        using var client = Client.Veteran();
        Assert.Equal(1, client.Cost(300001, game => game.onUseItem(300001, NetworkDispatcher.QuickUse)));
        client.ChangesNothing(game => game.onUseItem(300001, NetworkDispatcher.QuickUse));
        // The item's value2 is its cool-down in seconds.
        client.Server.Clock.Advance(TimeSpan.FromSeconds(itemCfgDBModel.Instance.Get(300001)!.value2));
        Assert.Equal(1, client.Cost(300001, game => game.onUseItem(300001, NetworkDispatcher.QuickUse)));

        client.Edit(player => player.AddItem(400002, 2));
        client.Do(game => game.onUseItem(400001, 1));
        client.Do(game => game.onUseItem(400002, 2));
        // One card of the first kind and two of the second must extend the same end time to 36
        // days, not replace it. Three decimals of a day allow for about a minute of drift.
        Assert.Equal(36, (client.State.MDT - FrameClock.LocalNow).TotalDays, precision: 3);
    }

    [Fact]
    public void Storage_holds_its_room_and_more_is_bought_for_gold_or_with_satchels_while_extensions_are_left()
    {
        using var client = new Client();
        int room = client.State.getEquipStorageSize();
        client.Edit(player =>
        {
            // Leaves two bag extensions, gold for a single purchase at 100, and a storage filled
            // to its last place.
            player.State.equipBagExtendTimes = equipExtendTimes - 2;
            player.setGold(150);
            player.AddItem(equipExtendItemId, 5);
            for (int id = 100; id < 100 + room; id++)
                player.playerData.StoryEntities.Add(new EquipEntity { Id = id, equipId = WhiteSword, IsInStorage = true });
        });
        long spare = client.Grant(WhiteSword);
        client.ChangesNothing(game => game.OnEquipStorage(false, spare));
        Assert.Equal(100, client.Cost(GoldId, game => game.onEquipStorageExtend()));
        client.Do(game => game.OnEquipStorage(false, spare));
        Assert.True(client.Stored.playerData.getEquipByIdFromStorage(spare)!.IsInStorage);
        client.ChangesNothing(game => game.onEquipStorageExtend());

        // Five satchels are offered but only two extensions are left, so two are used up and three
        // remain. The storage bought above did not take one of them.
        Assert.Equal(2, client.Cost(equipExtendItemId, game => game.onUseItem(equipExtendItemId, 5)));
        client.ChangesNothing(game => game.onUseItem(equipExtendItemId, 3));
        // With the limit reached, gold is refused too, which is why 50 gold is still there at the
        // end.
        client.ChangesNothing(game => game.onEquipBagExtend());
        Assert.Equal((equipBagSize + equipExtendTimes * equipExtendSize, 50L),
            (client.State.getEquipBagSize(), client.Count(GoldId)));
    }
}
