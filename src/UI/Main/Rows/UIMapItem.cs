/*
 * Binds one row of the maps page to one map and keeps it current through Flush, which reads the
 * player's state afresh and leaves the boss part to FlushTime. The four click handlers pass
 * through a click guard and CheckPower before they act. Travel and summoning are sent as requests,
 * the advert goes through a prompt, and only the auto-kill switch changes local state here.
 */
namespace Everfray.UI;

/// <summary>One stage of the maps page: travel there, summon its boss, or wake the boss early.</summary>
internal sealed class UIMapItem
{
    private const int BossReadyText = 351;
    private const int TooWeakText = 408;
    private const int KillItFirstText = 550;
    private const string HeroicMapMark = "英雄";

    /// <summary>
    /// The guards are static, so the rows share them: a click on one map counts for the others too.
    /// </summary>
    private static readonly ClickGuard TravelGuard = new(ClickGuard.Travel);
    private static readonly ClickGuard AdvertGuard = new(ClickGuard.Travel);
    private static readonly ClickGuard SummonGuard = new(ClickGuard.Travel);
    private static readonly ClickGuard ToggleGuard = new(ClickGuard.Slot);

    /// <summary>
    /// Ids start at 1 and rows at 0, so row 4 stands for map 5.
    /// </summary>
    private readonly int mapId;
    private readonly Widget obj;
    private readonly Label MapName_Text;
    private readonly Label MapFight_Text;
    private readonly Label BossName_Text;
    private readonly Label BossCD_Text;
    private readonly Button EnterMap_Button;
    private readonly Button Ad_Button;
    private readonly Button summonButton;
    private readonly Button isAutoKillBossObj;
    private readonly Controller controller;

    public UIMapItem(Widget obj, int index)
    {
        (this.obj, mapId) = (obj, index + 1);
        MapName_Text = obj.Label("场景名");
        MapFight_Text = obj.Label("战力");
        BossName_Text = obj.Label("Boss名");
        BossCD_Text = obj.Label("时间");
        EnterMap_Button = obj.Button("传送按钮");
        Ad_Button = obj.Button("快速按钮");
        summonButton = obj.Button("挑战按钮");
        isAutoKillBossObj = obj.Button("自动杀BOSS");
        controller = obj.Controller();
        EnterMap_Button.Clicked += OnClick;
        Ad_Button.Clicked += OnClick2;
        summonButton.Clicked += OnClick3;
        isAutoKillBossObj.Clicked += OnClick4;
    }

    private mapEntity? Map => mapDBModel.Instance.Get(mapId);

    private bool IsCurrent => GameManage.Instance?.MapId == mapId;

    /// <summary>
    /// A missing map makes the comparison with null false, so it counts as out of reach.
    /// </summary>
    private bool IsWithinReach => UserData.Player.getFightValue() >= Map?.NeedPower;

    public void Flush()
    {
        if (Map is not { } map)
            return;
        var state = UserData.Player.State;
        obj.Skin = Theme.Skin(map.name.Contains(HeroicMapMark) ? "card-heroic" : "card");
        obj.Selected = IsCurrent;
        EnterMap_Button.Visible = !IsCurrent;
        summonButton.Skin = Theme.Skin(IsCurrent ? "gold" : "plain");
        MapName_Text.Text = map.GetMapName();
        MapFight_Text.Show(GameUtil.NumberToString2(map.NeedPower), Theme.Color(IsWithinReach ? "good" : "bad"));
        // A map without an auto entry counts as on, through the default of 1, but the button is
        // lit only once the map also has a kill count.
        isAutoKillBossObj.Selected =
            state.MapBossAutoDic.GetValueOrDefault(mapId, 1) > 0 && state.MapBossKillCount.ContainsKey(mapId);
        FlushTime(map, state);
    }

    private void FlushTime(mapEntity map, StateEntity state)
    {
        var now = GameClock.CurDateTime();
        // A reset time of 0 means no boss for this row: name, time, switch and advert button are
        // then blank or hidden.
        var boss = state.getLastResetTime(mapId) == 0 ? null : MonsterCfgDBModel.Instance.Get(map.bossId);
        // The cast drops the fraction, so with 0.9 seconds left the wait is 0 and the boss already
        // shows as ready.
        long wait = (long)state.GetBossWait(map, now).TotalSeconds;
        bool isReady = boss is not null && wait <= 0;

        controller.SelectedIndex = isReady ? 1 : 0;
        isAutoKillBossObj.Visible = boss is not null;
        BossName_Text.Text = boss?.Names.Current ?? "";
        BossCD_Text.Show(
            boss is null ? "" : isReady ? Texts.Get(BossReadyText) : Helper.ConvertToTime(wait),
            Theme.Color(isReady ? "good" : "quiet"));
        // With a Refresh of 600 the advert is offered while at least 300 seconds remain, provided
        // one of the two MDT times has passed and the reset count is below its maximum.
        Ad_Button.Visible = boss is not null && !isReady && wait >= map.Refresh / 2
            && (state.MDT < now || state.MDT2 < now) && state.MapBossResetCount < SysBasicCfg.MapBossResetMaxCount;
    }

    private void OnClick()
    {
        // The tests run left to right and stop at the first failure, so the too-weak message
        // appears only for a press that passed the others.
        if (!PaidFights.RefuseDuringWorldBoss() && TravelGuard.Accepts() && !IsCurrent && CheckPower())
            NetworkDispatcher.Instance?.GoToMap(GameManage.Instance?.MapId ?? 0, mapId);
    }

    private void OnClick2()
    {
        if (!AdvertGuard.Accepts() || !CheckPower())
            return;
        // The prompt is told only its kind, so the map it concerns is left in ADInit before it
        // opens.
        ADInit.Instance?.RefreshMapId = mapId;
        UITanChuang1Panel.Instance?.OpenPanel(TianChuangEnumType.BossRefrush);
    }

    private void OnClick3()
    {
        if (!PaidFights.RefuseDuringWorldBoss() && SummonGuard.Accepts() && CheckPower())
            NetworkDispatcher.Instance?.RefreshMapBoss(mapId);
    }

    private void OnClick4()
    {
        if (!ToggleGuard.Accepts() || !CheckPower())
            return;
        var state = UserData.Player.State;
        if (!state.MapBossKillCount.ContainsKey(mapId))
        {
            MessageExtension.DisplayMessage(Texts.Get(KillItFirstText));
            return;
        }

        // The new value is the opposite of what the button shows. A map with a kill count but no
        // auto entry shows as on, so its first click stores and sends 0.
        isAutoKillBossObj.Selected = !isAutoKillBossObj.Selected;
        state.MapBossAutoDic[mapId] = isAutoKillBossObj.Selected ? 1 : 0;
        NetworkDispatcher.Instance?.SubmitSetMapBossAuto(mapId, state.MapBossAutoDic[mapId]);
    }

    /// <summary>
    /// Besides answering, this tells the player when the map needs more power. A missing map gives
    /// false without a message.
    /// </summary>
    private bool CheckPower()
    {
        if (Map is not null && !IsWithinReach)
            MessageExtension.DisplayMessage(Texts.Get(TooWeakText));
        return IsWithinReach;
    }
}
