namespace Everfray.UI;

/// <summary>The mailbox, which also keeps the list of mails fresh while it is closed.</summary>
public sealed class UIMailListPanel : Popup<UIMailListPanel>, IMailListWindow
{
    private const int EveryMail = 0;

    private static readonly TimeSpan PollInterval = TimeSpan.FromMinutes(5);

    private readonly CellList<UIMailItem> _list;
    private readonly Widget emptyNote;

    public UIMailListPanel()
        : base("modes/mailbox")
    {
        _list = new(Root.List("n24"), (obj, _) => new UIMailItem(obj));
        emptyNote = Root.Child("empty");
        Wire(OnReadAllMail, "一键领取按钮");
        Provide<IMailListWindow>(this);
    }

    public static List<MailInst> mails => ServerData.mails;

    /// <summary>The server's time of the next poll.</summary>
    public DateTime UpDtaeTime { get; private set; } = DateTime.MinValue;

    public void OpenPanel()
    {
        Poll();
        Fush();
        ShowOverDimmer();
    }

    /// <summary>Called in every frame. The first poll waits for the first heartbeat answer.</summary>
    public void MailUpdate()
    {
        // A wait longer than the interval means that the clock has been set back.
        var wait = UpDtaeTime - GameClock.CurDateTime();
        if (GameClock.IsServerTime && (wait < TimeSpan.Zero || wait > PollInterval))
            Poll();
    }

    public void Fush()
    {
        _list.Show(mails, (row, mail) => row.Show(mail));
        emptyNote.Visible = mails.Count == 0;
    }

    public void OnReadAllMail() => NetworkDispatcher.Instance?.SubmitReadMail(EveryMail, deleted: true);

    private void Poll()
    {
        NetworkDispatcher.Instance?.SubmitGetTribeMailList();

        // A wait counted from the device's clock would last for hours on a server whose clock is behind.
        if (GameClock.IsServerTime)
            UpDtaeTime = GameClock.CurDateTime() + PollInterval;
    }
}
