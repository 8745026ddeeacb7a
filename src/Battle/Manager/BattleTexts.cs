namespace Everfray.Battle;

/// <summary>What floats over the fighters, as rich text, and the fight's toasts.</summary>
internal static class BattleTexts
{
    public static string Dodged => $"<color=#3300ff>{Texts.Get(1250)}</color>";

    public static string NoSuchFloor => Texts.Get(421);

    public static string Hit(long loss) => $"<color=#3300ff>{loss}</color>";

    public static string Critical(long loss) => $"<color=#FF001F>{Texts.Format(1251, loss)}</color>";

    /// <summary>A loss that is no blow: damage over time, or the price of a skill or an elixir.</summary>
    public static string Wound(long loss) => $"<color=#FF0000>{loss}</color>";

    public static string Heal(long amount) => Texts.Format(1252, amount);

    public static string BossSummoned(MonsterCfgEntity boss) => $"{Texts.Get(350)} {boss.GetMonsterName()}";
}
