/*
 * Each test prepares a hero who cannot go further, presses one button and reads the toast.
 * TakeEverything empties the purse and the bag, and RaiseEverything puts each track at or past its
 * top. Both run as the edit of Veteran, before the window opens. Refusal does the pressing and
 * fails if the possessions on either side differ from the server's before the press.
 */
using static Everfray.Game.Tests.UpgradeWindow;

namespace Everfray.Game.Tests;

/// <summary>An upgrade that cannot be paid for, or has nowhere left to go, says so and takes nothing.</summary>
public sealed class UpgradeRefusalTests
{
    private const string Advance = "进阶按钮";
    private const string OneKey = "一键升级按钮";
    private const int EpicFlame = 700014;
    private const int LacksRerollItemText = 581;
    private const int AtTopText = 1605;

    [Theory]
    [InlineData(EnhanceTab, EnhanceOnce, "Not enough")]
    [InlineData(CastingTab, Cast, "Not enough")]
    [InlineData(RuneTab, RuneLevelUp, "Not enough")]
    [InlineData(RuneTab, "重置", "Not enough")]
    [InlineData(RuneTab, Advance, "Not enough")]
    [InlineData(GemTab, OneKey, "gem")]
    public void WithoutCurrencyOrMaterials(string tab, string button, string told)
    {
        using var game = Veteran(tab, edit: TakeEverything);
        Assert.Contains(told, Refusal(game, button));
    }

    [Fact]
    public void ACastShortOfCoinsKeepsItsMaterial()
    {
        // Coins alone are missing here, so a cast that took its material before checking the price
        // would show up in the comparison.
        using var game = Veteran(CastingTab, edit: player => player.setCoin(0));
        Assert.Contains("Not enough", Refusal(game, Cast));
    }

    [Fact]
    public void ARerollWithoutItsItemIsNotEvenAskedAbout()
    {
        using var game = Veteran(RuneTab, edit: TakeEverything);
        Assert.Equal(Texts.Get(LacksRerollItemText), Refusal(game, "铭文洗练按钮"));
        // The refusal must come before the question, so no dialog may be open.
        Assert.False(game.IsOpen<UITanChuang1Panel>());
    }

    [Theory]
    [InlineData(EnhanceTab, EnhanceOnce)]
    [InlineData(CastingTab, Cast)]
    [InlineData(RuneTab, Advance)]
    [InlineData(GemTab, OneKey)]
    public void AtTheTop(string tab, string button)
    {
        using var game = Veteran(tab, edit: RaiseEverything);
        Assert.Contains("highest level", Refusal(game, button));
    }

    [Fact]
    public void ARuneAtTheTopSaysSoAndItsButtonIsOff()
    {
        using var game = Veteran(RuneTab, edit: RaiseEverything);
        // The note is found by its place, as the last label beside 属性2, so a label added after it
        // would break this lookup.
        var note = game.Part("属性2").Parent!.Children.OfType<Label>().Last();
        Assert.Equal((Texts.Get(AtTopText), true, false), (note.Text, note.IsShown, game.Part(RuneLevelUp).Enabled));
    }

    private static void TakeEverything(GamePlayer player)
    {
        // The rune is written straight into slot 0, so the rune buttons have something to act on
        // although the bag is empty.
        player.Role.FuWenParts[0] = new FuWenPart { FuWenId = EpicFlame, FuWenLv = 2 };
        foreach (var item in player.playerData.GetItemEntitiesForBag())
            player.SetItemCount(item.itemId, 0);
        // The bag list leaves out currencies, so the loop above does not reach them.
        player.setCoin(0);
        player.setGold(0);
    }

    private static void RaiseEverything(GamePlayer player)
    {
        const int beyondAnyCap = 100_000;
        var rune = fuwenDBModel.Instance.Get(EpicFlame)!;
        // The top is the first level for which the rules know no next one. First throws if the
        // rules never end below 100,000.
        int runeTop = Enumerable.Range(1, beyondAnyCap).First(level => !RuneRules.HasNextLevel(rune, level));
        int castingTop = duanzaolevelDBModel.Instance.GetList().Max(row => row.Id);
        Array.Fill(player.Role.Enhances, EquipEnhaDBModel.Instance.GetList().Max(row => row.Id));
        // The highest row alone is not the end: the casts within that level must be used up as
        // well.
        Array.Fill(player.Role.ZhuZhaoEntitys, new ZhuZhaoEntity { Lv = castingTop, count = CastingRules.CastsPerLevel });
        player.Role.FuWenParts[0] = new FuWenPart { FuWenId = EpicFlame, FuWenLv = runeTop, AddRate = beyondAnyCap };
        player.State.BaoShiDmgLv = beyondAnyCap;
    }

    /// <summary>Presses the button, checks that neither side's records moved, and gives the toast.</summary>
    private static string Refusal(TestGame game, string button)
    {
        // The server's state before the press is the measure for both sides afterwards, so a
        // client that had already drifted fails too.
        string before = Possessions(game.Stored);
        game.Press(button);
        // The button on the page only opens a window, and the one of the same name inside it makes
        // the attempt.
        if (button == Advance)
            game.Click<UIFuWenJinJiePanel>(Advance);
        Assert.Equal((before, before), (Possessions(game.Stored), Possessions(game.Player)));
        return game.Toast;
    }

    /// <summary>
    /// The fight value is included so that an upgrade given for free is noticed as well as a
    /// payment.
    /// </summary>
    private static string Possessions(GamePlayer player) =>
        $"{player.getCoin()} {player.getGold()} {player.getFightValue()} "
        + string.Concat(player.playerData.GetItemEntitiesForBag().Select(item => (item.itemId, item.itemCount)));
}
