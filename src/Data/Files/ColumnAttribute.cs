namespace Everfray.Data;

/// <summary>Marks the row property that a column of the table file fills: an int, a long or a string.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute(int index) : Attribute
{
    public int Index => index;
}
