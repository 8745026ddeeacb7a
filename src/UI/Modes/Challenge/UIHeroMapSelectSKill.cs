/*
 * Offers temporary skills during a challenge run and sells redraws of the offer. OpenPanel resets
 * the redraw count, draws the first offer and shows it. A click on the redraw button only checks
 * the limit and the coins and sends a request; the new draw and its count are made in FlushSkill.
 * Flush redraws the window from FlushCount and SelectSkills, so both must be set before it runs.
 */
namespace Everfray.UI;

/// <summary>The choice of one of three temporary skills before each monster of a challenge run. Only a pick closes it.</summary>
public sealed class UIHeroMapSelectSKill : Window<UIHeroMapSelectSKill>, IHeroMapSelectSkillWindow, IHeroMapSkillPick
{
    private const int NoRedrawsText = 403;
    private const int NoCoinsText = 404;
    private const int RedrawsLeftText = 527;
    private const int Choices = 3;
    private const int MostDraws = 10_000;
    private const int NoSkill = 0;

    private readonly CellList<UIHeroMapSelectSKillItem> _List;
    private readonly Label CostCoint_Text;
    private readonly Label FlusCount_Text;
    private List<int> SelectSkills = [];
    private int FlushCount;

    public UIHeroMapSelectSKill()
        : base("modes/challenge-pick", UiLayer.FullScreen)
    {
        _List = new(Root.List("n1"), (obj, _) => new UIHeroMapSelectSKillItem(obj));
        CostCoint_Text = Root.Label("n14/数量");
        FlusCount_Text = Root.Label("次数");
        Root.Picture("n14/物品").Url = SysBasicCfg.GetCoinUrl();
        Wire(OnFlushSkill, "挑战按钮");
        Provide<IHeroMapSelectSkillWindow>(this);
        Provide<IHeroMapSkillPick>(this);
    }

    /// <summary>
    /// The price follows from the redraws already made in this window: after two of them it is
    /// RedrawPrice(2).
    /// </summary>
    private int CostCion => ChallengeRules.RedrawPrice(FlushCount);

    private bool CanPay => UserData.Player.getCoin() >= (ulong)CostCion;

    /// <summary>Up to three different skills that can still gain a level in this run.</summary>
    public static List<int> GetSelectSkills()
    {
        var skills = rougelikeskillDBModel.Instance.GetList();
        List<int> drawn = [];
        // Draws at random and throws away maxed or repeated skills, so a draw may add nothing. The
        // cap ends the search when fewer than three skills qualify: with two left, it uses up all
        // 10,000 draws and returns those two. An empty table ends it at once.
        for (int draws = 0; draws < MostDraws && drawn.Count < Choices && skills.Count > 0; draws++)
        {
            var skill = skills[WrenRand.randInt(0, skills.Count)];
            // A skill without an entry in the run has not been learned yet and so is not maxed;
            // the same holds when no game is running.
            bool isMaxed = GameManage.Instance is { } game && game.HeroMapSkills.TryGetValue(skill.Id, out int level)
                && level >= skill.Maxlevel;
            if (!isMaxed && !drawn.Contains(skill.Id))
                drawn.Add(skill.Id);
        }

        return drawn;
    }

    public void OpenPanel()
    {
        (FlushCount, SelectSkills) = (0, GetSelectSkills());
        if (SelectSkills.Count == 0)
        {
            // The run still gets its answer when there is nothing to choose from, and the window
            // is not shown.
            GameManage.Instance?.HeroMapSelectSkill(NoSkill);
            return;
        }

        Flush();
        Show();
    }

    public void ClosePanel() => Hide();

    public void FlushSkill()
    {
        (FlushCount, SelectSkills) = (FlushCount + 1, GetSelectSkills());
        Flush();
    }

    public void Flush()
    {
        CostCoint_Text.ShowCost($"{UserData.Player.getCoin()}/{CostCion}", CanPay);
        int redrawsLeft = ChallengeRules.MaxRedraws - FlushCount;
        FlusCount_Text.Text = $"{Texts.Get(RedrawsLeftText)}:{redrawsLeft}/{ChallengeRules.MaxRedraws}";
        _List.Show(SelectSkills, (row, id) => row.Show(id));
    }

    private void OnFlushSkill()
    {
        // The limit is tested before the coins, so a player short of both is told about the limit.
        // No coins are taken here; the price goes out with the request.
        if (FlushCount >= ChallengeRules.MaxRedraws)
            MessageExtension.DisplayMessage(Texts.Get(NoRedrawsText));
        else if (!CanPay)
            MessageExtension.DisplayMessage(Texts.Get(NoCoinsText));
        else
            NetworkDispatcher.Instance?.SubmitHeroMapFlush(CostCion);
    }
}
