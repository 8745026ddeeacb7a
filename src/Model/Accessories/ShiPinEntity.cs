/*
 * Holds an accessory's item id and its bought levels, and moves them through a KtBuffer as plain
 * integers. The values carry no field names, so ReadData and WriteData have to keep the same
 * order.
 */
namespace Everfray.Model;

/// <summary>An accessory with the levels bought for its three attribute lines and its three effects.</summary>
public sealed partial class ShiPinEntity : IWireRecord
{
    /// <summary>
    /// Eight integers of four bytes, as ReadData takes them; a field added there has to be counted
    /// here too.
    /// </summary>
    public static int MinWireSize => 32;

    public int itemId { get; set; }
    public int Att1Lv { get; set; }
    public int Att2Lv { get; set; }
    public int Att3Lv { get; set; }

    /// <summary>Raises all three attribute lines by a percentage.</summary>
    public int AddLv { get; set; }

    public int Effect1Lv { get; set; }
    public int Effect2Lv { get; set; }
    public int Effect3Lv { get; set; }

    /// <summary>
    /// Looked up anew on each access, so it follows itemId; callers must handle null.
    /// </summary>
    public shipinEntity? Row => shipinDBModel.Instance.Get(itemId);

    public int TotalAttLv => Att1Lv + Att2Lv + Att3Lv;

    public int TotalEffectLv => Effect1Lv + Effect2Lv + Effect3Lv;

    public void ReadData(KtBuffer buffer)
    {
        itemId = buffer.ReadInt32();
        Att1Lv = buffer.ReadInt32();
        Att2Lv = buffer.ReadInt32();
        Att3Lv = buffer.ReadInt32();
        AddLv = buffer.ReadInt32();
        Effect1Lv = buffer.ReadInt32();
        Effect2Lv = buffer.ReadInt32();
        Effect3Lv = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer)
    {
        buffer.Write(itemId);
        buffer.Write(Att1Lv);
        buffer.Write(Att2Lv);
        buffer.Write(Att3Lv);
        buffer.Write(AddLv);
        buffer.Write(Effect1Lv);
        buffer.Write(Effect2Lv);
        buffer.Write(Effect3Lv);
    }
}
