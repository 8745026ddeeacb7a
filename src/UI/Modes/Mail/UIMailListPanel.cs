namespace Everfray.UI;

/// <summary>The mailbox, which also keeps the list of mails fresh while it is closed.</summary>
public sealed class UIMailListPanel : Popup<UIMailListPanel>, IMailListWindow
{
    private const int EveryMail = 0;

    private readonly PollTimer poll = new(TimeSpan.FromMinutes(5));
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
    public DateTime UpDtaeTime => poll.DueAt;

    public void OpenPanel()
    {
        Poll();
        Fush();
        ShowOverDimmer();
    }

    /// <summary>Called in every frame. The first poll waits for the first heartbeat answer.</summary>
    public void MailUpdate()
    {
        if (GameClock.IsServerTime && poll.IsDue(GameClock.CurDateTime()))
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
            poll.Restart(GameClock.CurDateTime());
    }
}
