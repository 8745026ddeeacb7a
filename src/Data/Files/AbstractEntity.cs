namespace Everfray.Data;

/// <summary>A row of a design table.</summary>
public abstract class AbstractEntity
{
    [Column(0)] public int Id { get; set; }

    public int getId() => Id;

    /// <summary>Parses the row's list cells, once every row of the table is in.</summary>
    public virtual void Init()
    {
    }
}
