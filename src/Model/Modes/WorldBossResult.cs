/*
 * Holds a boss map's identifiers, its health and its damage rows, and moves them through a buffer
 * in one fixed order. The rows come last and are handled by SyncData's own read and write methods.
 */
namespace Everfray.Model;

/// <summary>The state of one world-boss map.</summary>
public sealed class WorldBossResult : IWireRecord
{
    /// <summary>
    /// Two ints and two longs take 8 + 16 = 24 bytes, leaving 4 for a list without rows.
    /// </summary>
    public static int MinWireSize => 28;

    public int mapId { get; set; }
    public int id { get; set; }
    public long bossHp { get; set; }
    public long bossHpMax { get; set; }

    /// <summary>The damage dealt, highest first: a player's position is the rank.</summary>
    public List<SyncData> datas { get; } = [];

    public void ReadData(KtBuffer buffer)
    {
        mapId = buffer.ReadInt32();
        id = buffer.ReadInt32();
        bossHp = buffer.ReadInt64();
        bossHpMax = buffer.ReadInt64();
        buffer.ReadRecords(datas);
    }

    public void WriteData(KtBuffer buffer, int ver = SaveVersion.Latest)
    {
        buffer.Write(mapId);
        buffer.Write(id);
        buffer.Write(bossHp);
        buffer.Write(bossHpMax);
        buffer.WriteList(datas, row => row.WriteData(buffer, ver));
    }
}
