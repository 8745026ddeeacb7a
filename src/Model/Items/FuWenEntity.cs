namespace Everfray.Model;

/// <summary>The owned runes of one kind and level.</summary>
public sealed class FuWenEntity : IWireRecord
{
    public static int MinWireSize => 16;

    public int itemId { get; set; }
    public int itemCount { get; set; }
    public int Level { get; set; }

    /// <summary>1 keeps the stack from being dismantled or melted.</summary>
    public int isLock { get; set; }

    public fuwenEntity? Row => fuwenDBModel.Instance.Get(itemId);

    public void ReadData(KtBuffer buffer)
    {
        itemId = buffer.ReadInt32();
        itemCount = buffer.ReadInt32();
        Level = buffer.ReadInt32();
        isLock = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer, int ver = SaveVersion.Latest)
    {
        buffer.Write(itemId);
        buffer.Write(itemCount);
        buffer.Write(Level);
        if (ver >= SaveVersion.RuneLock)
            buffer.Write(isLock);
    }
}
