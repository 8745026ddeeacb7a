/*
 * Shows one mail with its attachments and lets the player claim it. OpenPanel keeps the mail, and
 * the claim button sends that mail's id with the request to delete it, then closes the popup.
 */
namespace Everfray.UI;

/// <summary>One mail with its attachments, over the mailbox.</summary>
public sealed class UIMailInfoPanel : Popup<UIMailInfoPanel>
{
    private readonly Label Title_Text;
    private readonly Label Content_Text;
    private readonly CellList<UIMailRewardItem> _list;
    private readonly Widget attachments;
    private MailInst? mail;

    public UIMailInfoPanel()
        : base("modes/mail", UiLayer.UpperPopup)
    {
        Title_Text = Root.Label("奖励名称");
        Content_Text = Root.Label("描述");
        _list = new(Root.List("n28"), (obj, _) => new UIMailRewardItem(obj));
        attachments = Root.Child("attachments");
        Wire(OnReadMail, "领取按钮");
    }

    public void OpenPanel(MailInst? mail)
    {
        this.mail = mail;
        // The field is cleared even though nothing is drawn, so a claim after a null mail sends no
        // request.
        if (mail is null)
            return;
        (Title_Text.Text, Content_Text.Text) = (mail.Title, mail.Content);

        // The two arrays travel with lengths of their own.
        var rewards = mail.RewardIDs.Zip(mail.RewardNums).ToList();
        // Only complete pairs are listed: three ids with two counts give two cells.
        _list.Show(rewards, (cell, reward) => cell.Show(reward.First, reward.Second));
        attachments.Visible = rewards.Count > 0;
        ShowOverDimmer();
    }

    public void OnReadMail()
    {
        if (mail is not null)
            NetworkDispatcher.Instance?.SubmitReadMail(mail.ID, deleted: true);
        // The popup closes without waiting for the server, and also when there was no mail to
        // claim.
        ClosePanel();
    }
}

/// <summary>An attachment's cell.</summary>
public sealed class UIMailRewardItem(Widget obj) : RewardCell(obj);
