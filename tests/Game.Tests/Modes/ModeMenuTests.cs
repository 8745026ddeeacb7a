/*
 * Checks how the modes are entered and left: the level gates on the tabs, the refusal to replace a
 * paid fight, and a connection lost in the middle of one. The tests start a fight with Enter, move
 * between the panels as a player would and compare the toast, the open panel and
 * Manager.battleType. After a lost connection the purses on screen are also compared with the
 * stored ones, since both sides must agree on what was charged.
 */
using static Everfray.Game.Tests.Fighting;
using static Everfray.Game.Tests.ModeSteps;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Game.Tests;

public sealed class ModeMenuTests
{
    /// <summary>
    /// Each gate is tried one level below and exactly at its level. keepsArena is true only where
    /// the refused tab leaves the Arena panel open.
    /// </summary>
    [Theory]
    [InlineData(29, TowerTab, "The Tower opens at level 30", false, false)]
    [InlineData(30, TowerTab, "", false, true)]
    [InlineData(34, WorldBossTab, "World Bosses open at level 35", true, false)]
    [InlineData(35, WorldBossTab, "", false, true)]
    public void TheTabsHoldTheLevelGates(int level, string tab, string toast, bool keepsArena, bool opens)
    {
        using var game = TestGame.InWorld();
        // increaseLevel adds levels, so the difference to the current one is passed.
        game.Edit(player => player.increaseLevel(level - player.getLevel()));
        game.OpenMode(tab);
        Assert.Equal((toast, keepsArena), (game.Toast, game.IsOpen<UIPVPPanel>()));
        Assert.Equal(opens, game.IsOpen<UIPaTaPanel>() || game.IsOpen<UIWorldBossPanel>());
    }

    [Theory]
    [InlineData(BATTLE_PVP_ARENA, "Finish the Arena duel first")]
    [InlineData(BATTLE_PVE_WORLD_BOSS, "Finish the World Boss fight first")]
    public void NoButtonReplacesAPaidFight(BattleType.battleType kind, string refusal)
    {
        using var game = Veteran();
        // A sweep needs a difficulty already cleared. Without this entry it would be refused for
        // that reason and not because of the running fight.
        game.Edit(player => player.State.HeroMaps[ChallengeMap] = LowestDifficulty);
        game.Enter(kind);
        if (kind == BATTLE_PVP_ARENA)
            Manager.enemyBattleRole!.attachBuff(Buff.IceShield, BattleBuff.Lasting, int.MaxValue);

        void AssertRefused(Widget button)
        {
            // The toast is emptied first. Otherwise the text of an earlier refusal could pass for
            // that of a button which did nothing.
            MessageExtension.DisplayMessage("");
            game.Click(button);
            Assert.Equal((refusal, kind), (game.Toast, Manager.battleType));
        }

        game.Click<UIMain>("箭头按钮4");
        AssertRefused(game.Challenge().Child("挑战按钮"));
        AssertRefused(game.Challenge().Child("扫荡按钮"));
        game.OpenArena();
        AssertRefused(game.Opponent().Child("n6"));
        game.Click<UIPVPPanel>($"PVP底栏/{WorldBossTab}");
        AssertRefused(game.Boss().Child("挑战按钮"));
        game.Click<UIWorldBossPanel>($"PVP底栏/{TowerTab}");
        AssertRefused(game.Root<UIPaTaPanel>().Child("挑战按钮"));
        game.Click<UIPaTaPanel>("菜单栏/n3");
        Assert.False(game.IsOpen<UIPaTaPanel>());
    }

    [Theory]
    [InlineData(BATTLE_PVP_ARENA)]
    [InlineData(BATTLE_PVE_WORLD_BOSS)]
    [InlineData(BATTLE_PVE_PaTA)]
    [InlineData(BATTLE_PVE_HeroMap)]
    public void AConnectionLostInAFightChargesOnceAndLeavesTheModesUsable(BattleType.battleType kind)
    {
        using var game = Veteran();
        game.Enter(kind);
        game.CutConnection();
        game.Reconnect();
        // A challenge stops at each pick, so the condition itself has to choose a skill for the
        // run to go on. The wait ends with a normal fight or, for the tower, with the first floor
        // recorded.
        game.Until(() =>
        {
            if (game.IsOpen<UIHeroMapSelectSKill>())
                game.PickSkill();
            return IsNormalFight || game.Player.State.PaTaMapId > 0;
        }, seconds: 200);
        game.Settle();
        game.ClosePopups();

        int[] goods = [SysBasicCfg.WorldBossCostItemId, SysBasicCfg.RongYuId, SysBasicCfg.GoldId];
        // What the client owns must equal what is stored, so a reward or cost counted on one side
        // only would show here.
        Assert.Equal(goods.Select(game.Stored.playerData.GetItemCount), goods.Select(game.Owned));
        // Of five world boss items, that fight takes one. The other kinds leave all five, and only
        // the arena adds to the day's duels.
        Assert.Equal(kind == BATTLE_PVE_WORLD_BOSS ? 4ul : 5, game.Owned(SysBasicCfg.WorldBossCostItemId));
        Assert.Equal(kind == BATTLE_PVP_ARENA ? 1 : 0, game.Stored.State.pvpDayTimes);
        Assert.False(game.Root<UIMain>().Child("ranking").IsShown);
        game.OpenArena();
        game.Click(game.Opponent().Child("n6"));
        Assert.Equal(BATTLE_PVP_ARENA, Manager.battleType);
    }
}
