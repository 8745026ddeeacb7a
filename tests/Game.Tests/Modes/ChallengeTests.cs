/*
 * Plays the challenge mode from its page: runs with skill picks, sweeps, redraws and the names on
 * offer. AtChallenges opens the page for a veteran, and the tests then press the buttons and let
 * the fight run until a pick or the reward panel opens. Manager.HeroMapSkills holds the levels
 * picked in the current run, and two tests write to it to decide which skills can still be
 * offered.
 */
using static Everfray.Game.Tests.Fighting;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Game.Tests;

public sealed class ChallengeTests
{
    private static int Key => mapDBModel.Instance.Get(ChallengeMap)!.CostItemId;

    [Fact]
    public void ARunWithItsPicksSetsTheRecordThatASweepRepeats()
    {
        using var game = AtChallenges();
        game.ClickChallenge("扫荡按钮");
        Assert.Equal("Clear this Challenge once to sweep it", game.Toast);

        game.ClickChallenge("加");
        game.ClickChallenge("挑战按钮");
        // There is one pick for each monster in the map's list, and the run stays a challenge
        // after each of them.
        foreach (int _ in mapDBModel.Instance.Get(ChallengeMap)!.monsterIdList)
        {
            game.Until(game.IsOpen<UIHeroMapSelectSKill>);
            game.PickSkill();
            Assert.Equal(BATTLE_PVE_HeroMap, Manager.battleType);
        }

        game.Until(game.IsOpen<UIRewardPanel>);
        game.ClosePopups();
        game.ClickChallenge("减");
        // The run cost one key, which leaves 4 with 1 needed for the next. The label is back at
        // 12% after one step down, so the run itself was at 14%.
        Assert.Equal(("12%", "4/1"), (game.Challenge().Label("等级").Text, game.Challenge().Label("道具数量").Text));

        var reward = mapDBModel.Instance.Get(ChallengeMap)!.rewards.First().Key;
        ulong before = game.Owned(reward);
        game.ClickChallenge("扫荡按钮");
        game.ClosePopups();
        game.ClickChallenge("n32");
        // The record must show exactly what the sweep added, so the purse is read before the sweep
        // and again here.
        Assert.Equal($"{game.Owned(reward) - before}", game.Cell<UIHeroMapReward>("物品列表", 0).Label("数量").Text);
        game.ClosePopups();

        game.ClickChallenge("加");
        game.ClickChallenge("扫荡按钮");
        // One step up, at 14%, the sweep is refused. The 3 keys show that only the successful
        // sweep took one.
        Assert.Equal(("Clear difficulty 14% to sweep it", 3ul), (game.Toast, game.Stored.playerData.GetItemCount(Key)));

        game.Edit(player => player.SetItemCount(Key, 0));
        game.ClickChallenge("挑战按钮");
        Assert.Equal("You need a Challenge Key to enter", game.Toast);
    }

    /// <summary>
    /// The first purse pays for all three redraws and the next press meets the limit. The second
    /// pays for two, and the third is refused for want of coins with 1 of 3 left.
    /// </summary>
    [Theory]
    [InlineData(42_000_000, "0/3", "No refreshes left for this pick")]
    [InlineData(12_000_000, "1/3", "Not enough coins")]
    public void RedrawsGrowDearerAndRunOut(ulong coins, string left, string refusal)
    {
        using var game = AtChallenges();
        game.Give((SysBasicCfg.CoinId, coins));
        game.ClickChallenge("挑战按钮");
        for (int press = 0; press <= ChallengeRules.MaxRedraws; press++)
            game.Click<UIHeroMapSelectSKill>("挑战按钮");
        Assert.Equal((refusal, $"Refreshes left:{left}"), (game.Toast, game.Text<UIHeroMapSelectSKill>("次数")));
        // Nearly the whole purse must be gone, which ties the prices to about 12 million for the
        // first two redraws and about 30 million for the third.
        Assert.InRange(game.Stored.getCoin(), 0ul, 100_000ul);
    }

    [Fact]
    public void MaxedSkillsAreNotOfferedAndWithNoneLeftTheRunGoesOn()
    {
        using var game = AtChallenges();
        game.ClickChallenge("挑战按钮");
        var skills = rougelikeskillDBModel.Instance.GetList();
        foreach (var skill in skills)
            Manager.HeroMapSkills[skill.Id] = skill.Maxlevel;
        game.PickSkill();
        // Just one skill is now a level short of its maximum, so the next pick can offer only that
        // one. Taking it leaves nothing to offer, and the run must reach its reward without
        // another pick.
        Manager.HeroMapSkills[skills[^1].Id] = skills[^1].Maxlevel - 1;

        game.Until(game.IsOpen<UIHeroMapSelectSKill>);
        Assert.Equal(skills[^1].name, Assert.Single(game.Root<UIHeroMapSelectSKill>().List("n1").Cells).Label("名称").Text);
        game.PickSkill();
        game.Until(game.IsOpen<UIRewardPanel>);
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EverySkillFitsThePickUnderANameInThePlayersLanguage(int language)
    {
        using var game = TestGame.InWorld(language: language);
        var skills = rougelikeskillDBModel.Instance.GetList();
        foreach (var skill in skills)
        {
            // Each skill but one is set to its maximum, which forces that one into the first cell,
            // so the loop shows each skill in turn.
            foreach (var other in skills)
                Manager.HeroMapSkills[other.Id] = other == skill ? 0 : other.Maxlevel;
            UIHeroMapSelectSKill.Instance!.OpenPanel();
            game.Step();
            string name = game.Cell<UIHeroMapSelectSKill>("n1", 0).Label("名称").Text;
            // The table holds the English names, so the shown name must equal it in English and
            // differ from it in the other languages.
            Assert.Equal(language == Language.English, name == skill.name);
            Assert.Empty(LayoutAudit.Problems());
        }
    }

    private static TestGame AtChallenges()
    {
        // There is no using here, because the game passes to the caller, who disposes of it.
        var game = Veteran();
        game.Click<UIMain>("箭头按钮4");
        return game;
    }
}
