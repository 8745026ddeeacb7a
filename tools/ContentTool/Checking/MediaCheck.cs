/*
 * Looks for files in the built content in three passes: pictures named by table rows, pictures
 * named by constants, and sounds named by two enums. A missing row picture is reported at the row;
 * the others have no row, so the art or sounds folder is named instead. The tables must be loaded
 * first, as ContentCheck does.
 */
using Everfray.Core;
using Everfray.Data;

namespace Everfray.ContentTool;

/// <summary>The pictures that rows and constants name, and the sounds that the game can play.</summary>
internal static class MediaCheck
{
    public static void Run(ContentCheck check, ContentBuild build)
    {
        foreach (var row in DesignTables.All.SelectMany(table => table.Rows))
        {
            if (PictureOf(row) is { } picture && !Art.Exists(picture))
                check.Fail(row, $"there is no picture {picture}");
        }

        string[] pictures =
        [
            SysBasicCfg.GetMoShuiUrl(), SysBasicCfg.GetADTUrl(), SysBasicCfg.GetMDTUrl(), SysBasicCfg.GetCoinUrl(),
            SysBasicCfg.GetGoldUrl(), SysBasicCfg.GetRongYuUrl(), SysBasicCfg.GetJiFenUrl(), SysBasicCfg.GetExpUrl(),
        ];
        foreach (string picture in pictures.Where(picture => !Art.Exists(picture)))
            build.Fail(build.Source("art"), $"the game needs the picture {picture}");

        // The enum names double as file names, so a new member needs a sound file. A name in both
        // enums is checked once, and None stands for silence.
        var sounds = Enum.GetNames<AudioEnums.SoundId>().Union(Enum.GetNames<AudioEnums.MusicId>());
        foreach (string sound in sounds.Where(sound => sound != "None" && !ContentFiles.Exists(AudioClip.FileOf(sound))))
            build.Fail(build.Source("sounds"), $"the game needs the sound {sound}");
    }

    /// <summary>
    /// Null means that the row needs no picture. A monster needs one only if its icon contains
    /// "Boss", in that letter case; an iconId of 7 then asks for Boos_icon/7.
    /// </summary>
    private static string? PictureOf(AbstractEntity row) => row switch
    {
        itemCfgEntity item => item.GetUrl(),
        equipCfgEntity equipment => equipment.GetUrl(),
        fuwenEntity rune => rune.GetUrl(),
        TitleCfgEntity title => title.GetUrl(),
        SkillCfgEntity skill => skill.GetUrl(),
        buffEntity buff => buff.GetUrl(),
        rougelikeskillEntity pick => pick.GetUrl(),
        shipinEntity accessory => $"{SysBasicCfg.ItemIconPath}/{accessory.Icon}",
        MonsterCfgEntity monster when monster.icon.Contains("Boss") => $"Boos_icon/{monster.iconId}",
        _ => null,
    };
}
