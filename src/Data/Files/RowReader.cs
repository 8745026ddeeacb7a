/*
 * Turns the marked properties of a row type into a list of setters once, in the constructor, so
 * that Read only has to run them against the parser's current row. Read does not move the parser;
 * the caller steps it with Next. Names and setters share one order, that of the column indexes.
 */
using System.Reflection;

namespace Everfray.Data;

/// <summary>Fills the <see cref="ColumnAttribute"/> properties of a row. A number cell that does not parse reads as 0.</summary>
internal sealed class RowReader<P> where P : AbstractEntity, new()
{
    private readonly Action<P, string?>[] setters;

    public RowReader()
    {
        // Sorts by column index and throws on a duplicate. Indexes must run from 0 without gaps,
        // because Read uses the position in this list as the cell number: with 0, 1 and 3, the
        // last property would get cell 2.
        var columns = new SortedList<int, PropertyInfo>();
        foreach (var property in typeof(P).GetProperties())
        {
            if (property.GetCustomAttribute<ColumnAttribute>(inherit: false) is { } column)
                columns.Add(column.Index, property);
        }
        Names = [.. columns.Values.Select(property => property.Name)];
        setters = [.. columns.Values.Select(Setter)];
    }

    public string[] Names { get; }

    public P Read(GameDataTableParser parser)
    {
        var row = new P();
        for (int column = 0; column < setters.Length; column++)
            setters[column](row, parser.GetFieldValue(column));
        return row;
    }

    private static Action<P, string?> Setter(PropertyInfo property)
    {
        if (property.PropertyType == typeof(int))
        {
            var setInt = property.SetMethod!.CreateDelegate<Action<P, int>>();
            return (row, cell) => setInt(row, cell.ToInt());
        }
        if (property.PropertyType == typeof(long))
        {
            var setLong = property.SetMethod!.CreateDelegate<Action<P, long>>();
            return (row, cell) => setLong(row, cell.ToLong());
        }
        // Property types other than int and long are taken for string; binding the delegate throws
        // here if the type does not fit.
        var setText = property.SetMethod!.CreateDelegate<Action<P, string>>();
        return (row, cell) => setText(row, cell ?? "");
    }
}
