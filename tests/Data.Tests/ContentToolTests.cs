using Everfray.ContentTool;

namespace Everfray.Data.Tests;

/// <summary>The table builder and the checker, on a small checkout of their own.</summary>
public sealed class ContentToolTests : IDisposable
{
    private const string TextHeader = "Id,SC,EN,TC,HR,JP";

    private readonly TempFolder checkout = new();

    public ContentToolTests() => Write("src/Desktop/appsettings.json", $$"""{ "TableKey": "{{TestTables.Key}}" }""");

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void AFolderOfFilesBecomesOneTableThatTheGameReads()
    {
        Write("content/tables/LocalizationCfg/a.csv", TextHeader, """"2,甲,"One,\ntwo ""three""",甲,가,あ"""");
        Write("content/tables/LocalizationCfg/b.csv", TextHeader, "1,乙,B,乙,나,い");

        Assert.Empty(Build().Errors);
        ContentFiles.Root = checkout.File("out");
        LocalizationCfgDBModel.Instance.LoadData();
        Assert.Equal(["One,\ntwo \"three\"", "B"], LocalizationCfgDBModel.Instance.GetList().Select(text => text.EN));
    }

    [Fact]
    public void TheBuildNamesEveryBadRow()
    {
        Write("content/tables/LocalizationCfg/a.csv", TextHeader, "1,a,a,a,a,a");
        Write("content/tables/LocalizationCfg/b.csv", TextHeader, "2,b,b", "1,b,b,b,b,b", "x,b,b,b,b,b");
        Write("content/tables/duanzao.csv", "Id,needitem,Type");
        Write("content/tables/unheard.csv", "Id");

        AssertReports(Build(),
            "b.csv:2: the row has 3 cells, not 6",
            "b.csv:3: id 1 is already used by content/tables/LocalizationCfg/a.csv:2",
            "b.csv:4: the id \"x\" is not a whole number",
            "duanzao.csv:1: the header must be Id,Type,needitem",
            "unheard.csv: the game loads no table of this name");
        Assert.False(Directory.Exists(checkout.File("out/Data")));
    }

    [Fact]
    public void TheCheckNamesEveryFaultOfTheTablesAtOnce()
    {
        Write("content/tables/LocalizationCfg.csv", TextHeader, "1,{0},{1},{0},,{0");
        Write("content/tables/baoshicaowei.csv", "Id,Range", "1,5|", "2,x", "3,6");
        Write("content/tables/DropCfg.csv", "Id,ItemDrop,EquipDrop,FuwenDrop", "1,404:1,,");
        Write("content/tables/buff.csv", "Id,name,type,gain,desc,icon,effectType,actionTime,visible", "1001,,,,,cut,,,");

        AssertReports(Check(),
            "LocalizationCfg.csv:2: row 1: Text: EN and SC differ in their placeholders",
            "row 1: Text: HR is empty",
            "row 1: Text: JP has a brace that is no placeholder",
            "baoshicaowei.csv:2: row 1: \"\" is not a whole number.",
            "baoshicaowei.csv:3: row 2: \"x\" is not a whole number.",
            "baoshicaowei.csv:4: row 3: 6 has no row in baoshishengji",
            "DropCfg.csv:2: row 1: 404 has no row in itemCfg",
            "buff.csv:2: row 1001: there is no picture Icon/cut",
            "buff: the game needs a row 1002",
            "the game needs the sound Fx_Coin");
    }

    [Fact]
    public void TheCheckNamesGapsInNumberedTablesAndListsThatOutgrowTheirCells()
    {
        Write("content/tables/tiaozhanfuben.csv", "Id,QuestType,chapter", "1,1000,1000", "3,1200,2000");
        Write("content/tables/baoshicaowei.csv", "Id,Range", "1,1|2|3|4|5|6|7|8|9");

        AssertReports(Check(),
            "tiaozhanfuben: the game needs a row 2",
            "map: the game needs a row 38",
            "Quest: the game needs 5 quests of type 3, with rising counts",
            "baoshicaowei.csv:2: row 1: it lists more than the window has cells for");
    }

    [Fact]
    public void TheCheckFindsTheTextsAndPicturesThatCodeAndLayoutsName()
    {
        Write("content/tables/LocalizationCfg.csv", TextHeader, "1,{1},{1},{1},{1},{1}");
        Write("out/Art/Icon/coin.pic");
        Write("src/Window.cs",
            "Texts.Get(level > 30 ? 2 : 3); Texts.Get(first + 40); reader.GetString(50);",
            "Texts.Format(1, Name(a, b), \",\"); Texts.Format(1, Name(a, b));",
            "const int TitleText = 4, Width = 60;",
            "// Texts.Get(70)",
            "Show(\"Icon/coin\", \"Icon/gone\", \"Icon/gem_\" + tier, \"main/bag\");");
        Write("content/ui/bag.xml", "<label text=\"#5\" color=\"#123456\" />", "<image src=\"Lost/frame\" />");

        string[] expected =
        [
            "src/Window.cs:1: text 2 has no row",
            "src/Window.cs:1: text 3 has no row",
            "src/Window.cs:2: text 1 has {1} but is given 1 values",
            "src/Window.cs:3: text 4 has no row",
            "src/Window.cs:5: there is no picture Icon/gone",
            "content/ui/bag.xml:1: text 5 has no row",
            "content/ui/bag.xml:2: there is no picture Lost/frame",
        ];
        Assert.Equal(expected, Errors(Check()).Where(error => error.Contains("Window.cs") || error.Contains("bag.xml")));
    }

    private static IEnumerable<string> Errors(ContentBuild build) => build.Errors.Select(error => error.Replace('\\', '/'));

    private static void AssertReports(ContentBuild build, params string[] endings) =>
        Assert.All(endings, ending => Assert.Contains(Errors(build), error => error.EndsWith(ending, StringComparison.Ordinal)));

    private void Write(string path, params string[] lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(checkout.File(path))!);
        File.WriteAllLines(checkout.File(path), lines);
    }

    private ContentBuild Build()
    {
        var build = new ContentBuild(checkout.Path, checkout.File("out"));
        TableStep.Run(build);
        return build;
    }

    private ContentBuild Check()
    {
        var build = Build();
        ContentCheck.Run(build);
        return build;
    }
}
