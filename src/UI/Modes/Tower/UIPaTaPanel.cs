/*
 * Draws the tower screen and starts the fight for the next floor. The constructor binds the
 * widgets, wires the fight and claim buttons and registers the panel as IPaTaWindow. OpenPanel
 * stops at the level gate or shows the screen and fills it through FlushData, which Flush also
 * runs without the gate. FlushData reads the player state and the tables anew on each call, then
 * leaves the claim button and the daily cells to FlushDailyReward.
 */
namespace Everfray.UI;

/// <summary>The tower: the next floor with its guard and reward, and what the floors already cleared give.</summary>
public sealed class UIPaTaPanel : ModeScreen<UIPaTaPanel>, IPaTaWindow
{
    private const int HelpPage = 10;
    private const int ExpBonusText = 78;
    private const int CoinBonusText = 79;
    private const int FloorText = 319;
    private const int ClimbFirstText = 1705;
    private const int ClaimedText = 1706;
    private const int FirstFloor = 1;
    private const int RewardsAFloor = 3;

    private readonly FigurePreview guard = new();
    private readonly Label ExpAdd_Text;
    private readonly Label CoinAdd_Text;
    private readonly Label MapName_Text;
    private readonly Label MapFloor_Text;
    private readonly Label Time_Text;
    private readonly Button btn;
    private readonly Label claimNote;
    private readonly UIPaTaItem[] passReward;
    private readonly UIPaTaItem[] dayReward;

    public UIPaTaPanel()
        : base("modes/tower", ModeTab.Tower, HelpPage, bar: "菜单栏")
    {
        ExpAdd_Text = Root.Label("副本经验加成");
        CoinAdd_Text = Root.Label("副本金币加成");
        MapName_Text = Root.Label("地图名字");
        MapFloor_Text = Root.Label("中部选择/第15层");
        Time_Text = Root.Label("中部选择/时间");
        btn = Root.Button("领取按钮");
        claimNote = Root.Label("claim-note");
        passReward = BindCells("奖励");
        dayReward = BindCells("每日奖励");
        Root.Child<Viewport>("guard").Paint = guard.Draw;
        Wire(StartFight, "挑战按钮");
        Wire(() => NetworkDispatcher.Instance?.SubmitPaTaDayReward(), "领取按钮");
        Provide<IPaTaWindow>(this);
    }

    public void OpenPanel()
    {
        if (!LevelGate.Tower.Admits())
            return;
        Show();
        FlushData();
    }

    public void Flush() => FlushData();

    public void FlushData()
    {
        var state = UserData.Player.State;
        // Counted in hundredths of a percent for experience, while coins get half of that. With
        // PaTaMapId 30 and PaTaExpAdd 50 the bonus is 1500, shown as 15% and 7.5%.
        int bonus = state.PaTaMapId * SysBasicCfg.PaTaExpAdd;
        ExpAdd_Text.Text = $"{Texts.Get(ExpBonusText)}:{bonus / 100f}%";
        CoinAdd_Text.Text = $"{Texts.Get(CoinBonusText)}{bonus / 200f}%";

        int next = GameManage.NextTowerFloor;
        // Without a row for the next floor only the two bonus lines are redrawn, and the widgets
        // below keep what they last showed.
        if (townDBModel.Instance.Get(next) is not { } floor)
            return;
        MapFloor_Text.Text = Texts.Format(FloorText, next);
        Time_Text.Text = $"{floor.time}s";
        if (MonsterCfgDBModel.Instance.Get(floor.Monster) is { } monster)
        {
            MapName_Text.Text = monster.Names.Current;
            guard.ShowMonster(monster.icon);
        }

        passReward[0].show(floor.passreward, 1);
        passReward[1].show(SysBasicCfg.MoShuiId, floor.moshuiaward);
        passReward[2].show(SysBasicCfg.GoldId, floor.zhuanshi);
        FlushDailyReward(state, isUnclimbed: next == FirstFloor);
    }

    private void FlushDailyReward(StateEntity state, bool isUnclimbed)
    {
        // Claiming needs a cleared floor and a PaTaMapReward other than 1. The note gives the
        // reason whenever the button is disabled.
        btn.Enabled = !isUnclimbed && state.PaTaMapReward != 1;
        claimNote.Text = btn.Enabled ? "" : Texts.Get(isUnclimbed ? ClimbFirstText : ClaimedText);
        // Before the first clear the cells preview floor 1; afterwards they show the row of
        // PaTaMapId, not of the next floor.
        if (townDBModel.Instance.Get(isUnclimbed ? FirstFloor : state.PaTaMapId) is not { } floor)
        {
            Array.ForEach(dayReward, cell => cell.UnShow());
            return;
        }

        dayReward[0].show(floor.dailyreward, 1);
        dayReward[1].show(SysBasicCfg.MoShuiId, floor.dailymoshui);
        dayReward[2].show(SysBasicCfg.CoinId, floor.dailygold);
    }

    /// <summary>
    /// Child names count from 1 but the array from 0, so 奖励1 becomes passReward[0].
    /// </summary>
    private UIPaTaItem[] BindCells(string prefix) =>
        [.. Enumerable.Range(1, RewardsAFloor).Select(number => new UIPaTaItem(Root.Child($"{prefix}{number}")))];

    private void StartFight()
    {
        if (PaidFights.Refuse() || GameManage.Instance is not { } game)
            return;
        game.battleType = BattleType.battleType.BATTLE_PVE_PaTA;
        game.RefreshGame(false);
        ClosePanel();
    }
}
