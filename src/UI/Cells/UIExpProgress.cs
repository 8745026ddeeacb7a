/*
 * Fills the bar and its label from the hero's level and experience, and does nothing while there
 * is no role or neither number has changed.
 */
namespace Everfray.UI;

/// <summary>The hero's experience bar.</summary>
public sealed class UIExpProgress
{
    private const int Full = 100;
    private const int TopLevelText = 1306;

    private readonly ProgressBar expBar;
    private readonly Label Exp_Text;
    private (int Level, long Exp)? shown;

    public UIExpProgress(Widget obj, string expObjName)
    {
        expBar = obj.Child<ProgressBar>(expObjName);
        Exp_Text = expBar.Label("title");
    }

    public void Flush()
    {
        if (UserData.Instance?.GamePlayer.Role is not { } role || shown == (role.level, role.exp))
            return;
        // A level without a row counts as the top one: the bar is set to 100 of 100 and shows a
        // fixed text instead of numbers.
        shown = (role.level, role.exp);
        (expBar.Value, expBar.Max, Exp_Text.Text) = ActorLevelUpDBModel.Instance.Get(role.level) is { } row
            ? (role.exp, row.Exp, $"{GameUtil.NumberToString(role.exp)}/{GameUtil.NumberToString(row.Exp)}")
            : (Full, Full, Texts.Get(TopLevelText));
    }
}
