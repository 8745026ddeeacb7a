namespace Everfray.Model;

/// <summary>One row of the battle logs that the tower and arena requests carry.</summary>
public sealed class BattelLog
{
    public int atk;
    public int hp;
    public int damge;

    public void ReadData(KtBuffer pkt) => (atk, hp, damge) = (pkt.ReadInt32(), pkt.ReadInt32(), pkt.ReadInt32());

    public void WriteData(KtBuffer pkt)
    {
        pkt.Write(atk);
        pkt.Write(hp);
        pkt.Write(damge);
    }
}
