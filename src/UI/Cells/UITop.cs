/*
 * Binds the labels and buttons of the bar, then copies the player's figures into them at every
 * Flush. The buttons are wired once in the constructor and open their windows through the current
 * instance, if there is one. Flush compares the four figures with those it wrote last and stops
 * early when they are equal.
 */
namespace Everfray.UI;

/// <summary>The top bar of a full screen: who the hero is, how strong, and how rich.</summary>
public sealed class UITop
{
    private const int PowerText = 22;

    private readonly Picture icon;
    private readonly Label Name_Text;
    private readonly Label FightValue_Text;
    private readonly Label Coin_Text;
    private readonly Label Gold_Text;
    private readonly Label Level_Text;
    /// <summary>
    /// Null until the first Flush with a player, so that call always writes the labels.
    /// </summary>
    private (ulong Coins, ulong Gold, long Power, int Level)? shown;

    public UITop(Widget topPanel)
    {
        icon = topPanel.Picture("n6/n2");
        Name_Text = topPanel.Label("名字");
        FightValue_Text = topPanel.Label("战力");
        Coin_Text = topPanel.Label("金币数量");
        Gold_Text = topPanel.Label("砖石数量");
        Level_Text = topPanel.Label("等级");
        topPanel.Child("加号按钮").Clicked += () => UITanChuang1Panel.Instance?.OpenPanel(TianChuangEnumType.ADCoin);
        topPanel.Child("砖石按钮").Clicked += () => UITanChuang1Panel.Instance?.OpenPanel(TianChuangEnumType.ADGold);
        topPanel.Child("设置按钮").Clicked += () => UISystemSettingPanel.Instance?.OpenPanel();
        topPanel.Child("n6").Clicked += () => UIAccountInfoPanel.Instance?.OpenPanel();
    }

    /// <summary>Runs in every frame, so it formats the numbers only when one has changed.</summary>
    public void Flush()
    {
        if (UserData.Instance?.GamePlayer is not { } player)
            return;
        // The face and the name are not part of the compared figures, so they are set before the
        // early return. Otherwise a change of profession or name alone would not show.
        FlushIcon();
        Name_Text.Text = player.Role.name;

        var now = (Coins: player.getCoin(), Gold: player.getGold(), Power: player.getFightValue(), Level: player.getLevel());
        if (now == shown)
            return;
        shown = now;
        Coin_Text.Text = GameUtil.NumberToString(now.Coins);
        Gold_Text.Text = GameUtil.NumberToString(now.Gold);
        FightValue_Text.Text = Texts.Line(PowerText, GameUtil.NumberToString3(now.Power));
        Level_Text.Text = $"LV:{now.Level}";
    }

    public void FlushIcon() => icon.Url = Portraits.Of(UserData.Player.getProf());
}
