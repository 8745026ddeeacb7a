/*
 * Photographs the shop, quest, mail, offline and companion panels by clicking through them and
 * calling game.Shot with a name for each picture. Each test runs once per entry of
 * TestGame.Languages and starts from a wealthy player. The shots of one test share one game, so
 * each depends on what the steps before it opened, bought or dismissed, and a step moved elsewhere
 * changes the later pictures.
 */
namespace Everfray.Game.Tests;

public class ServicePictureTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Shops(int language)
    {
        using var game = Errands.Wealthy(language);
        game.OpenShop();
        // The n4 tab comes last on purpose of the steps below: the offer opened after the loop is
        // taken from whichever tab was left showing.
        foreach (var (tab, name) in new[] { ("n5", "coins"), ("n22", "honour"), ("n6", "points"), ("n4", "diamonds") })
        {
            game.Click<UIShopPanel>($"商城底/{tab}");
            game.Shot($"shop-{name}");
        }

        game.Click(game.Cell<UIShopPanel>("商城列表", 0).Child("延迟时间按钮"));
        // Holding the button lets the quantity run up, so the picture shows a count and a total
        // above the starting ones.
        game.Hold<UIBuyItemPanel>("加速", seconds: 0.3);
        game.Shot("shop-quantity");
        game.ClickDimmer();
        game.Click<UIShopPanel>("道具icon1");
        game.Shot("shop-points-tip");
        game.ClickDimmer();

        game.Click<UIShopPanel>("黑市按钮");
        // The black market sells at once, without a quantity dialog. Dismissing the reward leaves
        // one sold row among the open ones for the picture.
        game.Click(game.Cell<UIHeiShiShopPanel>("商城列表", 1).Child("延迟时间按钮"));
        game.ClickDimmer();
        game.Run(2);
        game.Shot("black-market");
        game.ClickDimmer();
        UIPayPanel.Instance!.OpenPanel();
        game.Shot("top-up");
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Quests(int language)
    {
        using var game = Errands.Wealthy(language);
        // Seeds several states before the panel opens: quest 20002 has a progress of 320, 20004
        // can be claimed, and 20001, 30001 and 401 are already claimed.
        game.Edit(player =>
        {
            player.State.QuestChaper = 4;
            player.AddItem(SysBasicCfg.QuestDayId, 50);
            (player.State.Quests[20002], player.State.QuestsEnd[20004]) = (320, QuestState.Claimable);
            player.State.QuestsEnd[20001] = player.State.QuestsEnd[30001] = player.State.QuestsEnd[401] = QuestState.Claimed;
        });
        game.OpenQuests();
        foreach (var (tab, name) in new[] { ("n4", "story"), ("n5", "daily"), ("n22", "weekly") })
        {
            game.Click<UIQuestPanel>($"任务底/{tab}");
            game.Shot($"quests-{name}");
        }

        // The loop ended on the weekly tab, so this is the fifth chest of the week.
        game.Click<UIQuestPanel>("宝箱5");
        game.Shot("quests-chest");
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void MailAndOfflineEarnings(int language)
    {
        using var game = Errands.Wealthy(language);
        game.EarnALetter();
        game.OpenMailbox();
        game.Shot("mailbox");
        // Index 1 is the second letter, so the mailbox has to hold at least two by now.
        game.Click(game.Cell<UIMailListPanel>("n24", 1).Child("阅读按钮"));
        game.Shot("mail");
        game.ClickDimmer();
        game.Click<UIMailListPanel>("一键领取按钮");
        game.Shot("mail-rewards");
        game.ClickDimmer();
        game.Shot("mailbox-empty");

        game.ComeBackAfter(TimeSpan.FromHours(8));
        game.Shot("offline");
        // The date lies three days ahead and the absence lasts two, so one day is still left when
        // the player returns.
        game.Edit(player => player.State.ADT = GameClock.CurDateTime().AddDays(3));
        game.ComeBackAfter(TimeSpan.FromDays(2));
        game.Shot("offline-ad-free");
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Companions(int language)
    {
        using var game = Errands.Wealthy(language);
        game.OpenCompanions();
        foreach (var (portrait, name) in new[] { ("术士头像按钮", "warlock"), ("牛头选择按钮", "shaman"), ("牧师头像", "priest") })
        {
            game.Click<UIShuiChongPanel>(portrait);
            game.Shot($"companion-{name}");
        }

        game.Click<UIShuiChongPanel>("随从底栏/n5");
        // The shot follows a full second of holding, so it shows the skills as the upgrades leave
        // them and not as the panel first opens.
        game.Hold<UIShuiChongSkillPanel>("升级按钮", seconds: 1);
        game.Shot("companion-skills");
    }
}
