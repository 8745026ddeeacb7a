/*
 * Reads and writes collections for the records, adding typed shortcuts over the buffer's own count
 * and list methods. The public overloads only choose an element size and a reader or writer;
 * ReadPairs, ReadSlots and WritePairs do the work for maps and fixed arrays. Each reader must
 * consume exactly what its writer produced, or every later field is misread.
 */
namespace Everfray.Model;

/// <summary>Lists, maps and fixed arrays on the wire: an int32 count followed by the elements.</summary>
public static class WireCollections
{
    public static T ReadRecord<T>(this KtBuffer buffer) where T : IWireRecord, new()
    {
        var record = new T();
        record.ReadData(buffer);
        return record;
    }

    /// <summary>Replaces the content of the list.</summary>
    public static void ReadList<T>(this KtBuffer buffer, List<T> list, int minElementSize, Func<KtBuffer, T> read)
    {
        // Reads all elements before clearing, so a failed read leaves the old list intact.
        var elements = buffer.ReadList(read, minElementSize);
        list.Clear();
        list.AddRange(elements);
    }

    public static void ReadRecords<T>(this KtBuffer buffer, List<T> list) where T : IWireRecord, new() =>
        buffer.ReadList(list, T.MinWireSize, ReadRecord<T>);

    /// <summary>Replaces the content of the map; a repeated key keeps its last value.</summary>
    public static void ReadMap(this KtBuffer buffer, Dictionary<int, int> map) =>
        ReadPairs(buffer, map, sizeof(int), from => from.ReadInt32());

    public static void ReadMap(this KtBuffer buffer, Dictionary<int, double> map) =>
        ReadPairs(buffer, map, sizeof(double), from => from.ReadDouble());

    /// <summary>Fills the leading slots and leaves the others as they were.</summary>
    public static void ReadInto(this KtBuffer buffer, int[] slots) =>
        ReadSlots(buffer, slots, sizeof(int), from => from.ReadInt32());

    public static void ReadInto(this KtBuffer buffer, long[] slots) =>
        ReadSlots(buffer, slots, sizeof(long), from => from.ReadInt64());

    /// <summary>
    /// ReadRecord makes a new object for each element, so a filled slot gets another instance and
    /// the old one is not updated.
    /// </summary>
    public static void ReadInto<T>(this KtBuffer buffer, T?[] slots) where T : class, IWireRecord, new() =>
        ReadSlots(buffer, slots, T.MinWireSize, ReadRecord<T>);

    public static void WriteArray(this KtBuffer buffer, IReadOnlyCollection<int> values) =>
        buffer.WriteList(values, buffer.Write);

    public static void WriteArray(this KtBuffer buffer, IReadOnlyCollection<long> values) =>
        buffer.WriteList(values, buffer.Write);

    public static void WriteMap(this KtBuffer buffer, IReadOnlyDictionary<int, int> map) => WritePairs(buffer, map, buffer.Write);

    public static void WriteMap(this KtBuffer buffer, IReadOnlyDictionary<int, double> map) =>
        WritePairs(buffer, map, buffer.Write);

    private static void ReadPairs<T>(KtBuffer buffer, Dictionary<int, T> map, int valueSize, Func<KtBuffer, T> read)
    {
        // The smallest size of a pair bounds the count: 4 + 4 = 8 bytes with int values, 4 + 8 =
        // 12 with doubles. The map is cleared only after the count is read, but a failure in a
        // later pair leaves it partly filled.
        var count = buffer.ReadCount(sizeof(int) + valueSize);
        map.Clear();
        for (var i = 0; i < count; i++)
        {
            var key = buffer.ReadInt32();
            map[key] = read(buffer);
        }
    }

    private static void ReadSlots<T>(KtBuffer buffer, T[] slots, int elementSize, Func<KtBuffer, T> read)
    {
        // With 6 slots, a count of 8 reads eight elements and stores six; a count of 4 leaves the
        // last two slots unchanged.
        var count = buffer.ReadCount(elementSize);
        for (var i = 0; i < count; i++)
        {
            // Elements without a slot are still read, so that the fields after them stay aligned.
            var element = read(buffer);
            if (i < slots.Length)
                slots[i] = element;
        }
    }

    /// <summary>
    /// The key goes before the value, as ReadPairs expects. T picks the Write overload behind
    /// writeValue, and so the value's width; writeValue must write to this same buffer, or keys and
    /// values would part.
    /// </summary>
    private static void WritePairs<T>(KtBuffer buffer, IReadOnlyDictionary<int, T> map, Action<T> writeValue) =>
        buffer.WriteList(map, pair =>
        {
            buffer.Write(pair.Key);
            writeValue(pair.Value);
        });
}
