/*
 * Stores one stack's ids, count and status, and copies them to and from a KtBuffer in a fixed
 * order. Row looks up the table entry by itemId, and both getAttribute and CompareTo depend on it.
 */
namespace Everfray.Model;

/// <summary>One owned stack of an item or a currency. A stack that runs out stays in its list.</summary>
public sealed class ItemEntity : IWireRecord, IComparable<ItemEntity>
{
    /// <summary>
    /// Five 4-byte integers and the 8-byte itemCount: 20 + 8 = 28.
    /// </summary>
    public static int MinWireSize => 28;

    public int id { get; set; }
    public int playerId { get; set; }
    public int itemId { get; set; }
    public ulong itemCount { get; set; }
    public int levelUpTimes { get; set; }
    public int status { get; set; }

    /// <summary>
    /// Looked up on each read, so it follows a changed itemId. Without a row, CompareTo treats the
    /// item type as 0.
    /// </summary>
    public itemCfgEntity? Row => itemCfgDBModel.Instance.Get(itemId);

    public int getId() => id;
    public void setId(int value) => id = value;
    public int getPlayerId() => playerId;
    public void setPlayerId(int value) => playerId = value;
    public int getItemId() => itemId;
    public void setItemId(int value) => itemId = value;
    public ulong getItemCount() => itemCount;
    public void setItemCount(ulong value) => itemCount = value;
    public int getLevelUpTimes() => levelUpTimes;
    public void setLevelUpTimes(int value) => levelUpTimes = value;
    public int getStatus() => status;
    public void setStatus(int value) => status = value;

    /// <summary>
    /// Must mirror WriteData field by field; itemCount is the one 8-byte value, and reading it at
    /// another width would shift what follows.
    /// </summary>
    public void ReadData(KtBuffer buffer)
    {
        id = buffer.ReadInt32();
        playerId = buffer.ReadInt32();
        itemId = buffer.ReadInt32();
        itemCount = buffer.ReadUInt64();
        levelUpTimes = buffer.ReadInt32();
        status = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer)
    {
        buffer.Write(id);
        buffer.Write(playerId);
        buffer.Write(itemId);
        buffer.Write(itemCount);
        buffer.Write(levelUpTimes);
        buffer.Write(status);
    }

    /// <summary>
    /// Null when the item has no table row, so callers must check.
    /// </summary>
    public RoleAttribute? getAttribute() => Row?.getAttribute();

    /// <summary>The order of the bag's item page: by item type, then by item id.</summary>
    public int CompareTo(ItemEntity? other) =>
        other is null ? 1 : (Row?.itemType ?? 0, itemId).CompareTo((other.Row?.itemType ?? 0, other.itemId));
}
