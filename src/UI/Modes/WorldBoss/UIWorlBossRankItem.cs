/*
 * Fills one ranking row from a SyncData entry; the medal depends only on the row's index and is
 * set once.
 */
namespace Everfray.UI;

/// <summary>One place of a world boss's damage ranking.</summary>
internal sealed class UIWorlBossRankItem
{
    private readonly Label Name_Text;
    private readonly Label Dmg_Text;

    public UIWorlBossRankItem(Widget obj, int index)
    {
        Name_Text = obj.Label("玩家名称");
        Dmg_Text = obj.Label("伤害");
        Medal.Award(obj, index);
    }

    public void Show(SyncData entry)
    {
        // Compares ids rather than names to highlight the player's own row.
        Name_Text.Show(entry.Name, Theme.Color(entry.TribeInstID == AccountInfo.TribeInstID ? "accent" : "text"));
        Dmg_Text.Text = GameUtil.NumberToString(entry.Value);
    }
}
