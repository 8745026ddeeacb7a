using System.Globalization;

namespace Everfray.Data;

/// <summary>The strict reading of list cells: a piece that is no number throws <see cref="FormatException"/>.</summary>
public static class ListCell
{
    public static int Int(string piece) =>
        int.TryParse(piece, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"\"{piece}\" is not a whole number.");

    /// <summary>The pieces of a list; an empty cell has none.</summary>
    public static string[] Pieces(string cell, char separator = '|') => cell.Length == 0 ? [] : cell.Split(separator);

    /// <summary>"1|2|3".</summary>
    public static List<int> Ints(string cell, char separator = '|') => [.. Pieces(cell, separator).Select(Int)];

    /// <summary>"1|2|3" where at least one number is required.</summary>
    public static List<int> SomeInts(string cell) => [.. cell.Split('|').Select(Int)];

    /// <summary>"100001:5", both numbers required.</summary>
    public static (int, int) Pair(string piece, char separator = ':') =>
        piece.Split(separator) is [var first, var second, ..]
            ? (Int(first), Int(second))
            : throw new FormatException($"\"{piece}\" is not two numbers joined by '{separator}'.");

    /// <summary>"100001:5", or null for a piece of another shape.</summary>
    public static (int Id, int Count)? OptionalPair(string piece) =>
        piece.Split(':') is [var id, var count] ? (Int(id), Int(count)) : null;

    /// <summary>"100001:5|9900001:200". Pieces of another shape are skipped.</summary>
    public static IEnumerable<(int Id, int Count)> Pairs(string cell)
    {
        foreach (string piece in Pieces(cell))
        {
            if (OptionalPair(piece) is { } pair)
                yield return pair;
        }
    }

    /// <summary><see cref="Pairs"/> as id to count, in cell order; no id may come twice.</summary>
    public static Dictionary<int, int> Counts(string cell)
    {
        Dictionary<int, int> counts = [];
        foreach (var (id, count) in Pairs(cell))
            counts.AddOnce(id, count);
        return counts;
    }

    /// <summary>"Hp:+100|Crit:+5%".</summary>
    public static IEnumerable<EquipCfg.AttrValue> Attributes(string cell) => Pieces(cell).Select(EquipCfg.AttrValue.Parse);
}
