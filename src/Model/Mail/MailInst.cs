namespace Everfray.Model;

/// <summary>A mail with its attachments.</summary>
public sealed class MailInst : BaseInst
{
    private readonly Dictionary<int, int> m_attrewards = [];

    static MailInst() => RunState.OnReset(() => OnMailInstChangeState = null);

    public static event Action<MailInst>? OnMailInstChangeState;

    public int FromTribeInstID { get; set; }
    public string FromName { get; set; } = "";
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public double CreateTimeOA { get; set; }
    public int ObjTypeValue { get; set; }
    public int ObjID { get; set; }

    // The attachments: item ids and their counts, matched by position.
    public int[] RewardIDs { get; set; } = [];
    public int[] RewardNums { get; set; } = [];

    public MailObjType ObjType
    {
        get => (MailObjType)ObjTypeValue;
        set => ObjTypeValue = (int)value;
    }

    public MailState MyState
    {
        get => (MailState)State;
        set => State = (int)value;
    }

    public MailType MyType => (MailType)Type;

    public DateTime CreateTime => OleDate.ToDateTime(CreateTimeOA);

    /// <summary>The attachments by item id; the counts of a repeated id add up.</summary>
    public Dictionary<int, int> RewardList
    {
        get
        {
            if (m_attrewards.Count == 0)
            {
                foreach (var (id, count) in RewardIDs.Zip(RewardNums))
                    m_attrewards[id] = m_attrewards.GetValueOrDefault(id) + count;
            }
            return m_attrewards;
        }
    }

    public void ChangeState(MailState newState)
    {
        if (MyState == newState)
            return;
        MyState = newState;
        UpdateToDB();
        OnMailInstChangeState?.Invoke(this);
    }

    /// <summary>A mail does not save itself: the server stores the mailbox with its owner.</summary>
    public override void UpdateToDB()
    {
    }
}
