namespace Everfray.Battle;

// A challenge run (HeroMap): the map's monsters one after another, with a temporary skill picked before each.
public sealed partial class GameManage
{
    /// <summary>What one point of difficulty scales the monsters by, in 1/10000.</summary>
    private const int RatePerDifficulty = 1000;

    public int HeroMapId { get; set; }

    /// <summary>The run's difficulty.</summary>
    public int NanDu { get; set; }

    public int HeroMapMonsterIndex { get; set; }

    /// <summary>The present monster is the run's last.</summary>
    public bool HeroMapIsEnd { get; private set; }

    /// <summary>A skill has been picked for the coming monster, which waits for that.</summary>
    public bool IsSelectedHeroMapSkill { get; private set; }

    /// <summary>The level of each skill picked in this run, by id.</summary>
    public Dictionary<int, int> HeroMapSkills { get; } = [];

    internal ChallengePicks Picks { get; }

    private static IHeroMapSelectSkillWindow? PickWindow => Services.Find<IHeroMapSelectSkillWindow>();

    /// <summary>Begins a run. The present fight goes on until the first pick.</summary>
    public void InitHeroMap(int mapId, int nandu)
    {
        (HeroMapId, NanDu) = (mapId, nandu);
        ClearHeroMap();
        PickWindow?.OpenPanel();
    }

    /// <summary>Takes a pick, or raises its level, and starts the fight against the run's present monster.</summary>
    public void HeroMapSelectSkill(int id)
    {
        battleType = BATTLE_PVE_HeroMap;
        PickWindow?.ClosePanel();
        if (rougelikeskillDBModel.Instance.Get(id) is { } pick)
            HeroMapSkills[id] = Math.Min(HeroMapSkills.GetValueOrDefault(id) + 1, pick.Maxlevel);
        IsSelectedHeroMapSkill = true;
        RefreshGame(false);
    }

    public void ClearHeroMap()
    {
        (HeroMapMonsterIndex, HeroMapIsEnd, IsSelectedHeroMapSkill) = (0, false, false);
        HeroMapSkills.Clear();
    }

    /// <summary>Gives the hero the picks that last the whole fight.</summary>
    public void InitHeroSkill()
    {
        foreach (var pick in rougelikeskillDBModel.Instance.GetList())
            InitHeroSkillBuff(pick.Id);
        Fight.Screen?.FlushBuff();
    }

    public void InitHeroSkillBuff(int id)
    {
        if (playerBattleRole is { } hero)
            Picks.AttachForTheFight((Const.buff)id, hero);
    }

    private bool InitEnemies_HeroMap(Vector2 position)
    {
        BattleRound = 0;
        InitHeroSkill();
        if (FindMap(HeroMapId) is not { monsterIdList: var monsters } map)
            return false;
        ShowBackground(map);
        if (HeroMapMonsterIndex >= monsters.Count)
        {
            LogHelper.LogError($"地图 {HeroMapId}  {HeroMapMonsterIndex}");
            return false;
        }

        HeroMapIsEnd |= HeroMapMonsterIndex == monsters.Count - 1;
        return PlaceMonster(monsters[HeroMapMonsterIndex], NanDu * RatePerDifficulty, position);
    }

    private void AdvanceHeroMap()
    {
        IsSelectedHeroMapSkill = false;
        ReportFight(HeroMapId, Won);
        player?.InitData(UserData.Player, isOwn: true);
        if (!HeroMapIsEnd)
        {
            HeroMapMonsterIndex++;
            PickWindow?.OpenPanel();
            return;
        }

        ClearHeroMap();
        battleType = BATTLE_PVE_MONSTER;
        NetworkDispatcher.Instance?.SubmitHeroMapPass(HeroMapId, NanDu);
        Fight.Screen?.FlushBuff();
    }
}
