/*
 * Writes the labels over the stage from the state of GameManage. Flush covers a change of fight:
 * it clears the countdown and names place and monster. ShowTimeLeft covers timed fights, replacing
 * the level with the seconds left and, in the arena and the tower, the other labels too. Both
 * share the countdown field, which remembers what was last drawn.
 */
using static Everfray.Model.BattleType.battleType;

namespace Everfray.UI;

/// <summary>The plate over the stage: where the hero is, against whom, and in a timed fight for how much longer.</summary>
internal sealed class FightLabels(Widget screen)
{
    private const int ArenaText = 205;
    private const int FloorText = 319;

    private readonly Label MapName_Text = screen.Label("地图名字");
    private readonly Label MonosterName_Text = screen.Label("怪名称和品质/装备名称");
    private readonly Label MonosterLv_Text = screen.Label("怪名称和品质/级别");
    private readonly Widget hourglass = screen.Child("hourglass");
    /// <summary>
    /// The last drawn combination of seconds, fight kind and monster; null forces the next
    /// ShowTimeLeft to draw.
    /// </summary>
    private (int Seconds, BattleType.battleType Kind, MonsterCfgEntity? Monster)? countdown;

    public void Flush()
    {
        countdown = null;
        // Stops when there is no game, and also in the tower, whose labels come from ShowTimeLeft
        // alone.
        if (GameManage.Instance is not { battleType: not BATTLE_PVE_PaTA } game)
            return;

        var monster = game.MonsterCfgEntity;
        // Hidden here and shown again by ShowTimeLeft, so an untimed fight keeps no hourglass.
        hourglass.Visible = false;
        ShowMonster(monster);
        MonosterLv_Text.Show(monster is null ? "" : $"LV.{monster.level}", Quality.ColorOf(monster?.quality ?? Quality.Plain));
        MapName_Text.Text = PlaceOf(game);
    }

    /// <summary>Called in every frame of a timed fight.</summary>
    public void ShowTimeLeft(int seconds)
    {
        // Most frames fall within the same second and end here. A new monster or fight kind
        // redraws even if the seconds are equal.
        if (GameManage.Instance is not { } game || countdown == (seconds, game.battleType, game.MonsterCfgEntity))
            return;
        countdown = (seconds, game.battleType, game.MonsterCfgEntity);
        hourglass.Visible = true;
        var plain = Quality.ColorOf(Quality.Plain);
        // The tower adds a unit, so 30 seconds reads "30s" there and "30" elsewhere.
        MonosterLv_Text.Show(game.battleType == BATTLE_PVE_PaTA ? $"{seconds}s" : $"{seconds}", plain);

        // Other timed fights, such as the world boss, keep the place and monster that Flush wrote.
        if (game.battleType == BATTLE_PVP_ARENA)
        {
            MapName_Text.Text = UserData.Instance.PVPGamePlayer.Role.name;
            MonosterName_Text.Show(Texts.Get(ArenaText), plain);
        }
        else if (game.battleType == BATTLE_PVE_PaTA)
        {
            MapName_Text.Text = Texts.Format(FloorText, townDBModel.Instance.Get(GameManage.NextTowerFloor)?.floor);
            ShowMonster(game.MonsterCfgEntity);
        }
    }

    /// <summary>
    /// A hero map adds its progress, counted from 1: index 0 of 12 monsters reads "1/12". A map
    /// that is not found gives an empty text.
    /// </summary>
    private static string PlaceOf(GameManage game) => game.battleType switch
    {
        BATTLE_PVE_WORLD_BOSS => mapDBModel.Instance.Get(game.WorldBossMapId)?.GetMapName(),
        BATTLE_PVE_HeroMap => mapDBModel.Instance.Get(game.HeroMapId) is { } map
            ? $"{map.GetMapName()}  {game.HeroMapMonsterIndex + 1}/{map.monsterIdList.Count}"
            : null,
        _ => game.getBattleMap()?.GetMapName(),
    } ?? "";

    private void ShowMonster(MonsterCfgEntity? monster) =>
        MonosterName_Text.Show(monster?.Names.Current ?? "", Quality.ColorOf(monster?.quality ?? Quality.Plain));
}
