namespace Everfray.UI;

/// <summary>A number between a minus and a plus button, which repeat while they are held.</summary>
internal sealed class SettingStepper
{
    private const int HoldMilliseconds = 400;

    private readonly Label text;
    private readonly Func<int, string> format;
    private readonly HoldRepeat plus;
    private readonly HoldRepeat minus;

    /// <param name="value">Shown as it is, even beyond the bounds, until the player changes it.</param>
    public SettingStepper(Widget obj, int value, int max, Func<int, string> format)
    {
        (text, this.format) = (obj.FindChild("百分比") as Label ?? obj.Label("等级"), format);
        plus = new HoldRepeat(obj.Child("加"), HoldMilliseconds, () => Show(Value < max ? Value + 1 : max));
        minus = new HoldRepeat(obj.Child("减"), HoldMilliseconds, () => Show(Value > 0 ? Value - 1 : 0));
        Show(value);
    }

    public int Value { get; private set; }

    public void Step()
    {
        plus.Step();
        minus.Step();
    }

    private void Show(int value) => (Value, text.Text) = (value, format(value));
}
