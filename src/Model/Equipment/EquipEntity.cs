/*
 * Stores the state of one piece and moves it to and from a KtBuffer. ReadData and WriteData handle
 * the values in one fixed order with no field names between them, so both must change together.
 * Table values are not stored; Row finds them through equipId. The numbered slots are plain
 * storage, which RandomLines and RerollLines present as arrays.
 */
namespace Everfray.Model;

/// <summary>One piece of equipment, owned or offered by the blacksmith.</summary>
public sealed partial class EquipEntity : IWireRecord
{
    /// <summary>
    /// Two one-byte flags, the 8-byte Id and seventeen 4-byte integers: 2 + 8 + 68 = 78, the full
    /// record with IsTiJiangPu.
    /// </summary>
    public static int MinWireSize => 78;

    public bool IsILock { get; set; }
    public bool IsInStorage { get; set; }

    /// <summary>The instance id, by which the plans refer to the piece.</summary>
    public long Id { get; set; }

    /// <summary>The row of the equipment table.</summary>
    public int equipId { get; set; }

    /// <summary>Re-roll stones spent on the piece so far.</summary>
    public int XiLianItemCount { get; set; }

    /// <summary>
    /// Setting a slot directly leaves the cached attributes as they were, whereas assigning
    /// RandomLines or RerollLines clears them. That matters because getAttribute rebuilds only an
    /// empty set.
    /// </summary>
    public int randomAttrType1 { get; set; }
    public int randomAttrValue1 { get; set; }
    public int randomAttrType2 { get; set; }
    public int randomAttrValue2 { get; set; }
    public int randomAttrType3 { get; set; }
    public int randomAttrValue3 { get; set; }
    /// <summary>
    /// A type of 0 marks an empty re-roll slot, which the texts and the strength list skip.
    /// </summary>
    public int addAttrType1 { get; set; }
    public int addAttrValue1 { get; set; }
    public int addAttrType2 { get; set; }
    public int addAttrValue2 { get; set; }
    public int addAttrType3 { get; set; }
    public int addAttrValue3 { get; set; }
    public int addAttrType4 { get; set; }
    public int addAttrValue4 { get; set; }

    /// <summary>1 on a blacksmith offer that has been forged already.</summary>
    public int IsTiJiangPu { get; set; }

    public long getId() => Id;
    public int getEquipId() => equipId;
    /// <summary>
    /// Row follows the new id at once, but attributes already cached still describe the old row
    /// until they are refreshed.
    /// </summary>
    public void setEquipId(int value) => equipId = value;

    public void ReadData(KtBuffer buffer)
    {
        IsILock = buffer.ReadBoolean();
        IsInStorage = buffer.ReadBoolean();
        Id = buffer.ReadInt64();
        equipId = buffer.ReadInt32();
        XiLianItemCount = buffer.ReadInt32();
        randomAttrType1 = buffer.ReadInt32();
        randomAttrValue1 = buffer.ReadInt32();
        randomAttrType2 = buffer.ReadInt32();
        randomAttrValue2 = buffer.ReadInt32();
        randomAttrType3 = buffer.ReadInt32();
        randomAttrValue3 = buffer.ReadInt32();
        addAttrType1 = buffer.ReadInt32();
        addAttrValue1 = buffer.ReadInt32();
        addAttrType2 = buffer.ReadInt32();
        addAttrValue2 = buffer.ReadInt32();
        addAttrType3 = buffer.ReadInt32();
        addAttrValue3 = buffer.ReadInt32();
        addAttrType4 = buffer.ReadInt32();
        addAttrValue4 = buffer.ReadInt32();
        // Read unconditionally, so the buffer must hold the layout that includes this flag.
        IsTiJiangPu = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer, int ver = SaveVersion.Latest)
    {
        buffer.Write(IsILock);
        buffer.Write(IsInStorage);
        buffer.Write(Id);
        buffer.Write(equipId);
        buffer.Write(XiLianItemCount);
        buffer.Write(randomAttrType1);
        buffer.Write(randomAttrValue1);
        buffer.Write(randomAttrType2);
        buffer.Write(randomAttrValue2);
        buffer.Write(randomAttrType3);
        buffer.Write(randomAttrValue3);
        buffer.Write(addAttrType1);
        buffer.Write(addAttrValue1);
        buffer.Write(addAttrType2);
        buffer.Write(addAttrValue2);
        buffer.Write(addAttrType3);
        buffer.Write(addAttrValue3);
        buffer.Write(addAttrType4);
        buffer.Write(addAttrValue4);
        // The flag comes last, so leaving it out for older versions shifts no other field of the
        // record; it is then 74 bytes long.
        if (ver >= SaveVersion.ForgedFlag)
            buffer.Write(IsTiJiangPu);
    }
}
