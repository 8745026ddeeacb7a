/*
 * Exercises the companion window and its skill panel: choosing and deploying a companion, refusal
 * during a special fight, drawing with missing data, and buying and resetting skill points. Most
 * tests start from the rich hero of Errands.Wealthy. ChuZhanIndx is the index of the deployed
 * companion, and Stored shows whether a choice or purchase has reached the server's side.
 */
using Everfray.Net;

namespace Everfray.Game.Tests;

public class CompanionTests
{
    private const string LevelUp = "升级按钮";
    private const string Reset = "重置按钮";

    [Fact]
    public void EachCompanionCanBeLookedAtAndDeployed()
    {
        using var game = Errands.Wealthy();
        game.OpenCompanions();
        (int, string, string)[] choices = [(1, "牛头选择按钮", "上场按钮2"), (2, "牧师头像", "上场按钮3"), (0, "术士头像按钮", "上场按钮")];
        // Companion 0 comes last because it is deployed at the start; the check below needs each
        // one looked at to be not yet deployed.
        foreach (var (companion, portrait, deploy) in choices)
        {
            game.Click<UIShuiChongPanel>(portrait);
            // Skill ids step down by 1000 per companion: 6001 for 0, 5001 for 1 and 4001 for 2.
            var firstSkill = SkillCfgDBModel.Instance.Get(6001 - 1000 * companion)!;
            Assert.Equal(firstSkill.GetSkillName(), game.Cell<UIShuiChongPanel>("n10", 0).Label("技能名称").Text);
            Assert.NotEqual(companion, game.Player.playerData.shuiChongEntity.ChuZhanIndx);

            game.Click<UIShuiChongPanel>(deploy);
            Assert.True(game.Root<UIShuiChongPanel>().Child($"{deploy}/出战中").IsShown);

            // The choice has no answer of its own; the next heartbeat's shows that it has arrived.
            game.Run(CommonHeartTick.HeartTickTime * 2);
            Assert.Equal(companion, game.Stored.playerData.shuiChongEntity.ChuZhanIndx);
        }
    }

    [Fact]
    public void NoCompanionIsDeployedInASpecialFight()
    {
        using var game = Errands.Wealthy();
        game.Enter(BattleType.battleType.BATTLE_PVE_PaTA);
        game.OpenCompanions();
        game.Click<UIShuiChongPanel>("上场按钮2");
        // The refusal shows as a toast, and the index stays at 0 instead of becoming 1.
        Assert.Equal((Texts.Get(637), 0), (game.Toast, game.Player.playerData.shuiChongEntity.ChuZhanIndx));
    }

    [Fact]
    public void TheWindowOpensBeforeTheCompanionHasJoinedAFight()
    {
        using var game = TestGame.InWorld();
        // The level is raised and the window opened at once, before any companion role exists in a
        // fight; the skill line must then fall back to 0.
        game.Player.increaseLevel(FeatureLevel.Companion - 1);
        game.OpenCompanions();
        Assert.Null(GameManage.Instance!.playerSCBattleRole);
        Assert.EndsWith(":0", game.Text<UIShuiChongPanel>("技能"));
    }

    [Fact]
    public void ASkillWithoutARowIsBlankAndTheOthersAreDrawn()
    {
        using var game = Errands.Wealthy();
        var table = SkillCfgDBModel.Instance;
        // Takes away 5001, the first skill of companion 1, and keeps 5002, so a blank row stands
        // next to a drawn one in both windows.
        table.LoadRows(table.GetList().FindAll(skill => skill.Id != 5001));
        game.OpenCompanions();
        game.Click<UIShuiChongPanel>("牛头选择按钮");
        Assert.Equal(("", table.Get(5002)!.GetSkillName()), (Listed(0), Listed(1)));

        game.Click<UIShuiChongPanel>("随从底栏/n5");
        Assert.Equal("", game.Cell<UIShuiChongSkillPanel>("技能列表2", 0).Picture("技能图标").Url);
        Assert.NotEqual("", game.Cell<UIShuiChongSkillPanel>("技能列表2", 1).Picture("技能图标").Url);

        string Listed(int row) => game.Cell<UIShuiChongPanel>("n10", row).Label("技能名称").Text;
    }

    [Fact]
    public void PointsAreBoughtByClickAndByHoldAndResetRefundsThem()
    {
        using var game = Errands.Wealthy();
        // Noted before any purchase, to be compared with the balances after the reset.
        var (tokens, gold) = (game.Player.Owned(Errands.CompanionToken), game.Player.getGold());
        game.OpenCompanions();
        game.Click<UIShuiChongPanel>("随从底栏/n5");
        var root = game.Root<UIShuiChongSkillPanel>();
        Assert.False(root.Child(Reset).Enabled);

        // A hold this short counts as a single click and buys one point.
        game.Hold<UIShuiChongSkillPanel>(LevelUp, seconds: 0.4);
        Assert.Equal("Skill points spent: 1", root.Label("n21").Text);
        // Exactly one skill may show the arrow, and its row must have risen from level 1 to 2.
        var risen = Assert.Single(root.Tree, widget => widget is { Name: "箭头", IsShown: true });
        Assert.Equal("LV.2", risen.Parent!.Label("等级").Text);

        // The hold runs out of tokens, and ends at the first refusal.
        var requests = new SentRequests(NetProtocol.ShuiChongSkillUp);
        game.Hold<UIShuiChongSkillPanel>(LevelUp, seconds: 5);
        // The levels add up to 12 before any point is spent, so the excess over 12 is the number
        // of points bought.
        int points = game.Stored.playerData.shuiChongEntity.skill_Level.Values.Sum() - 12;
        Assert.False(root.Child(LevelUp).Enabled);
        // Counting began after the first point, so points - 1 requests succeed. The range leaves
        // room for one or two more; a hold that kept asking after a refusal would exceed it.
        Assert.InRange(requests.Count, points, points + 1);

        game.Click<UIShuiChongSkillPanel>(Reset);
        Assert.Equal("Skill points spent: 0", root.Label("n21").Text);
        // The reset returns all the tokens but charges 500 gold.
        Assert.Equal((tokens, gold - 500), (game.Stored.Owned(Errands.CompanionToken), game.Stored.getGold()));
    }
}
