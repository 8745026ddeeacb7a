/*
 * Walks through the settings window, the item pickers, the gift-code box and the profile in each
 * test language, taking a named picture at every stop. ClosePopups runs between the groups so that
 * the next click on the main screen is not made under an open window.
 */
namespace Everfray.Game.Tests;

public sealed class SettingsPictureTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Every_pop_up_looks_right(int language)
    {
        using var game = TestGame.InWorld(SysBasicCfg.SheShou, language);
        game.Edit(player =>
        {
            // Twelve wide letters strain the layout; setting the name directly passes by the
            // rename dialog, which refuses nine.
            player.setName("WWWWWWWWWWWW");
            // Counted from the fixed start time, so the date in the pictures does not depend on
            // the day of the run.
            player.State.MDT = TestGame.StartTime.DateTime.AddDays(30);
        });
        // Stocks an item for each of the three pickers, so that their rows show counts.
        game.Give((300003, 9_999), (20102, 120), (10101, 35));

        game.Click<UIMain>("设置按钮");
        foreach (string box in new[] { "勾选5", "勾选6", "勾选7", "勾选11" })
            game.Click<UISystemSettingPanel>(box);
        game.Hold<UISystemSettingPanel>("加减百分比/加", seconds: 3);
        game.Shot("settings-recycle");
        game.Click<UISystemSettingPanel>("自动熔炼按钮");
        game.Shot("settings-smelt");
        game.Click<UISystemSettingPanel>("按钮");
        game.Click<UIConsumeItemSelectPanel>("选择3");
        game.Shot("picker-potions");
        game.ClosePopups();

        game.Click(game.Cell<UIMain>("战斗道具", 0).Child("更换按钮"));
        game.Click(game.Cell<UIBattelItemItemSelectPanel>("道具列表", 1));
        game.Shot("picker-elixirs");
        game.ClosePopups();
        game.Click(game.Cell<UIMain>("战斗道具", 1).Child("更换按钮"));
        game.Shot("picker-devices");
        game.ClosePopups();

        game.Click<UIMain>("n43");
        game.Shot("gift-code");
        game.ClosePopups();
        game.Click<UIMain>("页首/n6");
        game.Shot("account");
        game.Click<UIAccountInfoPanel>("改名按钮");
        game.Shot("rename");
    }
}
