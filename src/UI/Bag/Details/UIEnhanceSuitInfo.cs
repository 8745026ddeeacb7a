/*
 * Shows the set bonus at the role's lowest enhancement level beside that of the next multiple of
 * ten, both read from the enhancement table when the window opens.
 */
namespace Everfray.UI;

/// <summary>The bonus for enhancing all ten parts alike: what it is now, and at the next tenth level.</summary>
public sealed class UIEnhanceSuitInfo : Window<UIEnhanceSuitInfo>
{
    private const int AllPartsText = 229;
    private const int BonusText = 230;
    private const int LevelsAStep = 10;

    private readonly Label preEnhanceCount_Text;
    private readonly Label preEnhanceAdd_Text;
    private readonly Label aftEnhanceCount_Text;
    private readonly Label aftEnhanceAdd_Text;

    public UIEnhanceSuitInfo()
        : base("bag/enhance-set", UiLayer.Popup)
    {
        preEnhanceCount_Text = Root.Label("全身强化");
        preEnhanceAdd_Text = Root.Label("增加百分比");
        aftEnhanceCount_Text = Root.Label("下级全身强化");
        aftEnhanceAdd_Text = Root.Label("下级增加百分比");
        Wire(ClosePanel, "差");
    }

    public void OpenPanel()
    {
        int level = UserData.Player.Role.LowestEnhanceLevel;
        // Integer division drops to the step below: 27 gives 20 + 10 = 30, and 30 itself gives 40.
        // If the table has no row for the result, the second pair of labels repeats the present
        // level.
        int next = (level / LevelsAStep * LevelsAStep) + LevelsAStep;
        (preEnhanceCount_Text.Text, preEnhanceAdd_Text.Text) = Describe(level);
        (aftEnhanceCount_Text.Text, aftEnhanceAdd_Text.Text) =
            Describe(EquipEnhaDBModel.Instance.Get(next) is null ? level : next);
        Show();
    }

    public void ClosePanel() => Hide();

    private static (string Level, string Bonus) Describe(int level)
    {
        // A level without a row counts as 0%, and the division drops fractions: 250 becomes 2%.
        int percent = (EquipEnhaDBModel.Instance.Get(level)?.AllEnhaEffect ?? 0) / 100;
        return ($"{Texts.Get(AllPartsText)}+{level}", $"{Texts.Get(BonusText)}+{percent}%");
    }
}
