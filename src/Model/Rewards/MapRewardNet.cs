namespace Everfray.Model;

/// <summary>The block in which the server tells what an operation gave or left.</summary>
public sealed partial class MapRewardNet
{
    // The balances after the operation.
    public ulong coin { get; set; }
    public ulong gold { get; set; }

    public long exp { get; set; }

    // The gains; the second forms are not cut to 32 bits.
    public int addCoin { get; set; }
    public int addExp { get; set; }
    public int addGold { get; set; }
    public long addCoin2 { get; set; }
    public long addExp2 { get; set; }

    /// <summary>The pieces gained or, in the reply to a sale, the pieces removed.</summary>
    public List<EquipEntity> EquipEntitys { get; } = [];

    // The stacks concerned, each with its new absolute count.
    public List<ItemEntity> Items { get; } = [];
    public List<FuWenEntity> FuWens { get; } = [];

    public void ReadData(KtBuffer buffer)
    {
        coin = buffer.ReadUInt64();
        exp = buffer.ReadInt64();
        gold = buffer.ReadUInt64();
        addCoin = buffer.ReadInt32();
        addExp = buffer.ReadInt32();
        addGold = buffer.ReadInt32();
        buffer.ReadRecords(EquipEntitys);
        buffer.ReadRecords(Items);
        buffer.ReadRecords(FuWens);
        addCoin2 = buffer.ReadInt64();
        addExp2 = buffer.ReadInt64();
    }

    public void WriteDate(KtBuffer buffer, int ver = SaveVersion.Latest)
    {
        EquipEntitys.RemoveAll(piece => piece is null);
        Items.RemoveAll(stack => stack is null);
        buffer.Write(coin);
        buffer.Write(exp);
        buffer.Write(gold);
        buffer.Write(addCoin);
        buffer.Write(addExp);
        buffer.Write(addGold);
        buffer.WriteList(EquipEntitys, piece => piece.WriteData(buffer, ver));
        buffer.WriteList(Items, stack => stack.WriteData(buffer));
        if (ver < SaveVersion.Runes)
            return;
        buffer.WriteList(FuWens, stack => stack.WriteData(buffer, ver));
        if (ver < SaveVersion.WideGains)
            return;
        buffer.Write(addCoin2);
        buffer.Write(addExp2);
    }
}
