/*
 * Checks in three languages that the weakest of a hero's parts alone decides the set bonus on
 * show. The labels are compared by their endings, because the words before the numbers change with
 * the language.
 */
namespace Everfray.Game.Tests;

public sealed class EnhanceSetTests
{
    /// <summary>
    /// From 7 the next step is 10. A step already reached is not offered again, so 20 leads to 30,
    /// and 100 has nothing above it and stays.
    /// </summary>
    [Theory]
    [InlineData(7, 10, Language.English)]
    [InlineData(20, 30, Language.ChineseSimplified)]
    [InlineData(100, 100, Language.Korean)]
    public void The_lowest_part_sets_the_bonus_and_the_next_step(int lowest, int next, int language)
    {
        using var game = TestGame.InWorld(language: language);
        Array.Fill(game.Player.Role.Enhances, 100);
        game.Player.Role.Enhances[3] = lowest;
        UIEnhanceSuitInfo.Instance!.OpenPanel();
        game.Shot("enhance-set");

        Assert.EndsWith($"+{lowest}", game.Text<UIEnhanceSuitInfo>("全身强化"));
        Assert.EndsWith($"+{next}", game.Text<UIEnhanceSuitInfo>("下级全身强化"));
        // The table holds the effect in hundredths of a percent, so 250 would show as +2%.
        Assert.EndsWith(
            $"+{EquipEnhaDBModel.Instance.Get(next)!.AllEnhaEffect / 100}%", game.Text<UIEnhanceSuitInfo>("下级增加百分比"));
        game.Click<UIEnhanceSuitInfo>("差");
        Assert.False(game.IsOpen<UIEnhanceSuitInfo>());
    }
}
