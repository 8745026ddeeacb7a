/*
 * Drives one row of the world-boss list. The constructor sets what stays fixed for the map:
 * figure, lair, name, ticket icon and clicks. FlushData redraws the rest from ServerData and keeps
 * the ranking, own rank and own damage in fields, which OnShowMore later hands to the ranking
 * pop-up. HasTickets and HasPower serve both the colouring of the costs and the check before a
 * fight.
 */
namespace Everfray.UI;

/// <summary>One world boss in its lair: what a fight takes, its HP, and the player's share of the damage.</summary>
internal sealed class WorldBossItem
{
    private const int FightersText = 558;
    private const int MyDamageText = 559;
    private const int NeedPowerText = 560;
    private const int NoTicketText = 564;
    private const int TooWeakText = 565;

    /// <summary>The bar counts in hundredths of a percent, as fine as its caption.</summary>
    private const int BarSteps = 10_000;

    private static readonly string[] Lairs = ["Ui/lair_roost", "Ui/lair_deep", "Ui/lair_summit"];

    private readonly mapEntity map;
    private readonly Label CostItemCount_Text;
    private readonly Label NeedPower_Text;
    private readonly Label BossHp_Text;
    private readonly Label myDmg_Text;
    private readonly Label killBossPlayerCount_Text;
    private readonly ProgressBar BossHp_Bar;
    private readonly Widget fallenMark;
    private List<SyncData> datas = [];
    private int myRank;
    private long myDmg;

    public WorldBossItem(Widget obj, int index, mapEntity map)
    {
        this.map = map;
        CostItemCount_Text = obj.Label("门票数量");
        NeedPower_Text = obj.Label("战力");
        BossHp_Text = obj.Label("百分比");
        myDmg_Text = obj.Label("伤害");
        killBossPlayerCount_Text = obj.Label("人数");
        BossHp_Bar = obj.Child<ProgressBar>("boss血条");
        fallenMark = obj.Child("fallen");

        var figure = new FigurePreview();
        figure.ShowMonster(MonsterCfgDBModel.Instance.Get(map.bossId)?.icon ?? "");
        obj.Child<Viewport>("boss").Paint = figure.Draw;
        // The pictures repeat after the third row: index 3 gives 3 % 3 = 0, the first lair again.
        obj.Picture("lair").Url = Lairs[index % Lairs.Length];
        obj.Picture("物件/物品").ShowItem(SysBasicCfg.WorldBossCostItemId);
        obj.Label("Boss名字").Text = map.GetMapName();
        BossHp_Bar.Max = BarSteps;
        obj.Child("奖励按钮").Clicked += OnShowReward;
        obj.Child("挑战按钮").Clicked += OnEnterMap;
        obj.Child("玩家头像").Clicked += OnShowMore;
    }

    /// <summary>
    /// Both conditions are worked out on each read, so a click is judged by the current tickets and
    /// power, not by those last drawn.
    /// </summary>
    private bool HasTickets => UIWorldBossPanel.Tickets >= (ulong)map.CostItemCount;

    private bool HasPower => UserData.Player.getFightValue() >= map.NeedPower;

    public void FlushData()
    {
        var boss = ServerData.WorldBossMapItemDatas.GetValueOrDefault(map.Id);
        datas = boss?.datas ?? [];
        // The list position is the rank, so the order of the list matters. Index 2 gives rank 3;
        // an absent player gives -1 + 1 = 0, which also sets the damage to 0 below.
        myRank = datas.FindLastIndex(entry => entry.TribeInstID == AccountInfo.TribeInstID) + 1;
        myDmg = myRank > 0 ? datas[myRank - 1].Value : 0;
        // A boss with no data yet counts as full, and one with a maximum of 0 as fallen. Otherwise
        // 250 of 1000 HP gives 0.25, shown as 25.00% with the bar at 2500 of 10000.
        double hpLeft = boss is null ? 1 : boss.bossHpMax > 0 ? (double)boss.bossHp / boss.bossHpMax : 0;

        CostItemCount_Text.ShowCost($"{map.CostItemCount}", HasTickets);
        NeedPower_Text.ShowCost(Texts.Line(NeedPowerText, GameUtil.NumberToString(map.NeedPower)), HasPower);
        killBossPlayerCount_Text.Text = Texts.Line(FightersText, datas.Count);
        myDmg_Text.Text = Texts.Line(MyDamageText, GameUtil.NumberToString(myDmg));
        BossHp_Text.Text = $"{(float)hpLeft * 100:F2}%";
        // The cast drops the fraction, so a sliver such as 0.00008 leaves the bar at 0 while the
        // fallen mark stays hidden.
        BossHp_Bar.Value = (long)(hpLeft * BarSteps);
        fallenMark.Visible = hpLeft <= 0;
    }

    private void OnEnterMap()
    {
        if (PaidFights.Refuse())
            return;
        // When both are lacking, the message names the ticket, because HasTickets alone picks the
        // text.
        if (HasTickets && HasPower)
            NetworkDispatcher.Instance?.OnMBossStart(map.Id);
        else
            MessageExtension.DisplayMessage(Texts.Get(HasTickets ? TooWeakText : NoTicketText));
    }

    private void OnShowReward() => UIWorlBossMapReward.Instance?.OpenPanel(map.Id);

    private void OnShowMore() => UIWorldBossRankPanel.Instance?.OpenPanel(myRank, myDmg, datas);
}
