namespace Everfray.Protocol;

/// <summary>One announcement. Its time is a text, shown as it came.</summary>
public readonly record struct BoardCastItemInfo(int Id, int Type, string Title, string Content, string Time)
{
    public int MyType => Type;
}
