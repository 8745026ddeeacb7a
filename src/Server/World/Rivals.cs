namespace Everfray.Server;

/// <summary>
/// The computer heroes who stand in for other players. They are not stored: each is grown from its id as the seed, and so
/// comes out the same at every start.
/// </summary>
internal sealed class Rivals
{
    /// <summary>A hero gains one grade of equipment in about this many levels.</summary>
    private const int LevelsPerQuality = 30;

    private readonly Character[] heroes;

    public Rivals(Realm realm) => heroes = [.. realm.Rules.Rivals.Names.Select((name, index) => Grow(realm, index + 1, name))];

    public IEnumerable<Standing> Standings => heroes.Select(hero => hero.Standing);

    public Character? Find(int id) => heroes.ElementAtOrDefault(id - 1);

    private static Character Grow(Realm realm, int id, string name)
    {
        using var seeded = RandomHelper.Use(new Random(id));
        var (lowest, highest, names) = realm.Rules.Rivals;
        var templates = RoleCfgDBModel.Instance.GetList();
        var hero = Character.Create(realm, id, name, templates[id % templates.Count], DateTime.UnixEpoch);
        hero.Player.increaseLevel(lowest + (highest - lowest) * (id - 1) / (names.Length - 1) - hero.Level);

        Equip(hero);
        Train(hero);
        if (hero.Level >= FeatureLevel.Runes)
            Inscribe(hero);
        if (hero.Level >= FeatureLevel.Tower)
            Climb(hero);
        PlayerUtil.RefreshAllPlans(hero.Player);
        return hero;
    }

    /// <summary>How far a hero has got with an upgrade: a share of the levels it has gained since the upgrade opened.</summary>
    private static int Progress(Character hero, int openedAt, int percent) =>
        Math.Max(0, hero.Level - openedAt) * Dice.Between(percent / 2, percent) / 100;

    private static void Equip(Character hero)
    {
        hero.Data.equipEntities.Clear();
        for (int part = 1; part <= RoleEntity.PartCount; part++)
        {
            hero.Outfit(part, Math.Min(1 + hero.Level / LevelsPerQuality + Dice.Between(0, 1), EquipUtil.MythicQuality));
            hero.Role.Enhances[part - 1] = Math.Min(Progress(hero, 0, percent: 70), EquipEnhaDBModel.Instance.GetList()[^1].Id);
        }
    }

    private static void Train(Character hero)
    {
        foreach (var skill in hero.Data.SkillEntities)
            skill.SkillLevel = SkillHandlers.Reachable(skill.SkillId, 1 + Progress(hero, 0, percent: 20));
        foreach (var accessory in hero.Data.ShiPinEntitys)
            accessory!.Att1Lv = accessory.Att2Lv = accessory.Att3Lv = Progress(hero, FeatureLevel.Accessories, percent: 20);
        hero.State.BaoShiDmgLv = Progress(hero, FeatureLevel.Gems, percent: 40);
        hero.State.BaoShiDefLv = Progress(hero, FeatureLevel.Gems, percent: 40);
        hero.Data.shuiChongEntity.ChuZhanIndx = Dice.Between(0, ShuiChongEntity.CompanionCount - 1);
    }

    private static void Inscribe(Character hero)
    {
        var kinds = fuwenDBModel.Instance.GetList().GroupBy(rune => rune.FuWenType).Take(RoleEntity.RuneSlots);
        foreach (var (slot, kind) in hero.Role.FuWenParts.Zip(kinds))
            (slot!.FuWenId, slot.FuWenLv) = (kind.First().Id, 1 + Progress(hero, FeatureLevel.Runes, percent: 10));
    }

    private static void Climb(Character hero)
    {
        hero.State.PaTaMapId = Math.Min(1 + Progress(hero, FeatureLevel.Tower, percent: 100), townDBModel.Instance.maxId);
        hero.AwardTitles();
        hero.Data.TitleId = hero.Data.TitleIds.LastOrDefault();
    }
}
