/*
 * Wires the menu shared by four mode windows, so that one of them is open at a time. The page
 * buttons close all four and then open their target. Init adds handlers, so it must run once for
 * each copy of the menu.
 */
namespace Everfray.UI;

/// <summary>The bottom menu of the arena, the rankings, the tower and the world bosses.</summary>
public static class UIPVPBotMenu
{
    public static void Init(Widget botMenu)
    {
        botMenu.Child("n3").Clicked += CloseAll;
        botMenu.Child("n4").Clicked += OpenArena;
        botMenu.Child("n5").Clicked += OpenRankings;
        botMenu.Child("n22").Clicked += OpenTower;
        botMenu.Child("n6").Clicked += OpenWorldBosses;
    }

    private static void CloseAll()
    {
        UIPaTaPanel.Instance?.ClosePanel();
        UIPVPPanel.Instance?.ClosePanel();
        UIWorldBossPanel.Instance?.ClosePanel();
        UIRankListPanel.Instance?.ClosePanel();
    }

    private static void OpenArena()
    {
        CloseAll();
        UIPVPPanel.Instance?.OpenPanel();
    }

    private static void OpenRankings()
    {
        CloseAll();
        // Both lists are requested before the window opens, but it does not wait for the answers.
        NetworkDispatcher.Instance?.GetRankList();
        NetworkDispatcher.Instance?.GetPVPList();
        UIRankListPanel.Instance?.OpenPanel();
    }

    private static void OpenTower()
    {
        CloseAll();
        UIPaTaPanel.Instance?.OpenPanel();
    }

    private static void OpenWorldBosses()
    {
        // The level is checked before anything closes, so a refused player stays in the current
        // window.
        if (!LevelGate.WorldBoss.Admits())
            return;
        CloseAll();
        UIWorldBossPanel.Instance?.OpenPanel();
    }
}
