/*
 * Stores the player's identity, recharge, VIP level, fight value and profession, with getter and
 * setter methods beside the properties. ReadData and WriteData carry these fields in one fixed
 * order, and PlayerData calls them before any other section.
 */
namespace Everfray.Model;

/// <summary>The header of a player's record.</summary>
public sealed class PlayerEntity
{
    public int Id { get; set; }
    public string name { get; set; } = "";
    public int recharge { get; set; }
    public int vipLevel { get; set; }

    /// <summary>The active plan's fight value as of the last attribute rebuild.</summary>
    public long fightValue { get; set; }

    public int prof { get; set; }

    public int getId() => Id;
    public void setId(int value) => Id = value;
    public string getName() => name;
    public void setName(string value) => name = value;
    public int getRecharge() => recharge;
    public void setRecharge(int value) => recharge = value;
    public int getVipLevel() => vipLevel;
    public int getProf() => prof;
    public void setProf(int value) => prof = value;
    public long getFightValue() => fightValue;

    public void ReadData(KtBuffer buffer)
    {
        Id = buffer.ReadInt32();
        name = buffer.ReadString();
        recharge = buffer.ReadInt32();
        vipLevel = buffer.ReadInt32();
        fightValue = buffer.ReadInt64();
        prof = buffer.ReadInt32();
    }

    /// <summary>
    /// Takes no version, unlike most sections of the record: a field added here would shift
    /// everything after it for every save version.
    /// </summary>
    public void WriteData(KtBuffer buffer)
    {
        buffer.Write(Id);
        buffer.Write(name);
        buffer.Write(recharge);
        buffer.Write(vipLevel);
        buffer.Write(fightValue);
        buffer.Write(prof);
    }

    /// <summary>
    /// Takes an int, the type calcFightValue returns, though the value is stored and sent as a
    /// long.
    /// </summary>
    public void setFightValue(int value) => fightValue = value;
}
