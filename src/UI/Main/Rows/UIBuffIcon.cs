/*
 * Binds one cell of a buff bar to the buff at the same index in a fighter's list. ShowBuffOf
 * chooses between Show and UShow, and the pair kept in shown lets Show skip the config lookup and
 * the redraw while id and count stay the same.
 */
namespace Everfray.UI;

/// <summary>One place of a fighter's buff bar. It is redrawn in every frame, so it formats only what changed.</summary>
internal sealed class UIBuffIcon(Widget _obj, int index)
{
    public const int CellsABar = 5;

    private readonly Picture icon = _obj.Picture("技能图标");
    private readonly Label count_Text = _obj.Label("层数");
    private (int Id, int Count) shown;

    public void ShowBuffOf(BattleRole? fighter)
    {
        // A null fighter makes this comparison false, so the cell hides.
        if (index < fighter?.buffs.Count)
            Show(fighter.buffs[index]);
        else
            UShow();
    }

    public void Show(BattleBuff battleBuff)
    {
        _obj.Visible = true;
        if (shown == (battleBuff.buffId, battleBuff.buffCount) || buffDBModel.Instance.Get(battleBuff.buffId) is not { } row)
            return;
        shown = (battleBuff.buffId, battleBuff.buffCount);
        icon.Url = $"{SysBasicCfg.SkillIconPath}/{row.icon}";
        count_Text.Text = battleBuff.buffCount > 0 ? $"{battleBuff.buffCount}" : "";
    }

    public void UShow() => _obj.Visible = false;
}
