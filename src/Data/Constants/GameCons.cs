using System.Globalization;
using SkiaSharp;

namespace Everfray.Data;

/// <summary>How qualities (PingZhi) and equipment parts are shown.</summary>
public static class GameCons
{
    /// <summary>The factor on both fighters' HP in the arena.</summary>
    public const long PvpHpAdd = 3;

    static GameCons() => RunState.OnReset(() => (PingZhiDic, PartNameDic) = ([], []));

    public enum Palette { White }

    /// <summary>Quality names. 7 stands for equipment of another profession and has no colour.</summary>
    public static Dictionary<int, string> PingZhiDic { get; private set; } = [];

    public static Dictionary<int, string> PartNameDic { get; private set; } = [];

    public static Dictionary<int, SKColor> PingZhiColorDic { get; } = new()
    {
        [1] = GetColorByStr("CCCCCC"),
        [2] = GetColorByStr("33CC66"),
        [3] = GetColorByStr("3399FF"),
        [4] = GetColorByStr("FF33FF"),
        [5] = GetColorByStr("FF9900"),
        [6] = GetColorByStr("FF0000"),
    };

    /// <summary>The art folder of each equipment part.</summary>
    public static Dictionary<int, string> EquipIconPath { get; } = new()
    {
        [1] = "wuqi",
        [2] = "xiezi",
        [3] = "jiezi",
        [4] = "kuzi",
        [5] = "dun",
        [6] = "toukui",
        [7] = "shoutao",
        [8] = "xiongjia",
        [9] = "yaodai",
        [10] = "Huxiong_T",
    };

    /// <summary>Takes the quality and part names from the text table.</summary>
    public static void Init()
    {
        PingZhiDic = Numbered(
            Texts.Get(115), Texts.Get(116), Texts.Get(117), Texts.Get(118), Texts.Get(119), Texts.Get(120), Texts.Get(121));
        PartNameDic = Numbered(
            Texts.Get(126), Texts.Get(129), Texts.Get(123), Texts.Get(131), Texts.Get(127),
            Texts.Get(122), Texts.Get(130), Texts.Get(128), Texts.Get(124), Texts.Get(125));
    }

    /// <summary>The colour of "RRGGBB" or "RRGGBBAA".</summary>
    public static SKColor GetColorByStr(string hex)
    {
        byte Channel(int at) => byte.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new SKColor(Channel(0), Channel(2), Channel(4), hex.Length > 6 ? Channel(6) : byte.MaxValue);
    }

    public static string GetStringColor(Palette palette) => "ffffffff";

    public static SKColor GetColor(Palette palette) => GetColorByStr(GetStringColor(palette));

    public static string SetRichTextColor(Palette palette, string text) => $"<color=#{GetStringColor(palette)}>{text}</color>";

    /// <summary>A duration in its two largest units: "1d1h", "1h2m", "2m", "0s".</summary>
    public static string GetTimeStringBySeconds(int total_seconds) => TimeSpan.FromSeconds(total_seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}d" + (time.Hours > 0 ? $"{time.Hours}h" : ""),
        { Hours: > 0 } time => $"{time.Hours}h" + (time.Minutes > 0 ? $"{time.Minutes}m" : ""),
        { Minutes: > 0 } time => $"{time.Minutes}m" + (time.Seconds > 0 ? $"{time.Seconds}s" : ""),
        var time => $"{time.Seconds}s",
    };

    private static Dictionary<int, string> Numbered(params string[] names) =>
        names.Index().ToDictionary(name => name.Index + 1, name => name.Item);
}
