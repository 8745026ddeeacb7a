/*
 * Walks a rich hero and a poor one through the pages and popups of the upgrade window and takes a
 * named picture at each stop. The tests assert nothing themselves and leave each state to
 * game.Shot. Every step starts from the screen the last one left, so the order of clicks matters
 * and a popup has to be closed before the next page is used.
 */
using static Everfray.Game.Tests.UpgradeWindow;

namespace Everfray.Game.Tests;

public class UpgradeWindowPictureTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EveryPageAndPopupFitsWithLateGameData(int language)
    {
        using var game = Veteran(EnhanceTab, language, player =>
        {
            foreach (var row in equipCfgDBModel.Instance.GetList().Where(row => row is { level: 100, quality: 5 }))
                Fighting.Wear(player, row);
            Array.Fill(player.Role.Enhances, 87);
            // One part stands at 100 and the others at 87, so the page can be pictured with a part
            // at each level.
            player.Role.Enhances[0] = 100;
            Array.Fill(player.Role.ZhuZhaoEntitys, new ZhuZhaoEntity { Lv = 12, rate = 5720, count = 4 });
            (player.State.BaoShiDmgLv, player.State.BaoShiDefLv) = (412, 388);
        });
        Shot(game, "enhance");
        game.Press("强化栏/n18");
        Shot(game, "enhance-set-bonus");
        game.Click<UIEnhanceSuitInfo>("差");
        game.Click(game.Part("角色强化/左装备条").Children[4]);
        Shot(game, "enhance-at-top");
        game.Press(CastingTab);
        Shot(game, "casting");

        game.Press(GemTab);
        game.Press("一键放入按钮");
        game.Press("n142/升级按钮");
        game.Click(game.Cell<UIFuWenPanel>("随机物品", 1));
        Shot(game, "gems");

        game.Press(RuneTab);
        // This picture must come before the loop below, which fills all the slots.
        Shot(game, "runes-empty");
        for (int slot = 0; slot < RoleEntity.RuneSlots; slot++)
            game.WearRune(slot);
        // The last slot filled is still selected and takes the level-ups. Holding for 1.4 seconds
        // passes the one second after which the button repeats, so it gains several levels.
        game.Hold<UIFuWenPanel>(RuneLevelUp, seconds: 1.4);
        // The first press opens the popup and the second, on a button of the same name, does the
        // advance.
        game.Press("进阶按钮");
        game.Click<UIFuWenJinJiePanel>("进阶按钮");
        Shot(game, "rune-advance");
        game.Click<UIFuWenJinJiePanel>("差");
        Shot(game, "runes");
        game.Press("铭文洗练按钮");
        Shot(game, "rune-reroll-question");
        game.Click<UITanChuang1Panel>("确定按钮");
        Shot(game, "rune-reroll-offer");
        game.ClosePopups();
        game.Press("替换按钮");
        Shot(game, "rune-picker");
        game.ClosePopups();
        game.Press("分解铭文按钮");
        game.Click<UIFuWenFenJiePanel>("勾选绿");
        Shot(game, "rune-dismantle");
        game.ClosePopups();
        game.Press("溶解铭文按钮");
        game.Click<UIFuWenRongJiePanel>("勾选紫");
        Shot(game, "rune-melt");
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void PagesFitForAHeroWhoOwnsNothing(int language)
    {
        using var game = TestGame.InWorld(SysBasicCfg.FaShi, language);
        game.OpenUpgrades();
        Shot(game, "enhance-new-hero");
        // Closes the window, so that it opens afresh on the raised level.
        game.Press("菜单栏/n3");

        // Adding the difference brings the hero to exactly the level at which casting opens.
        game.Edit(player => player.increaseLevel(FeatureLevel.Casting - player.getLevel()));
        game.OpenUpgrades(CastingTab);
        Shot(game, "casting-new-hero");
        game.Press(GemTab);
        Shot(game, "gems-none");
        game.Press(RuneTab);
        // With no runes owned, all three popups show their empty state, and each is closed before
        // the next button is pressed.
        foreach (var (button, name) in new[] { ("替换按钮", "picker"), ("分解铭文按钮", "dismantle"), ("溶解铭文按钮", "melt") })
        {
            game.Press(button);
            Shot(game, $"rune-{name}-empty");
            game.ClosePopups();
        }
    }

    private static void Shot(TestGame game, string name)
    {
        // A toast still on screen would be in the picture, so it has to fade first.
        game.Until(() => game.Toast == "");
        game.Shot(name);
    }
}
