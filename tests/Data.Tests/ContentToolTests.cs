/*
 * Runs the table builder and the content checker on a throw-away checkout and looks at the errors
 * they gather. A test first writes tables, sources and layouts with Write or WriteTable, then
 * calls Build, or Check, which builds first and checks with the same ContentBuild. Most tests look
 * only for the errors they expect, because so small a checkout lacks many rows that the game
 * needs. The first test also reads the built table back through the game's own loader.
 */
using Everfray.ContentTool;

namespace Everfray.Data.Tests;

/// <summary>The table builder and the checker, on a small checkout of their own.</summary>
public sealed class ContentToolTests : IDisposable
{
    /// <summary>
    /// Six columns, which is the number that the error about a short row quotes.
    /// </summary>
    private const string TextHeader = "Id,SC,EN,TC,HR,JP";

    private readonly TempFolder checkout = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts with an empty checkout that
    /// holds just this settings file with the table key.
    /// </summary>
    public ContentToolTests() => Write("src/Desktop/appsettings.json", $$"""{ "TableKey": "{{TestTables.Key}}" }""");

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void AFolderOfFilesBecomesOneTableThatTheGameReads()
    {
        // The raw string keeps the backslash and the n as two characters, as in a real CSV file,
        // and the loaded text must hold a line break in their place. The quoted cell also covers a
        // comma and doubled quotes. Id 2 stands in the first file and id 1 in the second, so the
        // result shows that rows keep file order and are not sorted by id.
        Write("content/tables/LocalizationCfg/a.csv", TextHeader, """"2,甲,"One,\ntwo ""three""",甲,가,あ"""");
        Write("content/tables/LocalizationCfg/b.csv", TextHeader, "1,乙,B,乙,나,い");

        Assert.Empty(Build().Errors);
        // The game's loader reads below this root, so it must point to the build's output before
        // LoadData.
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
        // A build with errors must not leave even the folder for its tables behind.
        Assert.False(Directory.Exists(checkout.File("out/Data")));
    }

    [Fact]
    public void TheCheckNamesEveryFaultOfTheTablesAtOnce()
    {
        // SC and TC agree on {0}, EN has {1} instead, HR is empty and JP never closes its brace,
        // so one row gives three faults.
        Write("content/tables/LocalizationCfg.csv", TextHeader, "1,{0},{1},{0},,{0");
        // The trailing bar in "5|" makes an empty second entry, which is reported as "" and not
        // skipped. The 6 is a good number but points to a row that does not exist.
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
        // Ids 1 and 3 leave a gap at 2. An error about a missing row names just the table, since
        // there is no line to point to.
        Write("content/tables/tiaozhanfuben.csv", "Id,QuestType,chapter", "1,1000,1000", "3,1200,2000");
        // Nine entries are more than the window can show in one row.
        Write("content/tables/baoshicaowei.csv", "Id,Range", "1,1|2|3|4|5|6|7|8|9");

        AssertReports(Check(),
            "tiaozhanfuben: the game needs a row 2",
            "map: the game needs a row 38",
            "Quest: the game needs 5 quests of type 3, with rising counts",
            "baoshicaowei.csv:2: row 1: it lists more than the window has cells for");
    }

    [Fact]
    public void TheCheckNamesRowsThatLoadButThatTheRulesCannotUse()
    {
        // The first row fails on its part and its Perfect; the second names no Baptize group, so
        // profession 2 gets no re-roll line.
        WriteTable(equipCfgDBModel.Instance, "Id=5 part=11 quality=3 Perfect=0", "Id=6 part=1 quality=2 Perfect=9 profession=2");
        WriteTable(SkillCfgDBModel.Instance, "Id=1001 Type=1 cool=4 LockLimit=1", "Id=4001 Type=1 cool=0", "Id=90002 Type=1");
        // Both rows draw the same message from opposite sides: 20001 has seconds where 999999 is
        // due, and 20009 has 999999 where seconds are due.
        WriteTable(rougelikeskillDBModel.Instance, "Id=20001 buffTTime=30", "Id=20009 buffTTime=999999");
        // 10101 × 100 + 1 is 1010101, so the first buffid fits the formula and is still wrong,
        // because that item must have 0. The value1 cells are the wrong way round: 10101 needs
        // "min:max" and 10701 a single number.
        WriteTable(attackitemCfgDBModel.Instance, "Id=10101 buffid=1010101 value1=5", "Id=10701 buffid=1070101 value1=1:2");
        // Quest 7 pays the right item but has chapter 3 where a daily quest needs 0. Quest 8 puts
        // the only main quest in chapter 2, which leaves chapter 1 empty.
        WriteTable(QuestDBModel.Instance,
            "Id=7 QuestType=2 chapter=3 QuestTargetType=1 Reward=9600001:5", "Id=8 QuestType=1 chapter=2 QuestTargetType=1");
        // QuestType starts at 900 where 1000 is due and then jumps by 200; 1500 is no multiple of
        // 1000.
        WriteTable(tiaozhanfubenDBModel.Instance, "Id=1 QuestType=900 chapter=1000", "Id=2 QuestType=1100 chapter=1500");
        WriteTable(MonsterCfgDBModel.Instance, "Id=2 Minfashu=5 Maxfashu=9 Hit=0");
        // Row 7 has a maximum attack without its minimum, and row 8 a range where "+N" is due. Row
        // 9 is correct and serves the check for false alarms at the end.
        WriteTable(fuwenDBModel.Instance,
            "Id=7 Effect=Maxkanji:+5", "Id=8 Effect=Hp:1-9", "Id=9 Effect=Minfangyu:+2|Maxfangyu:+4|Hp:+9");
        WriteTable(shipinDBModel.Instance, "Id=1 skill=10001 shipinlevel=1 Attr1=Minkanji:+5 Attr2=Hp:+1 Attr3=Def:+1");
        // The only row of skill 1002 is for level 2, so level 1 is missing.
        WriteTable(SkillLevelUpCfgDBModel.Instance, "Id=1 SkillID=1002 Level=2 NeedItem=9900001:5");
        WriteTable(itemCfgDBModel.Instance, "Id=9300001 itemType=1", "Id=300001 itemType=3", "Id=20101 itemType=10");
        WriteTable(TitleCfgDBModel.Instance, "Id=5 Attadd=Crit:+2.5%");
        // Map 1 names no monsters, and map 201 asks for item 100041 where 100042 is required.
        WriteTable(mapDBModel.Instance, "Id=1 FBType=1", "Id=201 FBType=3 EnterNeed=100041:1");
        // "10-20" is a range and is refused, while the "-2" of the skill line is a level and must
        // pass.
        WriteTable(equipBaptizeCfgDBModel.Instance, "Id=1 group=1 MaxAttition=Hp:10-20", "Id=2 group=1 MaxAttition=Skill:1001-2");

        var check = Check();
        AssertReports(check,
            "equipCfg.csv:2: row 5: its part is no equipment part",
            "equipCfg.csv:2: row 5: its Perfect must be above 0, for the perfection percent",
            "equipCfg.csv:3: row 6: its Baptize groups give no re-roll line to a profession that wears it",
            "SkillCfg.csv:2: row 1001: heroes have no plain attack, so this must be an active skill without cool-down, "
                + "learned at level 1",
            "SkillCfg.csv:3: row 4001: a companion casts this skill whenever it is ready, so it needs a cool-down",
            "SkillCfg.csv:4: row 90002: its script works only as a skill of Type 3",
            "SkillCfg: the game needs a row 100",
            "rougelikeskill.csv:2: row 20001: its buffTTime must be 999999, or a number of seconds for a timed pick",
            "rougelikeskill.csv:3: row 20009: its buffTTime must be 999999, or a number of seconds for a timed pick",
            "attackitemCfg.csv:2: row 10101: its buffid must be its id × 100 + 1, or 0 for an item that attaches no buff",
            "attackitemCfg.csv:2: row 10101: its value1 must be \"min:max\" for a rolled item and one number for the others",
            "attackitemCfg.csv:3: row 10701: its value1 must be \"min:max\" for a rolled item and one number for the others",
            "attackitemCfg: the game needs a row 20602",
            "Quest.csv:2: row 7: a quest that measures the hero's state must be a main quest",
            "Quest.csv:2: row 7: a daily quest has chapter 0 and pays 9600001",
            "Quest: chapter 1 has no main quests",
            "baoshicaowei: the gem window needs at least one page of slots",
            "tiaozhanfuben.csv:3: row 2: its chapter must be a multiple of 1000",
            "tiaozhanfuben: QuestType must rise in multiples of 100 from 1000",
            "RoleCfg: the game needs a row 2 of profession 3",
            "MonsterCfg.csv:2: row 2: its Hit must be near 10000",
            "MonsterCfg.csv:2: row 2: the ids 1 to 3 are the heroes'",
            "fuwen.csv:2: row 7: its Effect must give \"+N\" a level, and an attack or defence as a minimum and a maximum",
            "fuwen.csv:3: row 8: its Effect must give \"+N\" a level, and an attack or defence as a minimum and a maximum",
            "shipin.csv:2: row 1: each of its three lines must give every profession something",
            "shipin: the game needs a row 2",
            "SkillLevelUpCfg.csv:2: row 1: the levels of a skill run from 1 without a gap",
            "itemCfg.csv:2: row 9300001: the game takes an item of this id for another itemType",
            "itemCfg.csv:4: row 20101: the game takes an item of this id for another itemType",
            "TitleCfg.csv:2: row 5: its Attadd must be one line of \"+N%\" with a whole N",
            "map.csv:2: row 1: a stage or challenge map needs monsters",
            "map.csv:3: row 201: entering a world boss costs item 100042",
            "equipBaptizeCfg.csv:2: row 1: a re-roll line other than a skill line holds one value, not a range");
        // Guards against rules that are too strict: the rune with a full pair, the skill line and
        // the item of a fitting type must stay unreported.
        Assert.DoesNotContain(Errors(check), error =>
            error.Contains("row 9: its Effect") || error.Contains("row 2: a re-roll") || error.Contains("row 300001: the game"));
    }

    [Fact]
    public void TheCheckFindsTheTextsAndPicturesThatCodeAndLayoutsName()
    {
        // A text with {1} needs two values, which the calls of Texts.Format below put to the test.
        Write("content/tables/LocalizationCfg.csv", TextHeader, "1,{1},{1},{1},{1},{1}");
        // Written without lines, this is an empty file; the check needs only its existence, and
        // code names it without the extension.
        Write("out/Art/Icon/coin.pic");
        // Both branches of the conditional count as text ids, but not the 30 it compares with, nor
        // a computed id or the argument of another GetString. In the Format calls, commas inside a
        // nested call or a string must not count as separators, so the first passes two values and
        // the second one. Width, the commented call and the picture name completed at run time
        // must go unreported.
        Write("src/Window.cs",
            "Texts.Get(level > 30 ? 2 : 3); Texts.Get(first + 40); reader.GetString(50);",
            "Texts.Format(1, Name(a, b), \",\"); Texts.Format(1, Name(a, b));",
            "const int TitleText = 4, Width = 60;",
            "// Texts.Get(70)",
            "Show(\"Icon/coin\", \"Icon/gone\", \"Icon/gem_\" + tier, \"main/bag\");");
        // Renamed does not end in Text, unlike TitleText, yet its id must be checked in this
        // class.
        Write("src/ReplyText.cs", "static class ReplyText", "{", "    public const int Renamed = 6;", "}");
        // "#5" is a text id, whereas the "#123456" of the colour must not be taken for one.
        Write("content/ui/bag.xml", "<label text=\"#5\" color=\"#123456\" />", "<image src=\"Lost/frame\" />");

        string[] expected =
        [
            "src/ReplyText.cs:3: text 6 has no row",
            "src/Window.cs:1: text 2 has no row",
            "src/Window.cs:1: text 3 has no row",
            "src/Window.cs:2: text 1 has {1} but is given 1 values",
            "src/Window.cs:3: text 4 has no row",
            "src/Window.cs:5: there is no picture Icon/gone",
            "content/ui/bag.xml:1: text 5 has no row",
            "content/ui/bag.xml:2: there is no picture Lost/frame",
        ];
        // Unlike AssertReports, this compares the whole filtered list in order, so an extra report
        // for one of these three files fails the test too.
        Assert.Equal(expected, Errors(Check()).Where(error => error.Contains("Window.cs") || error.Contains("ReplyText.cs")
            || error.Contains("bag.xml")));
    }

    /// <summary>
    /// Turns Windows separators into slashes, so the expected paths hold on each platform.
    /// </summary>
    private static IEnumerable<string> Errors(ContentBuild build) => build.Errors.Select(error => error.Replace('\\', '/'));

    /// <summary>
    /// Each ending must match some error. Order is ignored and further errors are allowed, so a
    /// false alarm goes unnoticed here and needs an assertion of its own.
    /// </summary>
    private static void AssertReports(ContentBuild build, params string[] endings) =>
        Assert.All(endings, ending => Assert.Contains(Errors(build), error => error.EndsWith(ending, StringComparison.Ordinal)));

    private void Write(string path, params string[] lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(checkout.File(path))!);
        File.WriteAllLines(checkout.File(path), lines);
    }

    /// <summary>A table with every column of its row class, and the cells that each "name=value" gives.</summary>
    private void WriteTable(IDesignTable table, params string[] rows)
    {
        var columns = table.ColumnNames.ToList();
        Write($"content/tables/{table.AddressableName}.csv", [string.Join(',', columns), .. rows.Select(row =>
        {
            // Cells that a row does not name stay empty. A name that is no column gives index -1
            // and throws, so a misspelt column stops the test.
            string[] cells = [.. columns.Select(_ => "")];
            foreach (string[] cell in row.Split(' ').Select(cell => cell.Split('=')))
                cells[columns.IndexOf(cell[0])] = cell[1];
            // Cells are joined without quoting, so a value must hold no comma, and the splits
            // above rule out spaces and "=" as well.
            return string.Join(',', cells);
        })]);
    }

    private ContentBuild Build()
    {
        var build = new ContentBuild(checkout.Path, checkout.File("out"));
        TableStep.Run(build);
        return build;
    }

    /// <summary>
    /// The check runs even when the build has already found errors, and adds its own to the same
    /// list.
    /// </summary>
    private ContentBuild Check()
    {
        var build = Build();
        ContentCheck.Run(build);
        return build;
    }
}
