/*
 * Walks through the pages and pop-ups of the bag and takes a named picture of each, once per
 * language. One test dresses a high-level hero through Outfit so that cells, lines and titles are
 * filled, the other shows the same window nearly empty. The tests assert nothing themselves, so a
 * failure comes from the picture or from a click that finds no target. Each step starts from the
 * page that the step before left open.
 */
namespace Everfray.Game.Tests;

public sealed class BagPictureTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Every_page_and_pop_up_fits_a_veteran(int language)
    {
        using var game = TestGame.InWorld(language: language);
        game.Redeem("VETERAN");
        game.Edit(Outfit);
        game.OpenBag();
        game.Shot("bag");
        game.Click(game.GridCell(5));
        game.Shot("bag-details");
        game.ClickDimmer();
        game.Click(game.WeaponCell());
        game.Shot("bag-details-worn");
        game.ClickDimmer();
        game.Click<UIBag>("中部选择/箭头按钮2");
        game.Shot("bag-items");
        game.Click<UIBag>("n29");
        game.Shot("bag-titles");
        game.Click<UITitleSelectPanel>("差");

        game.Click<UIBag>("菜单栏/n5");
        game.Click(game.Cell<UIBag>("洗练栏/当前属性列表", 0).Child("黄锁"));
        game.Click<UIBag>("洗练栏/洗练按钮");
        game.Run(2);
        game.Shot("bag-reroll");
        game.Click<UIBag>("洗练属性池按钮");
        game.Shot("bag-reroll-pool");
        game.ClickDimmer();

        game.Click<UIBag>("菜单栏/n22");
        // Index counts from zero, so the first tab gives the picture bag-craft-1.
        foreach (var (number, tab) in game.Root<UIBag>().Child("n79").Children.Index())
        {
            game.Click(tab);
            game.Shot($"bag-craft-{number + 1}");
        }

        game.Click<UIBag>("菜单栏/n6");
        game.Shot("bag-recycle");
        game.Click<UIBag>("中部选择3/箭头按钮2");
        game.Shot("bag-potions");

        game.Click<UIBag>("菜单栏/n34");
        game.Click<UIBag>("砖石刷新按钮");
        game.Click<UIBag>("打造栏/保存按钮");
        game.Click<UIBag>("装备2");
        game.Run(2);
        game.Shot("bag-smith");
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void The_empty_pages_of_a_new_hero_explain_themselves(int language)
    {
        using var game = TestGame.InWorld(SysBasicCfg.FaShi, language);
        game.OpenBag();
        game.Shot("bag-new");
        game.Click<UIBag>("菜单栏/n5");
        game.Shot("bag-new-reroll");

        // The pictures of the empty pages come first, since from here on the bag holds a piece.
        game.Edit(player => player.AddPiece(Belongings.Helmet, quality: 1, level: 10));
        game.Click<UIBag>("菜单栏/n4");
        game.Click(game.GridCell(0));
        game.Shot("bag-new-details");
    }

    private static void Outfit(GamePlayer player)
    {
        player.increaseLevel(110 - player.getLevel());
        player.playerData.TitleIds = [5, 10, 20, 1030];
        player.playerData.TitleId = 10;
        for (int part = 1; part <= RoleEntity.PartCount; part++)
        {
            // Integer division steps the quality down: parts 1 to 3 get 5, parts 4 to 7 get 4, and
            // part 8 starts at 3.
            player.Role.setPartEquipId(part, player.AddPiece(part, quality: 5 - (part / 4), level: 90).Id, 0);
            player.Role.Enhances[part - 1] = 100;
        }

        for (int i = 0; i < 20; i++)
        {
            // Seven and ten share no factor, so twenty pieces meet each of the parts 1 to 10
            // twice. The level falls by ten after every third piece, from 120 down to 60, and
            // every fourth piece belongs to profession 2.
            var piece = player.AddPiece((i * 7 % 10) + 1, (i % 6) + 1, level: 120 - (i / 3 * 10), profession: i % 4 == 3 ? 2 : 1);
            piece.IsILock = i == 4;
        }
    }
}
