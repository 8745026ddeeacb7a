namespace Everfray.Data;

/// <summary>A design table, for code that treats all of them alike.</summary>
public interface IDesignTable
{
    /// <summary>The table's name, which is also the name of its file.</summary>
    string AddressableName { get; }

    IReadOnlyList<string> ColumnNames { get; }

    IReadOnlyList<AbstractEntity> Rows { get; }

    bool LoadData();
}
