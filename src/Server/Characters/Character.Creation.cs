namespace Everfray.Server;

internal sealed partial class Character
{
    private const int FirstLevel = 1;

    /// <summary>A level-1 hero with every slot that the client's windows expect to find filled.</summary>
    public static Character Create(Realm realm, int id, string name, RoleCfgEntity template, DateTime now)
    {
        // The cards of a new record expire at the date given, and an advert card still counts at that very moment.
        var hero = new Character(new GamePlayer(now.AddDays(-1)), new Ledger { LastSeen = now });
        hero.Data.PlayerEntity.Id = hero.Role.id = id;
        hero.Role.type = (int)Const.roleType.MAIN_ROLE;
        hero.Role.level = FirstLevel;
        hero.Player.setName(name);
        hero.TakeUp(template);
        hero.FillSlots();
        hero.BeginRequest(realm, now);

        hero.State.curBattleMap = mapEntity.minMapId;
        hero.State.BaoShiReFlush();
        hero.State.OnRefreshfEquipSellRate(now);
        hero.State.CheckMapBossResetTimeMap(now);
        hero.RestockSmith(isGuaranteed: false);
        hero.Give(realm.Rules.Start.Items);
        foreach (int part in realm.Rules.Start.WornParts)
            hero.Outfit(part, (int)Const.equipQuality.WHITE);
        hero.CheckQuests();
        return hero;
    }

    /// <summary>Makes the hero one of this profession, with its skills at level 1 and nothing worn.</summary>
    public void TakeUp(RoleCfgEntity template)
    {
        (Role.itemId, Role.roleCfg) = (template.Id, template);
        Data.PlayerEntity.prof = Role.profession = template.profession;
        for (int plan = 0; plan < RoleEntity.PlanCount; plan++)
            Array.Clear(Role.GetPlan(plan));
        Data.SkillEntities.Clear();
        player.CheckSkill();
    }

    /// <summary>Puts on a new piece of the hero's own level and profession.</summary>
    public void Outfit(int part, int quality)
    {
        var piece = MakePiece(realm.Equipment.Find(part, quality, Profession, Level));
        Data.addEquipEntity(piece);
        Role.setPartEquipId(part, piece.Id, Role.EquipPlanIndex);
    }

    public void ResetCompanionSkills()
    {
        foreach (int skill in SysBasicCfg.ShuiChong_SkillIds)
            Data.shuiChongEntity.skill_Level[skill] = FirstLevel;
    }

    private void FillSlots()
    {
        foreach (int currency in Enum.GetValues<Stock.Currency>().Select(Stock.ItemOf))
            player.AddItem(currency, 0);
        for (int slot = 0; slot < Role.ZhuZhaoEntitys.Length; slot++)
            Role.ZhuZhaoEntitys[slot] = new ZhuZhaoEntity { Lv = FirstLevel };
        for (int slot = 0; slot < RoleEntity.RuneSlots; slot++)
            Role.FuWenParts[slot] = new FuWenPart();
        for (int slot = 0; slot < PlayerData.AccessorySlots; slot++)
            Data.ShiPinEntitys[slot] = new ShiPinEntity { itemId = shipinDBModel.Instance.GetList()[slot].Id };
        ResetCompanionSkills();
    }
}
