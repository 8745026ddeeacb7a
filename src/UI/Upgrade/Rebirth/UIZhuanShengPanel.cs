/*
 * Drives the rebirth pop-up from the role's current state, which PageFor sorts into one of three
 * pages. OpenPanel reads the role and the coins once and fills the labels, so the numbers stand
 * still until it is called again. A click sorts the role anew and then opens the bonus pop-up,
 * shows a message or hands over to the confirmation panel, which is where the request is sent.
 */
using static Everfray.UI.RebirthLabels;

namespace Everfray.UI;

/// <summary>Shows what the levels above 100 and the earlier rebirths give, and offers another rebirth.</summary>
public sealed class UIZhuanShengPanel : Popup<UIZhuanShengPanel>, IZhuanShengWindow
{
    private const int TooFewCoinsText = 596;
    private const int LevelTooLowText = 597;
    private const int LevelText = 602;

    private readonly Controller controller;
    private readonly Label Lv_Text;
    private readonly Label AddRate1_Text;
    private readonly Label AddRate2_Text;
    private readonly Label Owned_Text;
    private readonly Button ZhuanShengBtn;

    public UIZhuanShengPanel()
        : base("upgrade/rebirth")
    {
        controller = Root.Controller();
        Lv_Text = Root.Label("当前等级");
        AddRate1_Text = Root.Label("伤害加成");
        AddRate2_Text = Root.Label("伤害加成2");
        Owned_Text = Root.Label("owned");
        ZhuanShengBtn = Root.Button("进阶按钮");
        ZhuanShengBtn.Clicked += OnClickZhuanSheng;
        Root.Label("消耗数量").Text = GameUtil.NumberToString(SysBasicCfg.ZhuanShengCostCoin);
        Provide<IZhuanShengWindow>(this);
    }

    /// <summary>
    /// The values are used as indexes of the layout's controller, so their order must match its
    /// pages.
    /// </summary>
    private enum Page { Ready, LevelTooLow, BonusPending }

    /// <summary>
    /// A pending bonus is tested first and wins whatever the level. The level must exceed
    /// FeatureLevel.Rebirth: standing exactly on it still gives LevelTooLow.
    /// </summary>
    private static Page PageFor(RoleEntity role) =>
        RebirthRules.IsPending(role) ? Page.BonusPending : role.level > FeatureLevel.Rebirth ? Page.Ready : Page.LevelTooLow;

    public void OpenPanel()
    {
        var role = UserData.Player.Role;
        controller.SelectedIndex = (int)PageFor(role);
        // Too few coins leave the button on; the click then answers with a message.
        ZhuanShengBtn.Enabled = PageFor(role) != Page.LevelTooLow;
        // A missing row, or one whose Exp is 0, gives 0 instead of a division by zero. The cast
        // comes before the division to keep the fraction: 50 of 200 gives 25, not 0.
        float progress = ActorLevelUpDBModel.Instance.Get(role.level) is { Exp: > 0 } row ? (float)role.exp / row.Exp * 100 : 0;
        Lv_Text.Text = Texts.Line(LevelText, $"{role.level}({progress:F2}%)");
        AddRate1_Text.Text = DamageBonus(Percent(RebirthRules.LevelBonus(role)));
        AddRate2_Text.Text = DamageBonus(Percent(role.ZhuanShengRate));
        Owned_Text.ShowOwned(UserData.Player.getCoin(), SysBasicCfg.ZhuanShengCostCoin);
        ShowOverDimmer();
    }

    public void OnClickZhuanSheng()
    {
        switch (PageFor(UserData.Player.Role))
        {
            case Page.BonusPending:
                // The two share a dimmer, so this one would be left behind without it, showing old numbers.
                ClosePanelByBlank();
                UIZhuanShengAddPanel.Instance?.OpenPanel();
                break;
            case Page.LevelTooLow:
                MessageExtension.DisplayMessage(Texts.Get(LevelTooLowText));
                break;
            case Page.Ready when UserData.Player.getCoin() < SysBasicCfg.ZhuanShengCostCoin:
                MessageExtension.DisplayMessage(Texts.Get(TooFewCoinsText));
                break;
            default:
                UIZhuanShengOKPanel.Instance?.OpenPanel();
                break;
        }
    }
}
