namespace Everfray.Battle;

/// <summary>Whose fighter a role is: the player's or the arena opponent's, hero or companion (SuiChong).</summary>
public enum PlayerType
{
    None,
    Player,
    SuiChong,
    PlayerPVP,
    SuiChongPVP,
}
