namespace Everfray.Model;

/// <summary>A record that travels as an element of a list.</summary>
public interface IWireRecord
{
    /// <summary>The fewest bytes one record takes, which bounds the count that a packet can honestly claim.</summary>
    static abstract int MinWireSize { get; }

    void ReadData(KtBuffer buffer);
}
