/*
 * Tests the settings window and the item pickers against the key and value dictionary in the
 * player's state. The helper Edit opens the window and clicks the named children in order;
 * AssertSaved then compares the client's copy with the stored one. The window's boxes and steppers
 * take effect on save, the potion picker at the click, and the battle item picker on OK. Restarts
 * show that values are read back from storage.
 */
using static Everfray.Model.SettingKey;

namespace Everfray.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Each_box_saves_its_own_key_and_is_still_ticked_after_a_restart()
    {
        (string Box, int Key)[] recycling =
        [
            ("勾选1", 0), ("勾选3", 2), ("勾选4", 3), ("勾选5", 4), ("自动杀BOSS", 301), ("勾选6", 5), ("勾选7", 6),
            ("勾选8", 7), ("勾选9", 8), ("勾选10", 9), ("勾选11", 10), ("勾选12", 101),
        ];
        (string Box, int Key)[] smelting = [("勾选16", 504), ("勾选17", 505), ("勾选18", 506), ("勾选21", 500), ("勾选22", 502)];
        using var game = TestGame.InWorld();
        // No box in the lists owns this key, so the comparison of whole dictionaries would notice
        // a save that drops or alters it.
        game.Edit(player => player.State.getSystemSettings()[AttackItem] = 10101);
        // A copy is needed, since the live dictionary changes with each save.
        var expected = new Dictionary<int, int>(game.Player.State.getSystemSettings());
        foreach (var (tab, boxes) in new[] { ("自动回收按钮", recycling), ("自动熔炼按钮", smelting) })
        {
            foreach (var (box, key) in boxes)
            {
                // The window is reopened for every box, so each save must also carry the ticks
                // made before it.
                Edit(game, tab, box, "保存按钮");
                expected[key] = 1;
                AssertSaved(game, key, 1);
                Assert.Equal(expected, game.Stored.State.getSystemSettings());
            }
        }

        game.Restart();
        game.Click<UIMain>("设置按钮");
        Assert.All(recycling.Concat(smelting), box => Assert.True(game.Root<UISystemSettingPanel>().Button(box.Box).Selected));
    }

    [Fact]
    public void Sound_and_effects_start_on_and_change_only_when_saved()
    {
        using var game = TestGame.InWorld();
        Assert.Equal((true, true, false, false), Switches());
        // The last click closes the window without saving, so neither the switches nor the stored
        // key may move.
        Edit(game, "勾选1", "勾选4", "差");
        Assert.Equal((true, true, false, false), Switches());
        Assert.False(game.Player.State.IsSettingOn(MusicOff));
        // This clicks nothing but save, yet the earlier ticks take effect: the window keeps
        // unsaved ticks while closed.
        Edit(game, "保存按钮");
        // The two FX flags run the other way from the sound flags: they start false and turn true
        // when the box that hides effects is saved.
        Assert.Equal((false, true, true, true), Switches());
        AssertSaved(game, MusicOff, 1);

        // A stored value other than 1 does not count as ticked, so 2 leaves both FX flags false,
        // while music stays off from the save before.
        game.Edit(player => player.State.getSystemSettings()[HideBattleEffects] = 2);
        game.Restart();
        Assert.Equal((false, true, false, false), Switches());

        static (bool, bool, bool, bool) Switches() =>
            (Contains.IsMusicOn, Contains.IsSoundOn, Contains.IsFXDamageOn, Contains.IsFXOn);
    }

    /// <summary>
    /// Each stepper starts from 99 and is raised twice. Levels stop at 100; perfection goes on to
    /// 101. The potion threshold is stored in steps of 5%, so its top is 20, shown as 100%, and the
    /// 99 put in is pulled down to it.
    /// </summary>
    [Theory]
    [InlineData("自动回收按钮", "加减等级", AutoSellLevel, 100, "100")]
    [InlineData("自动回收按钮", "加减等级极品值", AutoSellPerfection, 101, "101%")]
    [InlineData("自动熔炼按钮", "加减等级2", AutoSmeltLevel, 100, "100")]
    [InlineData("自动熔炼按钮", "加减等级极品值2", AutoSmeltPerfection, 101, "101%")]
    [InlineData("自动回收按钮", "加减百分比", HpPotionThreshold, 20, "100%")]
    public void A_stepper_keeps_to_its_bounds(string tab, string stepper, int key, int twoAbove99, string shown)
    {
        using var game = TestGame.InWorld();
        game.Edit(player => player.State.getSystemSettings()[key] = 99);
        // The restart makes the client and its window load the edited value.
        game.Restart();
        Edit(game, tab, $"{stepper}/加", $"{stepper}/加");
        Assert.Equal(shown, game.Text<UISystemSettingPanel>($"{stepper}/{(key == HpPotionThreshold ? "百分比" : "等级")}"));
        game.Click<UISystemSettingPanel>("保存按钮");
        AssertSaved(game, key, twoAbove99);

        Edit(game);
        // Held for longer than the way down from 101 takes, so the value must stop at 0 and not
        // turn negative.
        game.Hold<UISystemSettingPanel>($"{stepper}/减", seconds: 6);
        game.Click<UISystemSettingPanel>("保存按钮");
        AssertSaved(game, key, 0);
    }

    [Fact]
    public void A_potion_is_chosen_at_the_click_and_the_picker_leads_to_the_shop()
    {
        using var game = TestGame.InWorld();
        Edit(game, "按钮");
        game.Click<UIConsumeItemSelectPanel>("选择3");
        // No save button has been clicked; choosing the potion stores it at once.
        AssertSaved(game, HpPotionItem, 300003);
        Assert.Equal(itemCfgDBModel.Instance.Get(300003)!.GetItemName(), game.Text<UISystemSettingPanel>("当前物品"));
        Assert.False(game.Root<UIConsumeItemSelectPanel>().Child("选择1/选择框").Visible);

        game.Give((300003, 7));
        // The open picker must follow the new count without being reopened.
        Assert.Equal("7", game.Text<UIConsumeItemSelectPanel>("选择3/数量"));
        // In this picker the button saves nothing: it opens UIBag and closes the settings window
        // with its frame.
        game.Click<UIConsumeItemSelectPanel>("保存按钮");
        Assert.True(game.IsOpen<UIBag>());
        Assert.False(game.IsOpen<UISystemSettingPanel>() || game.IsOpen<UITanChuangPanel>());
    }

    [Theory]
    [InlineData(0, BattlePotionItem, 20102)]
    [InlineData(1, AttackItem, 10102)]
    public void A_battle_item_is_chosen_only_by_OK(int slot, int key, int secondItem)
    {
        using var game = TestGame.InWorld();
        Open();
        game.Click(Second());
        // Leaving by this button must drop the choice, which the missing mark shows on reopening.
        game.Click<UIBattelItemItemSelectPanel>("差");
        Open();
        Assert.False(Second().Child("选择框").Visible);

        game.Click(Second());
        game.Click<UIBattelItemItemSelectPanel>("保存按钮");
        AssertSaved(game, key, secondItem);
        Open();
        Assert.True(Second().Child("选择框").Visible);

        void Open() => game.Click(game.Cell<UIMain>("战斗道具", slot).Child("更换按钮"));
        // Looked up afresh at each call, because the picker is closed and reopened between uses.
        Widget Second() => game.Cell<UIBattelItemItemSelectPanel>("道具列表", 1);
    }

    /// <summary>
    /// Checks both copies, since a value set on the client alone would be lost at a restart.
    /// </summary>
    private static void AssertSaved(TestGame game, int key, int value)
    {
        Assert.Equal(value, game.Player.State.GetSetting(key));
        Assert.Equal(value, game.Stored.State.GetSetting(key));
    }

    private static void Edit(TestGame game, params string[] clicks)
    {
        game.Click<UIMain>("设置按钮");
        Array.ForEach(clicks, game.Click<UISystemSettingPanel>);
    }
}
