/*
 * Keeps a player's header, main role, companion, state and collections together, and converts them
 * to and from one flat buffer. ReadData and WriteDate walk the sections in the same order, each
 * entity handling its own fields. The writer leaves out sections that the requested version lacks,
 * while the reader expects them all. The lookups in the other part of this class search the same
 * lists.
 */
namespace Everfray.Model;

/// <summary>One player's whole record, as the game server sends and stores it.</summary>
public sealed partial class PlayerData(DateTime now)
{
    public const int AccessorySlots = 3;

    public PlayerData() : this(FrameClock.LocalNow)
    {
    }

    public PlayerEntity PlayerEntity { get; } = new();
    public RoleEntity MainRoleEntity { get; } = new();
    public ShuiChongEntity shuiChongEntity { get; } = new();
    public StateEntity stateEntity { get; } = new(now);

    /// <summary>The bag: every owned piece outside the storage, the worn ones included.</summary>
    public List<EquipEntity> equipEntities { get; } = [];

    /// <summary>The storage.</summary>
    public List<EquipEntity> StoryEntities { get; } = [];

    /// <summary>The blacksmith's offers.</summary>
    public List<EquipEntity> equipEntities_TieJIangPu { get; } = [];

    /// <summary>The item stacks, currencies included.</summary>
    public List<ItemEntity> itemEntities { get; } = [];

    public List<FuWenEntity> FuWenEntitys { get; } = [];
    public List<SkillEntity> SkillEntities { get; } = [];
    /// <summary>
    /// A null element is an empty slot.
    /// </summary>
    public ShiPinEntity?[] ShiPinEntitys { get; } = new ShiPinEntity?[AccessorySlots];
    public List<int> TitleIds { get; set; } = [];
    public int TitleId { get; set; }

    /// <summary>The black market's offers. They travel in replies of their own, not with the record.</summary>
    public List<HeiShiShopEntity> HeiShiShopEntitys { get; } = [];

    /// <summary>
    /// Reads every section unconditionally, so the buffer must hold the full layout. The entities
    /// and lists have no setter (TitleIds aside) and are filled in place, so references to them
    /// stay valid across a load.
    /// </summary>
    public void ReadData(KtBuffer buffer)
    {
        PlayerEntity.ReadData(buffer);
        MainRoleEntity.ReadData(buffer);
        buffer.ReadRecords(equipEntities);
        buffer.ReadRecords(StoryEntities);
        buffer.ReadRecords(itemEntities);
        stateEntity.ReadData(buffer);
        buffer.ReadRecords(SkillEntities);
        buffer.ReadRecords(equipEntities_TieJIangPu);
        buffer.ReadRecords(FuWenEntitys);
        buffer.ReadInto(ShiPinEntitys);
        TitleId = buffer.ReadInt32();
        buffer.ReadList(TitleIds, sizeof(int), from => from.ReadInt32());
        shuiChongEntity.ReadData(buffer);
    }

    /// <inheritdoc cref="RoleEntity.WriteData"/>
    public void WriteDate(KtBuffer buffer, int ver = SaveVersion.Latest, int uid = 0, int? exemptUid = null)
    {
        PlayerEntity.WriteData(buffer);
        // Only the main role makes use of uid and exemptUid.
        MainRoleEntity.WriteData(buffer, ver, uid, exemptUid);
        buffer.WriteList(equipEntities, piece => piece.WriteData(buffer, ver));
        buffer.WriteList(StoryEntities, piece => piece.WriteData(buffer, ver));
        buffer.WriteList(itemEntities, stack => stack.WriteData(buffer));
        stateEntity.WriteData(buffer, ver);
        buffer.WriteList(SkillEntities, skill => skill.WriteData(buffer));
        // Each version check drops a whole section, count included, so a new section needs its own
        // check here and a matching read at the same position.
        if (ver >= SaveVersion.Blacksmith)
            buffer.WriteList(FullSetOfOffers(), offer => offer.WriteData(buffer, ver));
        if (ver >= SaveVersion.Runes)
            buffer.WriteList(FuWenEntitys, stack => stack.WriteData(buffer, ver));
        // Stops at the first empty slot, so an entry's place in the list equals its slot index:
        // with slots 0 and 1 filled and 2 empty, two entries are written.
        if (ver >= SaveVersion.Accessories)
            buffer.WriteList(ShiPinEntitys.TakeWhile(slot => slot is not null).ToList(), slot => slot!.WriteData(buffer));
        if (ver >= SaveVersion.Titles)
        {
            buffer.Write(TitleId);
            buffer.WriteArray(TitleIds);
        }
        if (ver >= SaveVersion.Companion)
            shuiChongEntity.WriteData(buffer, ver);
    }

    /// <summary>
    /// Gives either exactly the configured number of offers or none. With a maximum of 6, for
    /// example, 5 offers give an empty list and 8 give the first 6.
    /// </summary>
    private List<EquipEntity> FullSetOfOffers() => equipEntities_TieJIangPu.Count >= SysBasicCfg.TieJIangPuMaxCount
        ? equipEntities_TieJIangPu[..SysBasicCfg.TieJIangPuMaxCount]
        : [];
}
