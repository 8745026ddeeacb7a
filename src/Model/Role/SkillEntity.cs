/*
 * Keeps a skill's four numbers and moves them through a buffer in one fixed order, which both
 * methods must share.
 */
namespace Everfray.Model;

/// <summary>One skill that the hero has learned.</summary>
public sealed class SkillEntity : IWireRecord
{
    /// <summary>
    /// Four 32-bit integers of 4 bytes each, so it depends on the fields ReadData takes.
    /// </summary>
    public static int MinWireSize => 16;

    public int SkillId { get; set; }
    public int SkillLevel { get; set; }
    public int Exp { get; set; }
    public int State { get; set; }

    public void ReadData(KtBuffer buffer)
    {
        SkillId = buffer.ReadInt32();
        SkillLevel = buffer.ReadInt32();
        Exp = buffer.ReadInt32();
        State = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer)
    {
        buffer.Write(SkillId);
        buffer.Write(SkillLevel);
        buffer.Write(Exp);
        buffer.Write(State);
    }
}
