namespace Everfray.Model;

/// <summary>The casting state of one equipment part.</summary>
public sealed class ZhuZhaoEntity : IWireRecord
{
    public static int MinWireSize => 12;

    /// <summary>The bonus on the worn piece's attack, defence and HP, in 1/10000.</summary>
    public int rate { get; set; }

    /// <summary>Casts made at the current casting level.</summary>
    public int count { get; set; }

    public int Lv { get; set; }

    public void ReadData(KtBuffer buffer)
    {
        rate = buffer.ReadInt32();
        count = buffer.ReadInt32();
        Lv = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer)
    {
        buffer.Write(rate);
        buffer.Write(count);
        buffer.Write(Lv);
    }
}
