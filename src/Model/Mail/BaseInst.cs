namespace Everfray.Model;

/// <summary>An object that the server keeps as an instance with an id of its own.</summary>
public abstract class BaseInst
{
    private readonly Lock gate = new();

    public int ID { get; set; }
    public int ProtoID { get; set; }

    /// <summary>The owning character.</summary>
    public int TribeInstID { get; set; }

    public int Type { get; set; }
    public int State { get; set; }
    public bool IsDelete { get; set; }

    /// <summary>Not saved yet.</summary>
    public bool IsNew { get; set; }

    /// <summary>Made here, not received from the server.</summary>
    public bool IsLocal { get; set; } = true;

    public bool Permanent { get; set; } = true;

    public abstract void UpdateToDB();

    public virtual bool FinishSyncObject() => true;

    public virtual void DeleteFromDB()
    {
        IsDelete = true;
        UpdateToDB();
    }

    public void OnFinishSaveToDB()
    {
        lock (gate)
            IsNew = false;
    }
}
