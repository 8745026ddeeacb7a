/*
 * Holds the chosen count and redraws the field, the maximum and the bill on every change. Typing,
 * tapping and holding all end in ShowCount, and input that can raise the count is capped by
 * ShowAtMostMax first. A held button stores its step in heldStep and clears it on release.
 */
using System.Globalization;

namespace Everfray.UI;

public sealed partial class UIBuyItemPanel
{
    private readonly TextInput buyCountText;
    private readonly Label mostText;
    private readonly Widget bill;
    private ulong itemCount = 1;

    /// <summary>The step of the fast button that is held; it runs once a frame.</summary>
    private Action? heldStep;

    protected override void OnFrame() => heldStep?.Invoke();

    private void WireCountControls()
    {
        // Empty, negative or oversized text fails to parse and counts as 0.
        buyCountText.Changed += () =>
            ShowAtMostMax(ulong.TryParse(buyCountText.Text, CultureInfo.InvariantCulture, out ulong typed) ? typed : 0);
        Wire(Decrease, "减");
        Wire(Increase, "加");
        WireHold("减速", Decrease);
        WireHold("加速", Increase);
        Root.Child("加速").TouchBegan += () => ShowAtMostMax(itemCount);
        Root.Child("加速").TouchEnded += () => ShowAtMostMax(itemCount);
    }

    private void WireHold(string button, Action step)
    {
        Root.Child(button).TouchBegan += () => heldStep = step;
        Root.Child(button).TouchEnded += () => heldStep = null;
    }

    /// <summary>
    /// The count is unsigned, so 0 is lifted to 1 before subtracting; otherwise it would wrap round
    /// to a huge number.
    /// </summary>
    private void Decrease() => ShowCount(Math.Max(itemCount, 1) - 1);

    private void Increase() => ShowAtMostMax(itemCount + 1);

    private void ShowAtMostMax(ulong count) => ShowCount(Math.Min(count, GetMaxCount()));

    private void ShowCount(ulong count)
    {
        (itemCount, buyCountText.Text) = (count, $"{count}");
        mostText.Text = $"{GetMaxCount()}";
        bill.Visible = Entry is not null;
        if (Entry is not { } entry)
            return;

        var currency = Currency.Of(entry.currency);
        // C# will not multiply a long by a ulong, so the price goes through decimal.
        decimal total = (decimal)entry.PriceToPay * count;
        bill.Picture("currency").Url = currency.Icon;
        bill.Label("total").ShowCost($"{total}", total <= currency.Balance);
    }
}
