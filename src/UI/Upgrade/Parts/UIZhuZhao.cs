/*
 * Shows how far the selected part has been cast and what the next step costs. One button serves
 * two actions, casting and stepping up. FlushZhuZhao decides between them with CastingRules and
 * stores the answer in isCanUp, and OnClick goes by that flag alone. The page must therefore be
 * flushed after the part or its casting changes, or the click would follow the earlier state.
 */
using SkiaSharp;

namespace Everfray.UI;

/// <summary>The casting page: coins and material raise the rate by which a part strengthens the piece worn on it.</summary>
public sealed class UIZhuZhao : PartPage, IZhuZhaoWindow
{
    private const int HelpPage = 16;
    private const int GuardMilliseconds = 200;
    private const int StepUpText = 161;
    private const int RangeText = 185;
    private const int RateText = 186;
    private const int LimitText = 187;
    private const int CastsLeftText = 188;
    private const int CastText = 189;
    /// <summary>
    /// Pages of the details' step controller, one of which FlushZhuZhao picks.
    /// </summary>
    private const int CastPage = 0;
    private const int StepUpPage = 1;
    private const int TopPage = 2;

    private readonly ClickGuard guard = new(GuardMilliseconds);
    private readonly Widget details;
    private readonly StatList baseList;
    private readonly Picture icon;
    private readonly ProgressBar towardsLimit;
    private readonly Button button;

    private UIZhuZhao(Widget panel)
        : base(panel.Child("角色铸造"), panel.Child("锻造强化"), EquipIconType.ZhuZhaoSelect)
    {
        details = panel.Child("锻造强化");
        baseList = new StatList(details.List("基础属性列表"));
        icon = details.Picture("道具/物品");
        towardsLimit = details.Child<ProgressBar>("progress");
        button = details.Button("锻造按钮");
        button.Clicked += OnClick;
        panel.Child("锻造问号").Clicked += () => UIHelpPanel.Instance?.OpenPanel(HelpPage);
    }

    /// <summary>The button steps the part up instead of casting it.</summary>
    public bool isCanUp { get; private set; }

    /// <summary>Builds the page on the upgrade window.</summary>
    public static UIZhuZhao Init(Widget panel) => new(panel);

    public void FlushZhuZhao()
    {
        FlushParts();
        // Part 1 is entry 0. A null entry is shown as a new ZhuZhaoEntity, which is used for
        // drawing and not stored on the role.
        var casting = Player.Role.ZhuZhaoEntitys[Enhance_SelectPart - 1] ?? new ZhuZhaoEntity();
        // An empty part is worded through a blank EquipEntity, so the list goes through the same
        // path as for a worn piece.
        var lines = (WornOn(Enhance_SelectPart) ?? new EquipEntity()).GetZhuZhaoStr(casting.rate, Player.getProf());
        // The colour hangs on the wording: a line that contains a plus sign is drawn in the good
        // colour, the others in white.
        baseList.Show(lines, index => lines[index].Contains('+') ? Theme.Color("good") : SKColors.White);
        var cost = CastingRules.Cost(Enhance_SelectPart, casting);
        ShowCost(cost);
        ShowProgress(casting, CastingRules.Level(casting));

        // Without a cost the part cannot step up, whatever CanStepUp says.
        isCanUp = cost is not null && CastingRules.CanStepUp(casting);
        // The top is a part that is ready to step up with no row above it: at Lv 9, a missing row
        // 10 selects TopPage and an existing one StepUpPage.
        bool isAtTop = isCanUp && duanzaolevelDBModel.Instance.Get(casting.Lv + 1) is null;
        details.Controller("step").SelectedIndex = isAtTop ? TopPage : isCanUp ? StepUpPage : CastPage;
        button.Caption.Text = Texts.Get(isCanUp ? StepUpText : CastText);
        // Depends on there being a cost, not on the player being able to pay it; ShowCost marks a
        // shortage on the labels.
        button.Enabled = cost is not null;
    }

    /// <summary>
    /// A click that the guard refuses sends nothing. Otherwise one request goes out for the
    /// selected part, and the page stays as drawn until the next flush.
    /// </summary>
    public void OnClick()
    {
        if (!guard.Accepts())
            return;
        if (isCanUp)
            NetworkDispatcher.Instance?.onEquipZhuZHaoUp(Enhance_SelectPart);
        else
            NetworkDispatcher.Instance?.onEquipZhuZHao(Enhance_SelectPart);
    }

    private void ShowCost((int Coins, int MaterialId, int MaterialCount)? cost)
    {
        // A null cost becomes zero coins, material 0 and a count of 0. The comparisons below then
        // hold, and the cost texts are blanked by their own null checks.
        var (coins, materialId, needed) = cost.GetValueOrDefault();
        var material = itemCfgDBModel.Instance.Get(materialId);
        ulong owned = Player.playerData.GetItemCount(materialId);
        (icon.Url, details.Label("material").Text) = (material?.GetUrl() ?? "", material?.GetItemName() ?? "");
        // The owned number comes first here: 3 owned of 5 needed reads 3/5 and counts as too
        // little.
        details.Label("金币消耗").ShowCost(cost is null ? "" : $"{owned}/{needed}", owned >= (ulong)needed);
        details.Label("金币消耗2").ShowCost(cost is null ? "" : $"{coins}", Player.getCoin() >= (ulong)coins);
    }

    /// <summary>
    /// A null level gives the bar a maximum of 0 and blanks the three texts that need its row.
    /// </summary>
    private void ShowProgress(ZhuZhaoEntity casting, duanzaolevelEntity? level)
    {
        details.Label("part-level").Text = $"+{casting.Lv}";
        // Rates count in 1/10000, so 1234 reads as 12.34%.
        details.Label("比例").Text = $"{Texts.Get(RateText)}:{Rates.TwoDecimals(casting.rate)}%";
        (towardsLimit.Value, towardsLimit.Max) = (casting.rate, level?.leveluplimit ?? 0);
        (details.Label("范围").Text, details.Label("加成").Text, details.Label("可直升").Text) = level is null
            ? ("", "", "")
            : ($"{Texts.Get(RangeText)}:{Rates.TwoDecimals(level.minrandom)}%-{Rates.TwoDecimals(level.maxrandom)}%",
                Texts.Format(LimitText, Rates.TwoDecimals(level.leveluplimit)),
                Texts.Format(CastsLeftText, CastingRules.CastsLeft(casting)));
    }
}
