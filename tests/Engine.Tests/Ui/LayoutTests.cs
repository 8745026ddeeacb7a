/*
 * Checks measuring, child lookup, list cells, controller pages, the layout audit, line breaking
 * and partial redrawing. Show turns markup into a tree on the test screen, and BoundsOf gives a
 * widget's resulting rectangle after changes made by the test. The text tests use TextBlock
 * directly, at size 30, where an ideograph is 30 wide. Expected numbers follow from a screen width
 * of 1080.
 */
using SkiaSharp;

namespace Everfray.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void FillingChildrenShareWhatTheOthersLeaveAndHiddenOnesTakeNoRoom()
    {
        var root = Show("""
            <row h="100" at="top" pad="10 20" gap="20">
              <space name="fixed" side="60" /><space name="one" w="fill" h="fill" /><space name="two" w="2*" h="fill" />
            </row>
            """);
        // The padding is 10 above and below and 20 at the sides, and the square is centred in the
        // height of 100. Of 1080, 40 of padding, two gaps of 20 and the fixed 60 leave 940, shared
        // one to two.
        Assert.Equal(SKRect.Create(20, 20, 60, 60), BoundsOf(root.Child("fixed")));
        Assert.Equal(940f / 3, BoundsOf(root.Child("one")).Width, 0.01f);

        root.Child("fixed").Visible = false;
        // Hiding the square also removes its gap: 1020 is left, "one" takes 340, and "two" starts
        // at 20 + 340 + 20 with 680.
        Assert.Equal(SKRect.Create(380, 10, 680, 80), BoundsOf(root.Child("two")));
    }

    [Fact]
    public void APopupGrowsWithItsListAndThenScrollsIt()
    {
        var root = Show("""<popup name="frame"><list name="rows"><space h="100" /></list><space h="100" /></popup>""");
        root.List("rows").Count = 3;
        Assert.Equal(300, BoundsOf(root.List("rows")).Height);

        root.List("rows").Count = 30;
        // The popup stops growing at 1720, and the list scrolls through what is left of its 3000.
        Assert.Equal(1720, BoundsOf(root.Child("frame")).Height);
        Assert.Equal(3000 - BoundsOf(root.List("rows")).Height, root.List("rows").Range);
    }

    [Fact]
    public void SettingTheCountRendersEveryRowAgainOnTheSameCells()
    {
        var list = Show("""<list name="rows"><label /></list>""").List("rows");
        var rendered = new List<(int Index, Widget Cell)>();
        list.ItemRenderer = (index, cell) => rendered.Add((index, cell));

        foreach (int count in new[] { 2, 2, 1 })
            list.Count = count;

        Assert.Equal([0, 1, 0, 1, 0], rendered.Select(call => call.Index));
        // Five calls but two distinct pairs: an index keeps its cell when the count is set again,
        // and the surplus cell is hidden.
        Assert.Equal(2, rendered.Distinct().Count());
        Assert.False(rendered[1].Cell.Visible);
    }

    [Fact]
    public void TheNearestChildWinsAndAMissingOneNamesBoth()
    {
        var root = Show("""
            <stack name="inner"><label name="title" text="far" /></stack>
            <row><column><label name="title" text="near" /></column></row>
            """);
        // The unnamed row and column do not count as levels, so "near" wins although it is nested
        // deeper in the markup than "far".
        Assert.Equal("near", root.Label("title").Text);
        Assert.Equal("far", root.Label("inner/title").Text);
        Assert.Equal("\"test/inner\" has no child \"icon\".", Assert.Throws<LayoutException>(() => root.Child("inner").Child("icon")).Message);
    }

    [Fact]
    public void ChildrenFollowTheirControllersPage()
    {
        var root = Show("""
            <stack controllers="c1"><space name="body" page="1 2" /><tab name="tab" selected-on="2" /></stack>
            """);
        Assert.False(root.Child("body").IsShown);

        // The body lists pages 1 and 2, the tab just 2, so this page satisfies both.
        root.Controller().SelectedIndex = 2;
        Assert.True(root.Child("body").IsShown);
        Assert.True(root.Child("tab").Selected);
    }

    /// <summary>
    /// A null problem means that the audit must find nothing; otherwise the text is a fragment of
    /// an expected message. The row, for instance, needs 160 for its two squares but has 100.
    /// </summary>
    [Theory]
    [InlineData("""<label w="300" h="50" size="40" text="Shrinks until it fits" />""", null)]
    [InlineData("""<label w="200" wrap="true" text="[color=#FF0000]很长的一句话[/color]会在字与字之间换行。" at="top" />""", null)]
    [InlineData("""<label w="100" h="40" text="Far too long for its box" />""", "fits only at size")]
    [InlineData("""<label text="Level {0}" />""", "placeholder")]
    [InlineData("""<image src="Icon/nothing" />""", "no picture")]
    [InlineData("""<row w="100"><space side="80" /><space side="80" /></row>""", "too large")]
    [InlineData("""<action text="Dead" />""", "does nothing")]
    public void TheAuditFindsWhatWouldLookWrong(string body, string? problem)
    {
        // The audit takes no argument and inspects what is on the screen, so the layout must be
        // shown first.
        Show(body);
        if (problem is null)
            Assert.Empty(LayoutAudit.Problems());
        else
            Assert.Contains(LayoutAudit.Problems(), found => found.Contains(problem));
    }

    [Fact]
    public void RunningTextDoesNotEndInALoneCharacter()
    {
        using var block = new TextBlock(new string('字', 21), 30);
        block.Layout(30, maxWidth: 20 * 30);
        // Plain filling would give 20 characters and then 1. The expected first line of 17 leaves
        // 4 for the second.
        Assert.Equal((2, 17f), (block.LineCount, MathF.Round(block.Width / 30)));
    }

    /// <summary>
    /// The comma may not begin a line, so it pulls the character before it down: 一, then 二，, then
    /// 三. Colour tags take no room, and the line break in the last case is the one that splits it.
    /// </summary>
    [Theory]
    [InlineData("一二三四", 2, 2)]
    [InlineData("一二，三", 2, 3)]
    [InlineData("<color=#00ff00>一二</color>\n三", 9, 2)]
    public void LinesBreakBetweenIdeographsButNotBeforePunctuation(string text, int charactersALine, int lines)
    {
        using var block = new TextBlock(text, 30);
        block.Layout(30, 30 * charactersALine);
        Assert.Equal(lines, block.LineCount);
    }

    [Fact]
    public void DrawingOnlyTheChangesGivesTheSamePixelsAsDrawingEverything()
    {
        Screen.Resize(500, 889);
        var root = Show("""
            <stack skin="ground" pad="24">
              <column gap="16" at="top">
                <label name="text" text="One line" wrap="true" />
                <action name="button" text="Go" />
                <bar name="bar" />
                <list name="rows" h="400" columns="3" gap="12"><stack skin="quality" h="160"><image src="Ui/bag" /></stack></list>
              </column>
            </stack>
            """);
        root.List("rows").Count = 30;
        using var kept = SKSurface.Create(new SKImageInfo(500, 889));
        using var fresh = SKSurface.Create(new SKImageInfo(500, 889));
        // This surface gets one full drawing and from then on just the changed areas, while the
        // other is redrawn in full for comparison.
        Screen.Draw(kept.Canvas);

        // The changes build on one another, so a stale area left by one would also show up in
        // later comparisons.
        Action[] changes =
        [
            () => root.Child<ProgressBar>("bar").Value = 40,
            () => root.List("rows").Position = 130,
            () => root.Label("text").Text = "Two\nlines",
            () => root.Child("button").Enabled = false,
            () => root.Child("button").Visible = false,
            () => root.List("rows").Count = 2,
        ];
        foreach (var change in changes)
        {
            change();
            // A changed area covering the whole screen would make the pixel comparison prove
            // nothing.
            Assert.DoesNotContain(SKRectI.Create(500, 889), Screen.DrawChanges(kept.Canvas));
            Screen.Draw(fresh.Canvas);
            Assert.True(fresh.PeekPixels().GetPixelSpan().SequenceEqual(kept.PeekPixels().GetPixelSpan()));
        }
    }
}
