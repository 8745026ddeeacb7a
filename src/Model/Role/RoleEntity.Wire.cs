/*
 * Carries the hero's record to and from a buffer as a bare sequence of values, so the order of the
 * calls is the format. WriteData leaves out the groups that the given version predates, while
 * ReadData takes no version and expects every group. A new field therefore needs the same position
 * in both methods.
 */
namespace Everfray.Model;

public sealed partial class RoleEntity
{
    public void ReadData(KtBuffer buffer)
    {
        id = buffer.ReadInt32();
        type = buffer.ReadInt32();
        itemId = buffer.ReadInt32();
        // getRoleCfg keeps a cached row for as long as it is not null, so without this it would go
        // on returning the row of the previous itemId.
        roleCfg = null;
        name = buffer.ReadString();
        level = buffer.ReadInt32();
        exp = buffer.ReadInt64();
        buffer.ReadInto(EquipIds);
        buffer.ReadInto(Enhances);
        profession = buffer.ReadInt32();
        buffer.ReadInto(FuWenParts);
        buffer.ReadInto(ZhuZhaoEntitys);
        buffer.ReadInto(EquipIds2);
        buffer.ReadInto(EquipIds3);
        EquipPlanIndex = buffer.ReadInt32();
        ZhuanShengRate = buffer.ReadInt32();
        ZhuanShengLv = buffer.ReadInt32();
        ZhuanShengRateAddCount = buffer.ReadInt32();
        ZhuanShengAddRate = buffer.ReadInt32();
    }

    /// <summary>Writes the fields that the save version knows.</summary>
    /// <param name="exemptUid">The storage's one user whose rebirth rate the early versions do not scale down.</param>
    public void WriteData(KtBuffer buffer, int ver = SaveVersion.Latest, int uid = 0, int? exemptUid = null)
    {
        buffer.Write(id);
        buffer.Write(type);
        buffer.Write(itemId);
        buffer.Write(name);
        buffer.Write(level);
        buffer.Write(exp);
        buffer.WriteArray(EquipIds);
        buffer.WriteArray(Enhances);
        buffer.Write(profession);
        if (ver >= SaveVersion.RuneSlots)
            buffer.WriteList(FillEmptySlots(FuWenParts), slot => slot.WriteData(buffer, ver));
        if (ver >= SaveVersion.Casting)
            buffer.WriteList(FillEmptySlots(ZhuZhaoEntitys), slot => slot.WriteData(buffer));
        if (ver >= SaveVersion.Plans)
        {
            buffer.WriteArray(EquipIds2);
            buffer.WriteArray(EquipIds3);
            buffer.Write(EquipPlanIndex);
        }
        if (ver >= SaveVersion.Rebirth)
        {
            // Below FullRebirthRate the rate is scaled with integer division: 1000 is written as
            // 1000 / 200 + 2 = 7. With exemptUid null the comparison is false and nobody is
            // exempt.
            buffer.Write(ver >= SaveVersion.FullRebirthRate || uid == exemptUid ? ZhuanShengRate : ZhuanShengRate / 200 + 2);
            buffer.Write(ZhuanShengLv);
            buffer.Write(ZhuanShengRateAddCount);
            buffer.Write(ZhuanShengAddRate);
        }
    }

    /// <summary>
    /// Fills the role's own array, so a write also replaces its null slots with default records;
    /// the callers' lambdas would throw on a null slot.
    /// </summary>
    private static T[] FillEmptySlots<T>(T?[] slots) where T : class, new()
    {
        for (var i = 0; i < slots.Length; i++)
            slots[i] ??= new T();
        return slots!;
    }
}
