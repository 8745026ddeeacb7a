/*
 * Maps a profession id to a picture path, with one default face for other ids.
 */
namespace Everfray.UI;

/// <summary>The heroes' faces.</summary>
public static class Portraits
{
    public static string Of(int profession) => profession switch
    {
        SysBasicCfg.SheShou => "Icon/头像icon2",
        SysBasicCfg.FaShi => "Icon/头像icon3",
        _ => "Icon/头像icon",
    };
}
