namespace Everfray.Data;

/// <summary>A design table could not be loaded. The message names the table.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The rows whose cells did not parse; empty when the fault is the file's.</summary>
    public IReadOnlyList<(int Id, string Problem)> BadRows { get; init; } = [];
}
