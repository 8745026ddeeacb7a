/*
 * Shows the hero's details in a pop-up and offers renaming, deleting the account and quitting.
 * OpenPanel fills every line from UserData and AccountInfo before showing the pop-up, with
 * ShowCard writing the two card lines. The constructor wires the buttons and registers the panel
 * as IAccountInfoWindow.
 */
namespace Everfray.UI;

/// <summary>The hero's name, id and cards, with the ways to rename it, to delete it and to leave the game.</summary>
public sealed class UIAccountInfoPanel : Popup<UIAccountInfoPanel>, IAccountInfoWindow
{
    private const int NameText = 20;
    private const int ForeverText = 28;
    private const int IdText = 274;
    private const int AdFreeCardText = 275;
    private const int DropCardText = 276;

    private readonly Picture icon;
    private readonly Label name;
    private readonly Label accountId;
    private readonly Label adt;
    private readonly Label mdt;

    public UIAccountInfoPanel()
        : base("settings/account")
    {
        icon = Root.Picture("职业头像");
        name = Root.Label("Id号");
        accountId = Root.Label("职业");
        adt = Root.Label("等级");
        mdt = Root.Label("经验");
        Wire(() => UIChangeNamePanel.Instance?.OpenPanel(), "改名按钮");
        Wire(() => NetworkDispatcher.Instance?.SubmitOnDeleteAccount(), "VIP详情按钮");
        Wire(Device.Quit, "退出按钮");
        Provide<IAccountInfoWindow>(this);
    }

    public void OpenPanel()
    {
        var player = UserData.Player;
        icon.Url = Portraits.Of(player.getProf());
        Flush();
        accountId.Text = Texts.Line(IdText, AccountInfo.TribeInstID);
        ShowCard(adt, AdFreeCardText, player.State.ADT);
        ShowCard(mdt, DropCardText, player.State.MDT);
        ShowOverDimmer();
    }

    /// <summary>
    /// Redraws the name alone, which is enough after a rename; the id, portrait and cards change
    /// only through OpenPanel.
    /// </summary>
    public void Flush() => name.Text = Texts.Line(NameText, UserData.Player.Role.name);

    public void OnClickNo() => ClosePanel();

    /// <summary>
    /// An expiry more than a year ahead reads as permanent. One three months ahead shows its date
    /// in the "good" colour, and a past one shows its date in the "quiet" colour.
    /// </summary>
    private static void ShowCard(Label line, int cardText, DateTime expiry)
    {
        var now = GameClock.CurDateTime();
        string end = expiry > now.AddYears(1) ? Texts.Get(ForeverText) : Dates.DayAndTime(expiry);
        line.Show(Texts.Line(cardText, end), Theme.Color(expiry > now ? "good" : "quiet"));
    }
}
