namespace Everfray.Model;

/// <summary>One of the role's rune slots.</summary>
public sealed class FuWenPart : IWireRecord
{
    public static int MinWireSize => 12;

    public int FuWenId { get; set; }
    public int FuWenLv { get; set; }

    /// <summary>The slot's bonus on the rune's attributes, in 1/10000.</summary>
    public int AddRate { get; set; }

    public void ReadData(KtBuffer buffer)
    {
        FuWenId = buffer.ReadInt32();
        FuWenLv = buffer.ReadInt32();
        AddRate = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer, int ver = SaveVersion.Latest)
    {
        buffer.Write(FuWenId);
        buffer.Write(FuWenLv);
        if (ver >= SaveVersion.RuneAdvance)
            buffer.Write(AddRate);
    }
}
