/*
 * Covers the enhancing and casting pages of the upgrade window, along with the levels at which its
 * pages open. Tests usually start from Veteran, which opens a given tab with an optional edit of
 * the player, then press buttons and compare the displayed price and promise with the player's
 * data. The prices must be read before a press, since the press redraws them. Casting also depends
 * on game time, because clicks that follow too closely are dropped, so the tests run the clock
 * between casts.
 */
using Everfray.Net;
using static Everfray.Game.Tests.UpgradeWindow;

namespace Everfray.Game.Tests;

public class EnhancingTests
{
    /// <summary>
    /// Part numbers start at 1 while the role's arrays start at 0, hence the "- 1" at every array
    /// access. The helmet is the part selected when a page opens; the weapon has to be clicked.
    /// </summary>
    private const int Helmet = 6;
    private const int Weapon = 1;

    [Fact]
    public void EveryTryCostsWhatIsShownWhetherItHitsOrMisses()
    {
        using var game = Veteran(EnhanceTab, edit: player => player.Role.Enhances[Weapon - 1] = 70);
        game.Click(game.Part("角色强化/左装备条").Children[4]);
        HashSet<bool> outcomes = [];
        for (int tries = 0; tries < 25; tries++)
        {
            var (coins, level, power) = (game.Stored.getCoin(), game.Stored.Role.Enhances[0], game.Player.getFightValue());
            // Both texts are taken before the press: the price applies to this try, and the
            // promise is compared with the current value afterwards.
            var (price, promised) = (ulong.Parse(game.Shown("强化栏/金币数量")), game.Shown("强化后"));
            game.Press(EnhanceOnce);

            bool hit = game.Stored.Role.Enhances[0] > level;
            outcomes.Add(hit);
            Assert.Equal((coins - price, coins - price), (game.Stored.getCoin(), game.Player.getCoin()));
            // A hit must turn the promised text into the current one and raise the power; a miss
            // must do neither.
            Assert.Equal((hit, hit), (game.Shown("强化前") == promised, game.Player.getFightValue() > power));
        }

        // Two entries in the set mean that both a hit and a miss occurred. Without this check a
        // run of equal outcomes would leave one branch untested.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void APriceTurnsRedWhenAMissHasTakenTheLastCoins()
    {
        // The coins cover exactly one try. The rate of 0 set below makes that try miss, so the
        // level stays 0, the price stays the same and nothing is left to meet it.
        using var game = Veteran(EnhanceTab, edit: player =>
            player.setCoin((ulong)EnhanceRules.NextLevel(player.Role, Helmet)!.NeedCoin));
        EnhanceRules.NextLevel(game.Player.Role, Helmet)!.SuccessRate = 0;
        var price = game.Root<UIFuWenPanel>().Label("强化栏/金币数量");
        Assert.Equal(Quality.CostColor(isMet: true), price.Color);

        game.Press(EnhanceOnce);
        game.Step();
        Assert.Equal((0, Quality.CostColor(isMet: false)), (game.Stored.Role.Enhances[Helmet - 1], price.Color));
    }

    [Fact]
    public void PartsAtTheTopSaySoAndShowNothingOfThePartSelectedBefore()
    {
        using var game = Veteran(EnhanceTab, edit: player =>
        {
            player.Role.Enhances[Weapon - 1] = 100;
            // The helmet's casting is at the top while the weapon's enhancing is. The two pages
            // keep their own selection, so the click on the weapon below does not move the casting
            // page off the helmet.
            player.Role.ZhuZhaoEntitys[Helmet - 1] = new ZhuZhaoEntity { Lv = 20, count = CastingRules.CastsPerLevel };
        });
        game.Click(game.Part("角色强化/左装备条").Children[4]);
        // At the top the current value stays visible, but the next value and the chance must be
        // blank rather than left over from the helmet.
        Assert.Equal(("Attack: 1463 - 1463", "", ""), (game.Shown("强化前"), game.Shown("强化后"), game.Shown("百分比")));
        Assert.True(game.Part("at-top").IsShown);
        game.Press(CastingTab);
        Assert.Contains(game.Part("锻造强化").Children.SelectMany(child => child.Children).OfType<Label>(),
            label => label.IsShown && label.Text == game.Shown("at-top"));
    }

    [Fact]
    public void APieceNoLongerOwnedIsTakenOffItsPartAtTheNextRedraw()
    {
        using var game = Veteran(EnhanceTab);
        var role = game.Player.Role;
        // No owned piece has this id, so the redraw forced by Flush must reset the part to 0 and
        // clear its picture.
        role.setPartEquipId(Helmet, 987_654_321, role.EquipPlanIndex);
        Panel.Flush();
        Assert.Equal(0, role.getPartEquipId(Helmet, role.EquipPlanIndex));
        Assert.Equal("", game.Part("强化栏/装备框").Picture("装备道具图").Url);
    }

    [Fact]
    public void CastsCostWhatIsShownUntilTheButtonStepsUpForFree()
    {
        using var game = Veteran(CastingTab);
        int material = duanzaoDBModel.Instance.Get(Weapon)!.needitem;
        game.Click(game.Part("角色铸造/左装备条").Children[4]);
        long power = game.Player.getFightValue();
        // The button's caption tells the two stages apart: it reads "Cast" while casts are still
        // needed and changes once the level can be stepped up.
        while (game.Shown("锻造强化/锻造") == "Cast")
        {
            // This label reads "owned/needed", the reverse of the accessory and rune prices, so
            // the rest is the first number minus the second.
            ulong[] stock = [.. game.Shown("锻造强化/金币消耗").Split('/').Select(ulong.Parse)];
            ulong coinsAfter = game.Stored.getCoin() - ulong.Parse(game.Shown("金币消耗2"));
            // Lets more than a fifth of a second pass, as otherwise the next press would be
            // ignored and the loop would see no change in stock.
            game.Run(0.25);
            game.Press(Cast);
            Assert.Equal(stock[0] - stock[1], game.Stored.playerData.GetItemCount(material));
            Assert.Equal(coinsAfter, game.Stored.getCoin());
            // The rate is kept in hundredths of a percent, so 250 is shown as 2.50%.
            Assert.Equal($"Bonus:{game.Stored.Role.ZhuZhaoEntitys[0]!.rate / 100.0:0.00}%", game.Shown("比例"));
        }

        ulong coins = game.Stored.getCoin();
        game.Run(0.25);
        game.Press(Cast);
        // Comes at once after the step up and has to be ignored. If it counted, it would be a paid
        // cast, and neither the count of 0 nor the unchanged coins would hold.
        game.Press(Cast);
        var casting = game.Stored.Role.ZhuZhaoEntitys[0]!;
        Assert.Equal((2, 0, coins), (casting.Lv, casting.count, game.Stored.getCoin()));
        Assert.True(game.Player.getFightValue() > power);
    }

    [Fact]
    public void CastClicksLessThanAFifthOfASecondApartSendOnce()
    {
        using var game = Veteran(CastingTab);
        var sent = Watch(NetProtocol.onEquipZhuZhao);
        // The clicks fall at 0, 0.1 and 0.35 seconds. The second is too close to the first and is
        // dropped; the third is far enough from both, which makes two messages.
        foreach (double pause in (double[])[0, 0.1, 0.25])
        {
            game.Run(pause);
            Panel.uIZhuZhao.OnClick();
        }

        Assert.Equal(2, sent.Count);
    }

    [Fact]
    public void BothPagesFollowAChangeOfProfession()
    {
        const int magePage = 2;
        using var game = Veteran(
            EnhanceTab, edit: player => player.AddItem(ProfessionChange.ItemFor(SysBasicCfg.FaShi)!.Value, 1));
        NetworkDispatcher.Instance!.SubmitChangeJob(SysBasicCfg.FaShi);
        game.Settle();
        game.Press(EnhanceTab);
        Assert.All(["角色强化", "角色铸造"], hero => Assert.Equal(magePage, game.Part(hero).Controller().SelectedIndex));
    }

    /// <param name="refusedTab">The menu's tab after the refusal: only the runes' moves all the same.</param>
    [Theory]
    [InlineData(RuneTab, 30, UIFuWenPanel.RunePage, UITiShengBotMenu.RuneTab)]
    [InlineData(GemTab, 45, UIFuWenPanel.GemPage, UITiShengBotMenu.EnhanceTab)]
    [InlineData(CastingTab, 50, UIFuWenPanel.CastingPage, UITiShengBotMenu.EnhanceTab)]
    public void APageOpensAtItsLevelAndNamesThatLevelBefore(string tab, int level, int page, int refusedTab)
    {
        using var game = TestGame.InWorld();
        // Stops one level short, for example at 29 for the runes, so the same tab is refused first
        // and opens after a single further level.
        game.Edit(player => player.increaseLevel(level - 1 - player.getLevel()));
        game.OpenUpgrades(tab);
        Assert.Contains($"level {level}", game.Toast);
        Assert.Equal((UIFuWenPanel.EnhancePage, refusedTab), (Panel.Page, Panel.botController.SelectedIndex));

        game.Edit(player => player.increaseLevel(1));
        game.Press(tab);
        Assert.Equal(page, Panel.Page);
    }

    [Fact]
    public void TheLockedGemTabLeavesTheSmeltingWindowOpen()
    {
        using var game = TestGame.InWorld();
        // Smelting is unlocked at this level but gems are not yet, so the refused tab must neither
        // close this window nor open the other.
        game.Edit(player => player.increaseLevel(FeatureLevel.Smelting - player.getLevel()));
        game.OpenUpgrades(SmeltTab);
        game.Click<UIRongLianPanel>(GemTab);
        Assert.Equal((true, false), (game.IsOpen<UIRongLianPanel>(), game.IsOpen<UIFuWenPanel>()));
    }
}
