/*
 * Asks for a new hero name and submits it if the length and the player's gold allow. InputPopup
 * drives the flow: OK or Enter runs RefusalText, then Send, then ClosePanel.
 */
namespace Everfray.UI;

/// <summary>Takes the hero's new name. It opens over the account pop-up, whose dimmer it leaves alone.</summary>
public sealed class UIChangeNamePanel : InputPopup<UIChangeNamePanel>
{
    private const int NoNameText = 418;
    private const int TooLongText = 419;
    private const int TooPoorText = 420;

    private readonly Label price;

    public UIChangeNamePanel()
        : base("settings/rename")
    {
        price = Root.Label("price");
        Wire(() => Dimmer?.CloseAllTianChuanPanel(), "shade");
    }

    protected override bool ClosesWithDimmer => false;

    private static bool CanPay => UserData.Player.getGold() >= RenameRules.Gold;

    /// <summary>
    /// The input keeps whatever text it holds, as only the price and the focus are set here.
    /// </summary>
    public void OpenPanel()
    {
        price.ShowCost($"{RenameRules.Gold}", CanPay);
        Show();
        Screen.Focus = value;
    }

    public override void ClosePanel() => Hide();

    /// <summary>
    /// Length is judged before gold, and CanPay is read again, so gold spent since opening counts.
    /// </summary>
    protected override int? RefusalText(string input) => input.Length switch
    {
        0 => NoNameText,
        > RenameRules.LongestName => TooLongText,
        _ => CanPay ? null : TooPoorText,
    };

    protected override void Send(string input) => NetworkDispatcher.Instance?.SubmitTribeNameChange(input);
}
