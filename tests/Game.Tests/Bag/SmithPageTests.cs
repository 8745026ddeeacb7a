/*
 * Tests the smith's page of the bag, which offers three pieces to forge and refreshes them for
 * gold, an advert or the card. AtTheSmith applies an edit before it opens the page, so that the
 * page draws the edited hero. The tests then compare prices on the labels with what the stored
 * balances lose, and messages with the text table.
 */
namespace Everfray.Game.Tests;

public sealed class SmithPageTests
{
    [Fact]
    public void Refreshing_and_forging_cost_what_the_page_shows()
    {
        using var game = AtTheSmith(player =>
        {
            player.increaseLevel(49);
            player.AddItem(SysBasicCfg.CoinId, 1_000_000);
            player.AddItem(SysBasicCfg.GoldId, 100);
        });
        // Arguments are evaluated from left to right, so the price is read before the click that
        // may redraw it.
        Assert.Equal(Price("数量2"), Spent("砖石刷新按钮", player => player.getGold()));

        game.Click<UIBag>("装备2");
        Assert.Equal(Price("打造栏/icon/数量"), Spent("打造栏/保存按钮", player => player.getCoin()));
        // Only the chosen second offer is marked as forged, and forging it again gives just a
        // message.
        Assert.Equal([0, 1, 0], game.Stored.playerData.equipEntities_TieJIangPu.Select(offer => offer.IsTiJiangPu));
        game.Click<UIBag>("打造栏/保存按钮");
        Assert.Equal(Texts.Get(133), game.Toast);

        // Pays for the two offers that are left. With the one forged before, that makes three
        // pieces in the bag and brings the price to zero.
        Assert.Equal(Price("数量3"), Spent("全部打造", player => player.getCoin()));
        Assert.Equal(3, game.Stored.playerData.GetBagEquipEntities().Count);
        Assert.Equal(0ul, Price("数量3"));

        ulong Price(string label) => ulong.Parse(game.Text<UIBag>(label), System.Globalization.CultureInfo.InvariantCulture);

        // Subtracts unsigned numbers, so it suits only buttons that do not raise the balance.
        ulong Spent(string button, Func<GamePlayer, ulong> balance)
        {
            ulong before = balance(game.Stored);
            game.Click<UIBag>(button);
            return before - balance(game.Stored);
        }
    }

    [Fact]
    public void Too_few_coins_and_a_full_bag_say_so_and_forge_nothing()
    {
        using var game = AtTheSmith(player => player.SetItemCount(SysBasicCfg.CoinId, 0));
        game.Click<UIBag>("打造栏/保存按钮");
        Assert.Contains("coins", game.Toast, StringComparison.OrdinalIgnoreCase);

        game.Edit(player =>
        {
            // The coins return before the bag is filled, so that the lack of room is the only
            // obstacle left.
            player.AddItem(SysBasicCfg.CoinId, 1_000_000);
            while (EquipUtil.getEmptyEquipSlotCount(player) > 0)
                player.AddPiece(Belongings.Helmet, quality: 1);
        });
        game.Click<UIBag>("全部打造");
        Assert.Equal(Texts.Get(132), game.Toast);
        Assert.All(game.Stored.playerData.equipEntities_TieJIangPu, offer => Assert.Equal(0, offer.IsTiJiangPu));
    }

    [Fact]
    public void A_free_refresh_takes_an_advert_or_the_card_until_none_is_left()
    {
        // Starts two short of the limit of five, so the advert leaves one and the card none.
        using var game = AtTheSmith(player => player.State.ADTieJiangPuCount = SysBasicCfg.ADTieJiangPuMaxCount - 2);
        game.Click<UIBag>("打造栏/洗练按钮");
        game.WatchAdvert();
        Assert.Equal("Left today:1/5", game.Text<UIBag>("描述2"));

        // The card runs for three days from the start time, so the next refresh goes through
        // without an advert being watched.
        game.Edit(player => player.State.ADT = TestGame.StartTime.DateTime.AddDays(3));
        game.Click<UIBag>("打造栏/洗练按钮");
        Assert.Equal("Left today:0/5", game.Text<UIBag>("描述2"));
        game.Click<UIBag>("打造栏/洗练按钮");
        Assert.Equal(Texts.Get(134), game.Toast);
    }

    [Fact]
    public void Missing_offers_draw_as_empty_cells_and_keep_the_page_shut()
    {
        using var game = AtTheSmith(_ => { });
        // Clears the offers in the player's own data and redraws at once, to meet the page without
        // a single offer.
        game.Player.playerData.equipEntities_TieJIangPu.Clear();
        Belongings.Bag.TieJiangPuSelect(0);
        Assert.Empty(game.Root<UIBag>().Child("装备1").PictureOf());
        Assert.Equal("0", game.Text<UIBag>("打造栏/icon/数量"));

        game.Click<UIBag>("菜单栏/n4");
        // The page is left and asked for again. Without offers it must not open, so the bag stays
        // where it was and shows a message.
        game.Click<UIBag>("菜单栏/n34");
        Assert.Equal((Texts.Get(398), UIBag.SelectBagPanel), (game.Toast, Belongings.Bag.Page));
    }

    private static TestGame AtTheSmith(Action<GamePlayer> edit)
    {
        var game = TestGame.InWorld();
        game.Edit(edit);
        game.OpenBag("n34");
        return game;
    }
}
