/*
 * Extension methods that write one fact about an equipment row into a label, so that separate
 * pages share the wording and colours. Captions come from the text table by number, and
 * requirements are checked against the current player. Nothing is kept between calls, so a label
 * must be written again when the player or the row changes.
 */
namespace Everfray.UI;

/// <summary>The lines about a piece that the detail pop-up and the blacksmith write alike.</summary>
internal static class EquipLabels
{
    public const int LevelText = 21;
    public const int PowerText = 22;
    public const int JobText = 57;
    public const int QualityText = 89;
    public const int PartText = 138;

    private const int UnknownText = 137;
    private const int OutOfReach = 6;

    public static void ShowName(this Label label, equipCfgEntity row) =>
        label.Show(row.GetEquipName(), Quality.ColorOf(row.quality));

    /// <summary>
    /// A quality missing from PingZhiDic falls back to text 137, while the colour is still asked
    /// for with the raw number.
    /// </summary>
    public static void ShowQuality(this Label label, equipCfgEntity row) =>
        label.Show(GameCons.PingZhiDic.GetValueOrDefault(row.quality) ?? Texts.Get(UnknownText), Quality.ColorOf(row.quality));

    public static void ShowPart(this Label label, equipCfgEntity row) =>
        label.Text = GameCons.PartNameDic.GetValueOrDefault(row.part) is { } name
            ? Texts.Line(PartText, name)
            : Texts.Get(UnknownText);

    /// <summary>
    /// The test is strict: at player level 30 a level 40 piece takes the colour of quality 6, a
    /// level 30 piece the plain one.
    /// </summary>
    public static void ShowLevel(this Label label, equipCfgEntity row) => label.Show(
        Texts.Line(LevelText, row.level), Quality.ColorOf(UserData.Player.getLevel() < row.level ? OutOfReach : Quality.Plain));

    public static void ShowJob(this Label label, equipCfgEntity row) =>
        label.ShowCost(Texts.Line(JobText, row.GetJobName()), row.checkProfession(UserData.Player.Role.profession));

    /// <summary>A line that a random value has raised is green.</summary>
    public static void ShowBaseLines(this StatList list, EquipEntity piece)
    {
        var lines = piece.GetBaseList(UserData.Player.Role.profession);
        list.Show(lines, index => Theme.Color(lines[index].Contains('+') ? "good" : "text"));
    }
}
