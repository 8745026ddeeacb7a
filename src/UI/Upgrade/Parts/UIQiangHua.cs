/*
 * Shows the selected part at its present and next level and sends the tries. FlushEnhance draws
 * everything from the role's stored level and the row for the next one, where a null row means
 * that the part is at the top. Both buttons go through Enhance, which records how many parts the
 * pass covers and sends one request. That record stays in public properties, where the handling of
 * the replies can reach it.
 */
namespace Everfray.UI;

/// <summary>The enhancement page: coins buy a try at the next level of an equipment part.</summary>
public sealed class UIQiangHua : PartPage, IQiangHuaWindow
{
    private const int HelpPage = 8;
    private const int DefenceText = 62;
    private const int CoinsText = 90;
    private const int ChanceText = 183;
    private const int AttackText = 184;

    private readonly Label levels;
    private readonly Label before;
    private readonly Label after;
    private readonly Label chance;
    private readonly Label cost;
    private readonly Widget noBonusNote;
    private readonly Widget topNote;
    private readonly Widget price;

    private UIQiangHua(Widget panel)
        : base(panel.Child("角色强化"), panel.Child("强化栏"), EquipIconType.EnhanceSelect)
    {
        var details = panel.Child("强化栏");
        levels = details.Label("part-level");
        before = details.Label("强化前");
        after = details.Label("强化后");
        chance = details.Label("百分比");
        cost = details.Label("金币数量");
        noBonusNote = details.Child("no-bonus");
        topNote = details.Child("at-top");
        price = details.Child("price");
        details.Label("成功率").Text = $"{Texts.Get(ChanceText)}:";
        details.Label("金币消耗").Text = $"{Texts.Get(CoinsText)}:";
        details.Child("强化按钮").Clicked += () => Enhance(parts: 1);
        details.Child("一轮按钮").Clicked += () => Enhance(RoleEntity.PartCount);
        details.Child("n18").Clicked += () => UIEnhanceSuitInfo.Instance?.OpenPanel();
        panel.Child("强化问号").Clicked += () => UIHelpPanel.Instance?.OpenPanel(HelpPage);
    }

    /// <summary>
    /// Enhance sets this to 1 for a single try and to RoleEntity.PartCount for a round.
    /// </summary>
    public int Enhance_AllPart { get; set; }

    /// <summary>
    /// Set together with Enhance_AllPart, and true when the pass began with more than one part.
    /// </summary>
    public bool Is_Enhance_AllPart { get; set; }

    /// <summary>Builds the page on the upgrade window.</summary>
    public static UIQiangHua Init(Widget panel) => new(panel);

    public void FlushEnhance()
    {
        FlushParts();
        // Parts count from 1 and the array from 0, so part 1 reads entry 0.
        int level = Player.Role.Enhances[Enhance_SelectPart - 1];
        var next = EnhanceRules.NextLevel(Player.Role, Enhance_SelectPart);
        levels.Text = $"+{level}";
        // Without a row for this level the text is empty, and the note about the missing bonus
        // takes its place further down.
        before.Text = Effect(EquipEnhaDBModel.Instance.Get(level));
        after.Text = Effect(next);
        chance.Text = next is null ? "" : Rates.Percent(next.SuccessRate);
        // At the top the text is empty and the coins are compared with 0, so the cost never counts
        // as unaffordable.
        cost.ShowCost($"{next?.NeedCoin}", Player.getCoin() >= (ulong)(next?.NeedCoin ?? 0));
        (before.Visible, noBonusNote.Visible) = (before.Text.Length > 0, before.Text.Length == 0);
        (after.Visible, topNote.Visible) = (next is not null, next is null);
        price.Visible = next is not null;
    }

    /// <summary>The replies walk on through the parts. A single try also ends a pass that was cut off.</summary>
    private void Enhance(int parts)
    {
        (Enhance_AllPart, Is_Enhance_AllPart) = (parts, parts > 1);
        // A round also starts with this one request, for the selected part.
        NetworkDispatcher.Instance?.onEquipEnhance(Enhance_SelectPart);
    }

    /// <summary>
    /// The second effect is tried first, so values of 30 and 20 give the defence line with 20 - 20.
    /// The attack line needs a second effect that is null or not above 0. A null row makes both
    /// values null, which match neither pattern and give an empty text.
    /// </summary>
    private string Effect(EquipEnhaEntity? row) =>
        (row?.GetEffect1Value(Enhance_SelectPart), row?.GetEffect2Value(Enhance_SelectPart)) switch
        {
            (_, > 0 and var defence) => $"{Texts.Get(DefenceText)}: {defence} - {defence}",
            ( > 0 and var attack, _) => $"{Texts.Get(AttackText)}: {attack} - {attack}",
            _ => "",
        };
}
