/*
 * Maps script ids to the one shared instance of each skill script. SkillUtil.CalcSkillEffect takes
 * the scriptId from a skill's table row, looks it up here and runs doSkillAction on the script it
 * gets. The table starts empty, so init must run on the current instance before the first cast;
 * until then a lookup gives null, which SkillUtil turns into SkillHandler.NoResult. A run reset
 * drops the instance, and the next getInstance makes an empty one that needs init again.
 */
namespace Everfray.Battle;

/// <summary>The skill scripts by the script id that a skill's table row names.</summary>
public sealed class SkillHandlerManager
{
    private static SkillHandlerManager? instance;

    private readonly Dictionary<int, SkillHandler> skillHandlers = [];

    /// <summary>
    /// A static constructor runs once, so the reset action is registered a single time however many
    /// instances follow. The table goes with its instance, so init on the next one meets no ids
    /// left over from before.
    /// </summary>
    static SkillHandlerManager() => RunState.OnReset(() => instance = null);

    public static SkillHandlerManager getInstance() => instance ??= new SkillHandlerManager();

    /// <summary>
    /// An unknown id gives null instead of throwing, so a table row may name a script that isn't
    /// registered: its cast then results in -1.
    /// </summary>
    public SkillHandler? getSkillHandler(int scriptId) => skillHandlers.GetValueOrDefault(scriptId);

    /// <summary>Registers every script; called once, at start-up.</summary>
    public bool init()
    {
        // Add throws on a key that is already present, so a repeated id, or a second init on the
        // same instance, fails at once instead of replacing a script. The key decides which rows
        // find a script, not the class name; the order of the lines has no effect.
        skillHandlers.Add(100, new SkillHandler_100());
        skillHandlers.Add(1, new SkillHandler_001());
        skillHandlers.Add(2, new SkillHandler_002());
        skillHandlers.Add(3, new SkillHandler_003());
        skillHandlers.Add(4, new SkillHandler_004());
        skillHandlers.Add(5, new SkillHandler_005());
        skillHandlers.Add(6, new SkillHandler_006());
        skillHandlers.Add(7, new SkillHandler_007());
        skillHandlers.Add(8, new SkillHandler_008());
        skillHandlers.Add(9, new SkillHandler_009());
        skillHandlers.Add(10, new SkillHandler_010());
        skillHandlers.Add(11, new SkillHandler_011());
        skillHandlers.Add(12, new SkillHandler_012());
        skillHandlers.Add(13, new SkillHandler_013());
        skillHandlers.Add(14, new SkillHandler_014());
        skillHandlers.Add(15, new SkillHandler_015());
        skillHandlers.Add(16, new SkillHandler_016());
        skillHandlers.Add(17, new SkillHandler_017());
        skillHandlers.Add(18, new SkillHandler_018());
        skillHandlers.Add(19, new SkillHandler_019());
        skillHandlers.Add(20, new SkillHandler_020());
        skillHandlers.Add(21, new SkillHandler_021());
        skillHandlers.Add(22, new SkillHandler_022());
        skillHandlers.Add(23, new SkillHandler_023());
        skillHandlers.Add(24, new SkillHandler_024());
        skillHandlers.Add(25, new SkillHandler_025());
        skillHandlers.Add(26, new SkillHandler_026());
        skillHandlers.Add(27, new SkillHandler_027());
        skillHandlers.Add(28, new SkillHandler_028());
        skillHandlers.Add(29, new SkillHandler_029());
        skillHandlers.Add(30, new SkillHandler_030());
        skillHandlers.Add(101, new SkillHandler_101());
        skillHandlers.Add(102, new SkillHandler_102());
        skillHandlers.Add(103, new SkillHandler_103());
        skillHandlers.Add(9001, new SkillHandler_9001());
        skillHandlers.Add(9002, new SkillHandler_9002());
        skillHandlers.Add(9003, new SkillHandler_9003());
        skillHandlers.Add(9004, new SkillHandler_9004());
        skillHandlers.Add(4001, new SkillHandler_4001());
        skillHandlers.Add(4002, new SkillHandler_4002());
        skillHandlers.Add(4003, new SkillHandler_4003());
        skillHandlers.Add(4004, new SkillHandler_4004());
        skillHandlers.Add(5001, new SkillHandler_5001());
        skillHandlers.Add(5002, new SkillHandler_5002());
        skillHandlers.Add(5003, new SkillHandler_5003());
        skillHandlers.Add(5004, new SkillHandler_5004());
        skillHandlers.Add(6001, new SkillHandler_6001());
        skillHandlers.Add(6002, new SkillHandler_6002());
        skillHandlers.Add(6003, new SkillHandler_6003());
        skillHandlers.Add(6004, new SkillHandler_6004());
        // Reached only when all the ids were new; a duplicate leaves as an exception, not as
        // false.
        return true;
    }
}
