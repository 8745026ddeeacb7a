/*
 * Extension methods that click through the main menu into the game modes and read rows there,
 * shared by the mode tests. OpenMode goes through OpenArena first, because the mode tabs sit in
 * the bottom bar of UIPVPPanel; the tab constants are child names in that bar. The row helpers
 * look their cell up anew at each call.
 */
using static Everfray.Game.Tests.Fighting;

namespace Everfray.Game.Tests;

/// <summary>The clicks that lead into the game modes.</summary>
internal static class ModeSteps
{
    public const string RankingsTab = "n5";
    public const string TowerTab = "n22";
    public const string WorldBossTab = "n6";

    public static void OpenArena(this TestGame game) => game.Click<UIMain>("菜单栏/n6");

    public static void OpenMode(this TestGame game, string tab)
    {
        game.OpenArena();
        game.Click<UIPVPPanel>($"PVP底栏/{tab}");
    }

    public static Widget Opponent(this TestGame game, int index = 0) => game.Cell<UIPVPPanel>("对手列表", index);

    public static Widget Boss(this TestGame game, int index = 0) => game.Cell<UIWorldBossPanel>("世界boss排行列表", index);

    public static Widget Challenge(this TestGame game) => game.Cell<UIMain>("英雄副本", 0);

    /// <summary>Waits out the guard that the challenge rows share, then clicks.</summary>
    public static void ClickChallenge(this TestGame game, string button)
    {
        // The wait comes before the row is looked up, so the click lands on the row as it stands
        // afterwards.
        game.Run(1.2);
        game.Click(game.Challenge().Child(button));
    }

    public static void PickSkill(this TestGame game) => game.Click(game.Cell<UIHeroMapSelectSKill>("n1", 0));

    public static ulong Owned(this TestGame game, int itemId) => game.Player.playerData.GetItemCount(itemId);

    public static void FinishFight(this TestGame game)
    {
        // Waits for the return to the normal fight, then settles before the caller reads results.
        game.Until(() => IsNormalFight, seconds: 130);
        game.Settle();
    }
}
