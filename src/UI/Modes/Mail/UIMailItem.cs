namespace Everfray.UI;

/// <summary>A row of the mailbox. Its buttons are bound once, and act on the mail that it shows at the time.</summary>
public sealed class UIMailItem
{
    private readonly Label Title_Text;
    private readonly Label Content_Text;
    private readonly Label Date_Text;
    private readonly Label From_Text;
    private readonly Widget gift;
    private MailInst? mail;

    public UIMailItem(Widget obj)
    {
        Title_Text = obj.Label("离线时间");
        Content_Text = obj.Label("解释");
        Date_Text = obj.Label("时间");
        From_Text = obj.Label("GM");
        gift = obj.Child("gift");
        obj.Child("删除按钮").Clicked += OnReadMail;
        obj.Child("阅读按钮").Clicked += OnShowMail;
    }

    public void Show(MailInst shown)
    {
        mail = shown;
        (Title_Text.Text, Content_Text.Text, From_Text.Text) = (mail.Title, mail.Content, mail.FromName);
        Date_Text.Text = Dates.Day(mail.CreateTime);
        gift.Visible = mail.RewardIDs.Length > 0;
    }

    /// <summary>Takes the attachments and deletes the mail.</summary>
    public void OnReadMail()
    {
        if (mail is not { IsDelete: false })
            return;
        mail.IsDelete = true;
        NetworkDispatcher.Instance?.SubmitReadMail(mail.ID, deleted: true);
    }

    public void OnShowMail() => UIMailInfoPanel.Instance?.OpenPanel(mail);
}
