/*
 * Fills one arena row from a ranking entry and turns a click into a fight request. Flush stores
 * the opponent, which arms the row; a click that passes the checks closes the arena, sends the
 * opponent's id and disarms the row, so further clicks send nothing until the next Flush.
 */
namespace Everfray.UI;

/// <summary>An opponent of the arena. The row asks for at most one fight each time it is drawn.</summary>
internal sealed class UIPVPtem
{
    private const int LevelText = 21;
    private const int PowerText = 22;
    private const int RankText = 207;
    private const int PointsText = 208;

    private readonly Label 人名;
    private readonly Label 排名;
    private readonly Label 战力;
    private readonly Picture icon;
    private RankItem? _rankItem;

    public UIPVPtem(Widget obj)
    {
        人名 = obj.Label("玩家名");
        排名 = obj.Label("排名");
        战力 = obj.Label("PVP");
        icon = obj.Picture("玩家头像");
        obj.Child("n6").Clicked += OnClick;
    }

    public void Flush(RankItem opponent, bool isOwnServer)
    {
        _rankItem = opponent;
        string power = GameUtil.NumberToString(opponent.power);
        排名.Text = Texts.Line(RankText, opponent.rank);
        (人名.Text, 战力.Text) = isOwnServer
            ? (opponent.name, $"{Texts.Get(PowerText)}:{power}  {Texts.Get(LevelText)}:{opponent.lv}")
            : ($"{opponent.gameName}-{opponent.name}", Texts.Line(PointsText, power));
        icon.Url = Portraits.Of(opponent.job);
    }

    /// <summary>Disarms the row.</summary>
    public void UnShow() => _rankItem = null;

    private void OnClick()
    {
        // The world-boss check runs first, so its message appears even on a disarmed row, while
        // the arena check is reached only when an opponent is set.
        if (PaidFights.RefuseDuringWorldBoss() || _rankItem is not { } opponent || PaidFights.Refuse())
            return;
        UIPVPPanel.Instance?.ClosePanel();
        NetworkDispatcher.Instance?.StartPVPBattleRequest(opponent.id);
        UnShow();
    }
}
