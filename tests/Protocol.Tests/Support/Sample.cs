/*
 * Builds reply payloads for the tests by filling model objects and letting the models' own writers
 * turn them into bytes through Wire.Written. PlayerLoad joins Hero, DeletionRecord and loose
 * fields into one whole reply, which ProtocolTest.EnterGame uses to get into the game. The order
 * of the values is the wire order: Answer fails if the client's parser leaves bytes over or runs
 * short.
 */
namespace Everfray.Protocol.Tests;

/// <summary>Records to put into replies. Their own layouts are pinned by the model's tests.</summary>
internal static class Sample
{
    public const string Ok = "操作成功!";
    public const int Sword = 21001011;
    public const int Rune = 700012;
    public const int Herb = 100031;
    /// <summary>
    /// Hero makes all three pieces from Sword, so the id is what tells two of them apart in a test.
    /// </summary>
    public const long WornPiece = 1, BagPiece = 2, StoredPiece = 3;

    public static byte[] State =>
        Wire.Written(buffer => new StateEntity(FrameClock.LocalNow) { pvpDayTimes = 9 }.WriteData(buffer));

    /// <summary>Balances of 111 coins and 222 gold, and 3 herbs.</summary>
    public static byte[] Block => BlockOf(new() { coin = 111, gold = 222, addExp = 1, addExp2 = 2, Items = { Stack(Herb, 3) } });

    public static byte[] RuneSlots => Wire.Bytes(1, Wire.Written(buffer => new FuWenPart { FuWenLv = 5 }.WriteData(buffer)));

    public static byte[] RuneStack(int isLock = 0) =>
        Wire.Written(buffer => new FuWenEntity { itemId = Rune, Level = 1, itemCount = 1, isLock = isLock }.WriteData(buffer));

    /// <summary>
    /// The item id doubles as the stack's own id, so two stacks of one item share an id.
    /// </summary>
    public static ItemEntity Stack(int itemId, ulong count) => new() { id = itemId, itemId = itemId, itemCount = count };

    public static byte[] BlockOf(MapRewardNet rewards) => Wire.Written(buffer => rewards.WriteDate(buffer));

    public static byte[] Piece(long id, int stones = 0) =>
        Wire.Written(buffer => new EquipEntity { Id = id, equipId = Sword, XiLianItemCount = stones }.WriteData(buffer));

    /// <summary>A level-10 warrior with a piece worn, one in the bag and one in the storage, a rune and 5 herbs.</summary>
    public static byte[] Hero()
    {
        var player = new GamePlayer();
        (player.Role.itemId, player.Role.profession, player.Role.level) = (1, SysBasicCfg.ZhanShi, 10);
        player.playerData.equipEntities.AddRange(
            new() { Id = WornPiece, equipId = Sword }, new() { Id = BagPiece, equipId = Sword });
        player.playerData.StoryEntities.Add(new() { Id = StoredPiece, equipId = Sword, IsInStorage = true });
        // The worn piece lies in the same list as the one in the bag; it counts as worn because
        // its id is set on a part here.
        player.Role.setPartEquipId(1, WornPiece, 0);
        player.Role.FuWenParts[0] = new FuWenPart { FuWenLv = 2 };
        player.increaseFuWen(Rune, 1, 1);
        player.AddItem(Herb, 5);
        player.playerData.createSkill(1001);
        return Wire.Written(buffer => player.playerData.WriteDate(buffer));
    }

    /// <summary>
    /// The last value, 5,000,000,000, does not fit in an int, so a reader that took four bytes
    /// would get it wrong.
    /// </summary>
    public static object[] DeletionRecord(int isDelete) => [isDelete, 45000.5, "Ann", 2, 10, 5_000_000_000L];

    public static object[] PlayerLoad(int characterId, int isDelete = 0) =>
    [
        characterId, true, 0, "", Hero(), Wire.Written(buffer => new OfflineAward { time = 60 }.WriteData(buffer)), 4,
        1, Wire.Written(buffer => new ShopEntity { Id = 901 }.WriteData(buffer)),
        2, 1, 1234, 99999, 5,
        30, DeletionRecord(isDelete),
    ];
}
