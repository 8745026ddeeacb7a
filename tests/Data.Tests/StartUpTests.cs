/*
 * Loads the built tables as a whole, through the same start-up path as the game, and checks what
 * must hold for the real content. One test covers rows and a repeated load, the other the help
 * pages in one language.
 */
namespace Everfray.Data.Tests;

/// <summary>The start-up load of the tables as they ship.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void EveryTableHasRowsAndASecondLoadKeepsThem()
    {
        TestTables.LoadBuilt();
        var coins = itemCfgDBModel.Instance.Get(SysBasicCfg.CoinId);
        // A second load must keep the existing row objects, which Assert.Same below verifies by
        // reference.
        DesignTables.Load(TestTables.Key);

        Assert.All(DesignTables.All, table => Assert.NotEmpty(table.Rows));
        Assert.Same(coins, itemCfgDBModel.Instance.Get(SysBasicCfg.CoinId));
        Assert.All(equipCfgDBModel.Instance.GetList(), piece => Assert.NotEmpty(piece.partName));
    }

    [Fact]
    public void EveryHelpButtonHasItsPageInThePlayersLanguage()
    {
        TestTables.LoadBuilt(Language.Korean);

        // These ids are the pages that must exist; a missing one gives null and fails the match.
        Assert.All([1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 14, 15, 16, 17, 18, 19, 20, 21], id =>
        {
            var page = helpCfgDBModel.Instance.Get(id);
            Assert.Matches(@"^\p{IsHangulSyllables}", page?.GetTitle());
            Assert.Matches(@"\p{IsHangulSyllables}\.\n", page?.GetContent());
        });
    }
}
