/*
 * Walks through the game modes in each language and takes pictures of their panels, fights and
 * results. One veteran is used for the whole tour, so the parts run in a fixed order and each
 * starts from the state the one before has left. The Shoot methods open a mode, take its pictures
 * and close any window that would cover the next click. Apart from the named pictures there are no
 * assertions here.
 */
using static Everfray.Game.Tests.Fighting;
using static Everfray.Game.Tests.ModeSteps;

namespace Everfray.Game.Tests;

public sealed class ModePictureTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EveryModeLooksRight(int language)
    {
        using var game = Veteran(language: language);
        // The records are set before any panel opens, so the tower and the challenge show
        // progress. Twelve billion coins are more than 32 bits can hold.
        game.Edit(player =>
        {
            (player.State.PaTaMapId, player.State.HeroMaps[ChallengeMap]) = (99, 20);
            player.AddItem(SysBasicCfg.CoinId, 12_000_000_000);
            player.AddItem(SysBasicCfg.RongYuId, 128_400);
        });

        ShootArenaAndRankings(game);
        ShootTower(game);
        ShootWorldBoss(game);
        ShootChallenge(game);
    }

    private static void ShootArenaAndRankings(TestGame game)
    {
        game.OpenMode(RankingsTab);
        // The tower tab comes last and stays selected, which the picture of the empty ranking
        // below relies on.
        foreach (var (tab, name) in new[] { ("竞技按钮", "power"), ("全区竞技按钮", "arena"), ("全区竞技按钮2", "tower") })
        {
            game.Click<UIRankListPanel>(tab);
            game.Shot($"rankings-{name}");
        }

        ServerData.PaTaList.Clear();
        // Clearing the server's list does not change what the panel already shows, so it is
        // redrawn by hand.
        UIRankListPanel.Instance!.Flush();
        game.Shot("rankings-empty");

        game.Click<UIRankListPanel>("PVP底栏/n4");
        game.Shot("arena");
        game.Click(game.Opponent().Child("n6"));
        // A short run puts the fighters into action but keeps the duel from being over in the
        // picture.
        game.Run(0.4);
        game.Shot("fight-arena");
        // The duel has to end here, because a running one would block the fights of the next
        // modes.
        game.FinishFight();
        game.Run(1.5);
    }

    private static void ShootTower(TestGame game)
    {
        game.OpenMode(TowerTab);
        game.Shot("tower");
        game.Click<UIPaTaPanel>("挑战按钮");
        game.Run(4);
        game.Shot("fight-tower");
    }

    private static void ShootWorldBoss(TestGame game)
    {
        game.OpenMode(WorldBossTab);
        game.Shot("world-boss");
        game.Click(game.Boss().Child("奖励按钮"));
        game.Shot("world-boss-rewards");
        // The reward window is closed first, so that the next click reaches the challenge button.
        game.ClickDimmer();
        game.Click(game.Boss().Child("挑战按钮"));
        game.Run(6);
        game.Shot("fight-world-boss");
        // The result window appears only when the fight is over, and the ranking is opened from
        // its details button.
        game.FinishFight();
        game.Shot("world-boss-result");
        game.Click<UIWorldBossResultPanel>("详情按钮");
        game.Shot("world-boss-ranking");
        game.ClickDimmer();
    }

    private static void ShootChallenge(TestGame game)
    {
        game.Click<UIMain>("箭头按钮4");
        game.Shot("challenge");
        game.ClickChallenge("n32");
        game.Shot("challenge-rewards");
        game.ClickDimmer();
        game.ClickChallenge("挑战按钮");
        game.Shot("challenge-pick");
        // The fight waits for a skill to be chosen, so the pick has to come before the run and the
        // last picture.
        game.PickSkill();
        game.Run(3);
        game.Shot("fight-challenge");
    }
}
