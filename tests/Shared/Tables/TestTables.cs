using System.Text.Json.Nodes;
using Everfray.Core;
using Everfray.Data;
using Everfray.Engine;

namespace Everfray.Tests;

/// <summary>
/// Starts a test afresh with the design tables that it needs. After any of these, a table's <c>LoadRows</c> puts fixture rows
/// in place of its own: <c>townDBModel.Instance.LoadRows(new townEntity { Id = 1 })</c>.
/// </summary>
internal static class TestTables
{
    public static string Key { get; } =
        (string)JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Root, "src/Desktop/appsettings.json")))!["TableKey"]!;

    /// <summary>Every table as it ships.</summary>
    public static void LoadBuilt(int language = Language.English)
    {
        Reset(language);
        DesignTables.Load(Key);
    }

    /// <summary>The shipped texts, and the names taken from them; every other table is empty.</summary>
    public static void LoadTexts(int language = Language.English)
    {
        Reset(language);
        LocalizationCfgDBModel.Instance.LoadData();
        SysBasicCfg.Init();
        GameCons.Init();
    }

    private static void Reset(int language)
    {
        RunState.Reset();
        ContentFiles.Root = Repository.BuiltContent;
        Language.Current = language;
        SecurityUtil.SetKey(Key);
    }
}
