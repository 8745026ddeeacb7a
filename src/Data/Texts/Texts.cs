using System.Globalization;

namespace Everfray.Data;

/// <summary>The interface's texts by id, in the device's language. An id without a row gives "".</summary>
public static class Texts
{
    public static string Get(int id) => LocalizationCfgDBModel.Instance.GetString(id);

    public static string Format(int id, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(id), args);

    /// <summary>"Caption:value"; without a value, "Caption:".</summary>
    public static string Line(int caption, object? value = null) => $"{Get(caption)}:{value}";

    /// <summary>The label of a profession id of <see cref="SysBasicCfg"/>; null for any other number.</summary>
    public static string? Profession(int profession) => profession switch
    {
        SysBasicCfg.ZhanShi => Texts.Get(14),
        SysBasicCfg.SheShou => Texts.Get(15),
        SysBasicCfg.FaShi => Texts.Get(16),
        _ => null,
    };
}
