/*
 * Shows the ten highest damage totals: Flush sorts ServerData.Dmgs, writes one entry to each
 * prepared row, hides rows without an entry and colours the player's own row.
 */
namespace Everfray.UI;

/// <summary>Who has hurt the world boss most, shown under the stage during that fight.</summary>
internal sealed class DamageRanking(Widget screen)
{
    private const int Rows = 10;

    private readonly Widget board = screen.Child("ranking");
    private readonly Label[] _WorldBossObjs = screen.List("世界BOSS伤害").Fill(Rows, (cell, _) => cell.Label("攻击"));

    public bool Visible
    {
        set => board.Visible = value;
    }

    public void Flush()
    {
        var damages = ServerData.Dmgs;
        // Sorts the shared list itself, highest first, because the comparison is turned round.
        damages.Sort((one, other) => other.Value.CompareTo(one.Value));
        foreach (var (index, row) in _WorldBossObjs.Index())
        {
            // Gives null past the end, so three entries leave seven rows hidden.
            var entry = damages.ElementAtOrDefault(index);
            row.Parent?.Visible = entry is not null;
            row.Text = entry is null ? "" : $"{index + 1}  {entry.Name}  {GameUtil.NumberToString(entry.Value)}";
            row.Color = Theme.Color(entry?.TribeInstID == UserData.Player.getId() ? "accent" : "text");
        }
    }
}
