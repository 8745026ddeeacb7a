/*
 * Shows and casts the skill that belongs to the deployed companion, chosen by ChuZhanIndx. Both a
 * press and Flush lead to UseSkill, which applies the effect locally and stamps the use time that
 * Cooldown is counted from.
 */
namespace Everfray.UI;

/// <summary>The deployed companion's third skill. It is cast here, without a request.</summary>
internal sealed class SuiChongShoudongSkillIcon(Widget obj) : QuickSlot(obj)
{
    private const int FrameQuality = 3;

    /// <summary>
    /// The config holds seconds, so a cool of 12 gives 12000; without a row it is 0.
    /// </summary>
    protected override int Cooldown => Row?.cool * 1000 ?? 0;

    protected override DateTime UsedAt => UserData.Instance.SuiChongSkillUseTime;

    private static int skillId => GameManage.Instance?.ChuZhanIndx switch { 0 => 6003, 1 => 5003, _ => 4003 };

    private static SkillCfgEntity? Row => SkillCfgDBModel.Instance.Get(skillId);

    public void Flush()
    {
        if (Row is not { } row)
            return;
        int level = UserData.Player.playerData.shuiChongEntity.GetSkillLevel(skillId);
        bool hasCaster = GameManage.Instance?.playerSCBattleRole is not null;
        Show($"{SysBasicCfg.SkillIconPath}/{row.icon}", FrameQuality, $"LV.{level}", hasCaster);
        // Drawing can therefore also cast. The stamp made by UseSkill keeps the next Flush from
        // casting again before the cool-down ends.
        if (CooldownLeft == 0 && !IsInArena && UserData.Player.State.IsSettingOn(SettingKey.AutoCompanionSkill))
            UseSkill();
    }

    protected override void onClick()
    {
        if (IsInArena || Row is not { } row)
            return;
        if (CooldownLeft > 0)
            MessageExtension.DisplayMessage($"{row.Names.Current} {Texts.Get(CoolingDownText)}");
        else
            UseSkill();
    }

    private static void UseSkill()
    {
        // Without a companion in the fight nothing is cast and no cool-down starts.
        if (GameManage.Instance is not { playerSCBattleRole: { } companion } game)
            return;
        UserData.Instance.SuiChongSkillUseTime = FrameClock.LocalNow;
        SkillUtil.CalcSkillEffect(companion, skillId, [game.playerBattleRole, null], [game.enemyBattleRole, null], null);
    }
}
