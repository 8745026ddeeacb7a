/*
 * Follows the world boss from the list row through the fight to the result panel and the boss's
 * return, then checks the entry conditions and the drawing of odd data. The list is drawn from
 * ServerData.WorldBossMapItemDatas, so the last test changes that data by hand and calls Flush to
 * redraw. Veteran supplies a hero who can enter; the refusal test builds a weaker one.
 */
using static Everfray.Game.Tests.Fighting;
using static Everfray.Game.Tests.ModeSteps;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Game.Tests;

public sealed class WorldBossTests
{
    private static bool ShowsDamageRanking(TestGame game) => game.Root<UIMain>().Child("ranking").IsShown;

    [Fact]
    public void ASlainBossShowsItsResultAndCannotBeFoughtUntilItReturns()
    {
        using var game = Veteran();
        game.OpenMode(WorldBossTab);
        game.Click(game.Boss().Child("挑战按钮"));
        Assert.Equal((BATTLE_PVE_WORLD_BOSS, true), (Manager.battleType, ShowsDamageRanking(game)));
        Assert.Equal("Singewing's Roost", game.Text<UIMain>("地图名字"));
        // The role is changed after the fight has begun, because it is the one now fighting that
        // must strike the boss down.
        MakeDeadly(Manager.playerBattleRole!);
        game.FinishFight();
        Assert.Equal("The boss has fallen!", game.Text<UIWorldBossResultPanel>("描述"));
        Assert.Equal("Rank:1", game.Text<UIWorldBossResultPanel>("排名"));
        // Comparing the prize with the whole balance holds as long as the hero owned no gold
        // before the fight.
        Assert.Equal($"X{game.Owned(SysBasicCfg.GoldId)}", game.Text<UIWorldBossResultPanel>("奖品数量数量"));
        game.Click<UIWorldBossResultPanel>("继续按钮");

        game.OpenMode(WorldBossTab);
        Assert.Equal("0.00%", game.Boss().Label("百分比").Text);
        game.Shot("world-boss-fallen");
        game.Click(game.Boss().Child("挑战按钮"));
        // The refused click leaves the normal fight running, the damage ranking hidden and the
        // ticket count at 4.
        Assert.Equal((true, false, 4ul), (IsNormalFight, ShowsDamageRanking(game), game.Owned(SysBasicCfg.WorldBossCostItemId)));

        // Damage must be on show first, or the zero after the clock jump would prove nothing about
        // the reset.
        Assert.NotEqual("My damage:0", game.Boss().Label("伤害").Text);
        game.JumpClock(TimeSpan.FromHours(1));
        Assert.Equal("My damage:0", game.Boss().Label("伤害").Text);
    }

    /// <summary>
    /// Both heroes are equally weak, yet without a ticket the toast speaks of the horn: the ticket
    /// is checked before Power.
    /// </summary>
    [Theory]
    [InlineData(0, "You need a War Horn")]
    [InlineData(1, "Your Power is too low for this boss")]
    public void EnteringTakesATicketAndPower(ulong tickets, string refusal)
    {
        using var game = TestGame.InWorld();
        game.Edit(player =>
        {
            player.increaseLevel(FeatureLevel.WorldBoss);
            player.SetItemCount(SysBasicCfg.WorldBossCostItemId, tickets);
        });
        game.OpenMode(WorldBossTab);
        game.Click(game.Boss(2).Child("挑战按钮"));
        Assert.Equal((refusal, true), (game.Toast, IsNormalFight));
    }

    [Fact]
    public void ARowCopesWithMissingAndHugeNumbers()
    {
        using var game = Veteran();
        game.OpenMode(WorldBossTab);
        var boss = ServerData.WorldBossMapItemDatas[WorldBossMap];
        // A maximum of 0 leaves no share of health to compute, and the row must read 0.00%.
        boss.bossHpMax = 0;
        // The value is beyond the range of a 32-bit integer. It carries the player's own
        // TribeInstID, so the row counts it as "My damage".
        boss.datas.Add(new SyncData { TribeInstID = AccountInfo.TribeInstID, Value = 5_000_000_000 });
        UIWorldBossPanel.Instance!.Flush();
        Assert.Equal(("0.00%", "My damage:5.00b"), (game.Boss().Label("百分比").Text, game.Boss().Label("伤害").Text));

        // Without data for the map the boss counts as unhurt, so the row reads 100.00%, unlike the
        // zero maximum above.
        ServerData.WorldBossMapItemDatas.Clear();
        UIWorldBossPanel.Instance.Flush();
        Assert.Equal("100.00%", game.Boss().Label("百分比").Text);
        game.Click(game.Boss().Child("玩家头像"));
        Assert.True(game.Root<UIWorldBossRankPanel>().Child("empty").IsShown);
        game.ClickDimmer();

        UIWorlBossMapReward.Instance!.OpenPanel(mapId: 0);
        Assert.False(game.Root<UIWorlBossMapReward>().Child("kill/物件2").IsShown);
    }
}
