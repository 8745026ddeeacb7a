namespace Everfray.Game.Tests;

/// <summary>The pictures show only a few rows of a table, and the longest text differs from language to language.</summary>
public class TableTextTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EveryItemAndHelpPageFitsItsPopup(int language)
    {
        using var game = TestGame.InWorld(language: language);
        var problems = new List<string>();
        foreach (var item in itemCfgDBModel.Instance.GetList())
        {
            UIItemShowPanel.Instance!.OpenPanel(item.Id);
            problems.AddRange(LayoutAudit.Problems());
        }

        game.ClosePopups();
        foreach (var page in helpCfgDBModel.Instance.GetList())
        {
            UIHelpPanel.Instance!.OpenPanel(page.Id);
            problems.AddRange(LayoutAudit.Problems());
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
