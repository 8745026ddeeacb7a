/*
 * Lets the player pay for further tries on the pending rebirth bonus or keep it as it stands.
 * Flush redraws everything from the role: the bonus, the share, the price of the next try and the
 * tries left. The buttons only send requests, so new numbers appear with the next Flush. AddRate
 * is the one value held here between calls; it must be set before Flush for a gain to show, and
 * OpenPanel clears it.
 */
using static Everfray.UI.RebirthLabels;

namespace Everfray.UI;

/// <summary>After a rebirth: paid tries that raise the share of the old level bonus, until the player keeps it.</summary>
public sealed class UIZhuanShengAddPanel : Popup<UIZhuanShengAddPanel>, IZhuanShengAddWindow
{
    private const int TooLittleGoldText = 420;
    private const int NoTriesLeftText = 598;
    private const int RateText = 608;
    private const int GainText = 609;

    private readonly Button Add_Button;
    private readonly Label AddRate1_Text;
    private readonly Label Rate_Text;
    private readonly Label Add_Text;
    private readonly Label Cost_Text;
    private readonly Label Count_Text;
    private readonly Label Owned_Text;

    public UIZhuanShengAddPanel()
        : base("upgrade/rebirth-bonus")
    {
        Add_Button = Root.Button("确认按钮");
        AddRate1_Text = Root.Label("伤害加成");
        Rate_Text = Root.Label("转生比例");
        Add_Text = Root.Label("属性伤害加成");
        Cost_Text = Root.Label("消耗数量");
        Count_Text = Root.Label("次数");
        Owned_Text = Root.Label("owned");
        // The names cross over: the button looked up as 确认按钮 pays for another try, and the one
        // looked up as 取消按钮 keeps the bonus.
        Add_Button.Clicked += OnClickNo;
        Wire(OnClickOk, "取消按钮");
        Provide<IZhuanShengAddWindow>(this);
    }

    public int AddRate { get; set; }

    public void OpenPanel()
    {
        // Cleared before Flush, or a gain from an earlier opening would be shown again.
        AddRate = 0;
        Flush();
        ShowOverDimmer();
    }

    public void Flush()
    {
        var role = UserData.Player.Role;
        long bonus = RebirthRules.PendingBonus(role);
        int rate = role.ZhuanShengAddRate;
        AddRate1_Text.Text = DamageBonus(Percent(role.ZhuanShengRate, bonus));
        // The stored share already includes the gain, so the gain is taken off before the two are
        // written side by side: 3000 with a gain of 500 reads as 25% and +5%.
        Rate_Text.Text = Texts.Line(RateText, AddRate > 0 ? Percent(rate - AddRate, AddRate) : Percent(rate));
        Add_Text.Text = Texts.Line(GainText, Percent(bonus));

        // Null when no further try can be bought. The button then goes off and the price is
        // written as 0.
        ulong? cost = RebirthRules.TryCost(role);
        Add_Button.Enabled = cost is not null;
        Cost_Text.Text = $"{cost ?? 0}";
        // Tries left over tries in all: with a limit of 5 and 2 used, it reads 3/5.
        Count_Text.Text = $"{RebirthRules.MaxTries - role.ZhuanShengRateAddCount}/{RebirthRules.MaxTries}";
        Owned_Text.ShowOwned(UserData.Player.getGold(), cost ?? 0);
    }

    /// <summary>Not content with the share yet: pays for a try.</summary>
    public void OnClickNo()
    {
        // Works the cost out again at the click, since the role and the gold may have changed
        // after the last Flush. Each refusal shows its own message, and the gold is not reduced
        // here.
        if (RebirthRules.TryCost(UserData.Player.Role) is not { } cost)
            MessageExtension.DisplayMessage(Texts.Get(NoTriesLeftText));
        else if (UserData.Player.getGold() < cost)
            MessageExtension.DisplayMessage(Texts.Get(TooLittleGoldText));
        else
            NetworkDispatcher.Instance?.SubmitZhuanShengAdd(isAdd: true);
    }

    /// <summary>Keeps the bonus as it stands. Closing the pop-up in any other way leaves the choice open.</summary>
    public void OnClickOk()
    {
        ClosePanel();
        NetworkDispatcher.Instance?.SubmitZhuanShengAdd(isAdd: false);
    }
}
