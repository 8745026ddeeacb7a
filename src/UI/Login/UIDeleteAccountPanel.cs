/*
 * Counts down to the deletion of the character described in AccountInfo. The constructor fills in
 * the character's details once and decides what the button does; OnFrame then works out the time
 * left and rewrites the text only when the whole second changes.
 */
namespace Everfray.UI;

/// <summary>A character that waits for its deletion: who it is, how long it has left, and the way back.</summary>
public sealed class UIDeleteAccountPanel : Window<UIDeleteAccountPanel>
{
    private const int QuitText = 18;
    private const int DeletedText = 26;
    private const int LastCancellableSeconds = 10;

    private readonly Label timeText;
    private readonly Button button;
    private readonly Widget note;
    /// <summary>
    /// Starts at -1, which the clamped value can never be, so the first frame is bound to write the
    /// text.
    /// </summary>
    private int shownSeconds = -1;

    public UIDeleteAccountPanel()
        : base("login/delete", UiLayer.Main)
    {
        timeText = Root.Label("剩余时间");
        button = Root.Button("登录按钮");
        note = Root.Child("用户名输入");
        TitleArt.ShowVersion(Root);
        Root.Label("角色名").Text = AccountInfo.name;
        Root.Label("等级").Text = $"{AccountInfo.level}";
        Root.Label("战斗力").Text = $"{AccountInfo.power}";
        Root.Picture("战士头像/n2").Url = Portraits.Of(AccountInfo.profession);

        // With IsAppQuit at 1 the button quits the game; otherwise it asks the server to undo the
        // deletion.
        if (AccountInfo.IsAppQuit == 1)
        {
            button.Caption.Text = Texts.Get(QuitText);
            button.Clicked += Device.Quit;
        }
        else
        {
            button.Clicked += () => NetworkDispatcher.Instance?.SubmitOnUnDeleteAccount();
        }
    }

    protected override bool StartsOpen => true;

    /// <summary>Days, hours, minutes and seconds: 90061 is "1:1:1:1".</summary>
    public static string GetTimeStringBySeconds(int total_seconds)
    {
        var time = TimeSpan.FromSeconds(total_seconds);
        return $"{time.Days}:{time.Hours}:{time.Minutes}:{time.Seconds}";
    }

    protected override void OnFrame()
    {
        var left = DeletionRules.GracePeriod - (FrameClock.LocalNow - OleDate.ToDateTime(AccountInfo.deleteDt));
        // Clamping keeps an expired period at 0 and a very long one within int.
        int seconds = (int)Math.Clamp(left.TotalSeconds, 0, int.MaxValue);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        // At 10 seconds button and note are still there and the text reads "0:0:0:10"; at 9 both
        // go and the "deleted" text takes over.
        button.Visible = note.Visible = seconds >= LastCancellableSeconds;
        timeText.Text = button.Visible ? GetTimeStringBySeconds(seconds) : Texts.Get(DeletedText);
    }
}
