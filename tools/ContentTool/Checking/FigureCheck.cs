/*
 * Gathers the clip names of every motion that a rig uses, then tests each table row against the
 * rigs and those names. The clips form one pool, so a skill passes if any motion has its clip,
 * whichever figure performs it.
 */
using Everfray.Data;

namespace Everfray.ContentTool;

/// <summary>Every figure has a motion that loads, and every monster, worn piece and skill of the tables can be shown.</summary>
internal static class FigureCheck
{
    public static void Run(ContentCheck check, ContentBuild build)
    {
        // The empty name lets a skill without an action pass. Except drops figures without a
        // motion and also repeats, so each motion loads once.
        HashSet<string> clips = [""];
        foreach (string motion in Rig.Names.Select(name => Rig.Load(name).MotionName).Except([""]))
        {
            try
            {
                clips.UnionWith(Motion.Load(motion).Clips.Select(clip => clip.Name));
            }
            catch (Exception error) when (error is IOException or FormatException or ArgumentException or System.Xml.XmlException)
            {
                // A motion that fails adds no clips, so skills that rely on it are reported as
                // well.
                build.Fail(build.Source($"motions/{motion}.xml"), error.Message);
            }
        }

        foreach (var row in DesignTables.All.SelectMany(table => table.Rows))
        {
            if (ProblemOf(row, clips) is { } problem)
                check.Fail(row, problem);
        }
    }

    /// <summary>
    /// Null means that nothing is wrong. A piece whose part belongs to no slot passes unchecked.
    /// </summary>
    private static string? ProblemOf(AbstractEntity row, HashSet<string> clips) => row switch
    {
        MonsterCfgEntity monster when MonsterLooks.FigureOf(monster.icon) is not { } figure || Rig.Find(figure) is null =>
            $"there is no figure for the icon \"{monster.icon}\"",
        equipCfgEntity piece when GearSlot.All.Any(slot => slot.Part == piece.part && !slot.HasFigure(piece.icon)) =>
            $"there is no worn figure for the icon \"{piece.icon}\"",
        SkillCfgEntity skill when !clips.Contains(skill.skill_action) => $"no motion has the clip \"{skill.skill_action}\"",
        _ => null,
    };
}
