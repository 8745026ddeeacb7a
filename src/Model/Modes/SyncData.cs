/*
 * Carries one damage-list row over the wire as id, name and value; WriteData must keep the field
 * order that ReadData expects, since nothing in the stream labels a field.
 */
namespace Everfray.Model;

/// <summary>One row of a world boss's damage list.</summary>
public sealed class SyncData : IWireRecord
{
    /// <summary>
    /// The id takes 4 bytes and the value 8, which leaves 4 for a name with no text.
    /// </summary>
    public static int MinWireSize => 16;

    /// <summary>The character's id.</summary>
    public int TribeInstID { get; set; }

    public string Name { get; set; } = "";
    public long Value { get; set; }

    public void ReadData(KtBuffer buffer)
    {
        TribeInstID = buffer.ReadInt32();
        Name = buffer.ReadString();
        Value = buffer.ReadInt64();
    }

    public void WriteData(KtBuffer buffer, int ver = SaveVersion.Latest)
    {
        buffer.Write(TribeInstID);
        buffer.Write(Name);
        buffer.Write(Value);
    }
}
