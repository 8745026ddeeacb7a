namespace Everfray.Model;

// The timers and kill counts of the map bosses.
public sealed partial class StateEntity
{
    public double getLastResetTime(int mapId) => MapBossResetTimeMap.GetValueOrDefault(mapId);

    public void PutResetTime(int mapId, double time) => MapBossResetTimeMap[mapId] = time;

    /// <summary>How long a killed boss stays away; a month card halves the wait.</summary>
    public int GetBossRespawnSeconds(mapEntity map, DateTime now) => HasMonthCard(now) ? map.Refresh / 2 : map.Refresh;

    /// <summary>The time until the boss is back: 0 or less once it is.</summary>
    public TimeSpan GetBossWait(mapEntity map, DateTime now) =>
        OleDate.ToDateTime(getLastResetTime(map.Id)) - now + TimeSpan.FromSeconds(GetBossRespawnSeconds(map, now));

    /// <summary>Whether the map's boss is back, by the game clock.</summary>
    public bool MapBossIsFlush(int mapId) => MapBossIsFlush(mapId, GameClock.CurDateTime());

    public bool MapBossIsFlush(int mapId, DateTime now) =>
        getLastResetTime(mapId) > 0 && mapDBModel.Instance.Get(mapId) is { } map && GetBossWait(map, now).TotalSeconds < 1;

    public bool IsKillBoss(int mapId) => MapBossKillCount.GetValueOrDefault(mapId) > 0;

    public void AddMapBossKillCount(int mapId) => MapBossKillCount[mapId] = MapBossKillCount.GetValueOrDefault(mapId) + 1;

    /// <summary>
    /// Gives each map without a timer one that has run out, and pulls timers that start in the future back to now.
    /// </summary>
    public void CheckMapBossResetTimeMap(DateTime now)
    {
        foreach (var map in mapDBModel.Instance.GetList())
        {
            var seconds = GetBossRespawnSeconds(map, now);
            if (seconds <= 0)
                continue;
            PutResetTime(map.Id, MapBossResetTimeMap.TryGetValue(map.Id, out var started)
                ? Math.Min(started, now.ToOADate())
                : now.AddSeconds(-seconds).ToOADate());
        }
    }
}
