namespace Everfray.UI;

/// <summary>Takes a gift code. The reply shows the gift in the reward pop-up.</summary>
public sealed class UICDKPanel() : InputPopup<UICDKPanel>("settings/gift-code")
{
    private const int NoCodeText = 417;

    public void OpenPanel()
    {
        value.Text = "";
        ShowOverDimmer();
        Screen.Focus = value;
    }

    protected override int? RefusalText(string input) => input.Length == 0 ? NoCodeText : null;

    protected override void Send(string input) => NetworkDispatcher.Instance?.SubmitTribeUseGiftCard(input);
}
