namespace Everfray.Model;

public sealed partial class PlayerData
{
    /// <summary>Item types above this are currencies, which the bag does not list.</summary>
    public const int LastBagItemType = 50;

    /// <summary>A piece has left the bag.</summary>
    public event Action? BagChanged;

    public PlayerEntity getPlayerEntity() => PlayerEntity;
    public RoleEntity getMainRole() => MainRoleEntity;
    public StateEntity getStateEntity() => stateEntity;
    public List<EquipEntity> getEquipEntities() => equipEntities;
    public List<EquipEntity> getStoryEntities() => StoryEntities;

    public mapEntity? getBattleMap(int mapId) => mapDBModel.Instance.Get(mapId);

    /// <summary>Searches the bag only.</summary>
    public EquipEntity? getEquipById(long id) => Find(equipEntities, id, static piece => piece.Id);

    public EquipEntity? getEquipByIdFromStorage(long id) => Find(StoryEntities, id, static piece => piece.Id);

    public EquipEntity? GetWornEquip(int part, int plan) =>
        MainRoleEntity.getPartEquipId(part, plan) is > 0 and var id ? getEquipById(id) : null;

    /// <summary>Whether any of the three plans wears the piece.</summary>
    public bool checkEquipInDress(long id) => MainRoleEntity.checkEquipInDress(id);

    /// <summary>The pieces worn in the active plan, in part order.</summary>
    public List<EquipEntity> GetBagEquipedEntities() =>
        [.. MainRoleEntity.GetPlan(MainRoleEntity.EquipPlanIndex).Where(id => id > 0).Select(getEquipById).OfType<EquipEntity>()];

    /// <summary>The bag's pieces that no plan wears.</summary>
    public List<EquipEntity> GetBagEquipEntities() => equipEntities.FindAll(piece => !checkEquipInDress(piece.Id));

    public void addEquipEntity(EquipEntity piece) => equipEntities.Add(piece);

    public void removeEquipEntity(EquipEntity piece)
    {
        equipEntities.Remove(piece);
        BagChanged?.Invoke();
    }

    public ItemEntity? getItemByItemId(int itemId) => Find(itemEntities, itemId, static stack => stack.itemId);

    public void addItemEntity(ItemEntity stack) => itemEntities.Add(stack);

    public List<ItemEntity> GetNoEmptyItems() => itemEntities.FindAll(stack => stack.itemCount != 0);

    public List<ItemEntity> GetItemEntitiesForBag() =>
        itemEntities.FindAll(stack => stack is { itemCount: not 0, Row.itemType: <= LastBagItemType });

    /// <summary>What the player can spend of an item, a currency or a rune; runes are not kept among the item stacks.</summary>
    public ulong GetOwnedCount(int itemId) => RuneRules.IsRune(itemId)
        ? (ulong)(getFuWenByItemId(itemId, RuneRules.FreshLevel)?.itemCount ?? 0)
        : GetItemCount(itemId);

    public ulong GetItemCount(int itemId) => getItemByItemId(itemId)?.itemCount ?? 0;
    public ulong GetCoin() => GetItemCount(SysBasicCfg.CoinId);
    public ulong GetGold() => GetItemCount(SysBasicCfg.GoldId);
    public ulong GetRongYu() => GetItemCount(SysBasicCfg.RongYuId);
    public ulong GetJiFen() => GetItemCount(SysBasicCfg.JiFenId);
    public ulong GetTianFuDian() => GetItemCount(SysBasicCfg.TianFuDianId);
    public ulong GetQuestDay() => GetItemCount(SysBasicCfg.QuestDayId);
    public ulong GetQuestWeek() => GetItemCount(SysBasicCfg.QuestWeekId);

    public FuWenEntity? getFuWenByItemId(int itemId, int lv) =>
        Find(FuWenEntitys, (itemId, lv), static stack => (stack.itemId, stack.Level));

    public void addFuWenEntity(FuWenEntity stack) => FuWenEntitys.Add(stack);

    /// <summary>The runes held, by ascending quality, level and id.</summary>
    public List<FuWenEntity> GetFuWenEntitysForBag()
    {
        SortedDictionary<(int Quality, int Level, int Id), FuWenEntity> sorted = [];
        foreach (var stack in FuWenEntitys)
        {
            if (stack.itemCount > 0 && itemCfgDBModel.Instance.Get(stack.itemId) is { } item)
                sorted[(item.quality, stack.Level, stack.itemId)] = stack;
        }
        return [.. sorted.Values];
    }

    public SkillEntity? getSkillByItemId(int skillId) => Find(SkillEntities, skillId, static skill => skill.SkillId);

    public SkillEntity? createSkill(int skillId)
    {
        if (SkillCfgDBModel.Instance.Get(skillId) is null)
            return null;
        var skill = new SkillEntity { SkillId = skillId, SkillLevel = 1 };
        SkillEntities.Add(skill);
        return skill;
    }

    /// <summary>The sum of the skill levels of the companion on the field.</summary>
    public int GetSCSkillCount() => shuiChongEntity.DeployedSkillIds.Sum(shuiChongEntity.GetSkillLevel);

    // The main screen looks stacks up every frame; passing the key avoids the closure that List.Find would allocate.
    private static T? Find<T, TKey>(List<T> records, TKey key, Func<T, TKey> keyOf) where T : class where TKey : IEquatable<TKey>
    {
        foreach (var record in records)
        {
            if (keyOf(record).Equals(key))
                return record;
        }
        return null;
    }
}
