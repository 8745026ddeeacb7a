namespace Everfray.Data;

/// <summary>Loads the texts, constants and design tables at start-up. <see cref="RunState"/> empties them again.</summary>
public static class DesignTables
{
    /// <summary>The tables that have a file, in load order: a table's after-load step may read those before it.</summary>
    public static IReadOnlyList<IDesignTable> All =>
    [
        LocalizationCfgDBModel.Instance,
        ActorLevelUpDBModel.Instance, equipBaptizeCfgDBModel.Instance, equipCfgDBModel.Instance, mapDBModel.Instance,
        MonsterCfgDBModel.Instance, itemCfgDBModel.Instance, RoleCfgDBModel.Instance, SkillCfgDBModel.Instance,
        buffDBModel.Instance, SkillLevelUpCfgDBModel.Instance, EquipEnhaDBModel.Instance, QuestDBModel.Instance,
        helpCfgDBModel.Instance, townDBModel.Instance, fuwenDBModel.Instance, fuwenLevelDBModel.Instance,
        mergeDBModel.Instance, DropCfgDBModel.Instance, ronglianDBModel.Instance, shipinDBModel.Instance,
        shipinLevelDBModel.Instance, shipinLevelcostDBModel.Instance, attackitemCfgDBModel.Instance, duanzaoDBModel.Instance,
        duanzaolevelDBModel.Instance, rougelikeskillDBModel.Instance, tiaozhanfubenDBModel.Instance,
        MBossMapCfgDBModel.Instance, baoshicaoweiDBModel.Instance, baoshishengjiDBModel.Instance, TitleCfgDBModel.Instance,
        ScskilllevelupDBModel.Instance,
    ];

    /// <summary>
    /// Does nothing when it has run before. Attribute, quality and part names and the contents line of gift packs are taken
    /// in <see cref="Language.Current"/>, so set that first.
    /// </summary>
    /// <param name="tableKey">The <c>TableKey</c> setting.</param>
    /// <exception cref="TableException">A table could not be loaded.</exception>
    public static void Load(string tableKey)
    {
        if (SysBasicCfg.IsInit)
            return;
        SecurityUtil.SetKey(tableKey);
        LocalizationCfgDBModel.Instance.LoadData();
        SysBasicCfg.Init();
        foreach (var table in All.Skip(1))
            table.LoadData();
        GameCons.Init();
    }
}
