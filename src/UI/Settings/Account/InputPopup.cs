namespace Everfray.UI;

/// <summary>A pop-up that takes one line of text, which its OK button or the Enter key sends.</summary>
public abstract class InputPopup<T> : Popup<T> where T : InputPopup<T>
{
    protected InputPopup(string layout)
        : base(layout)
    {
        value = Root.Child<TextInput>("输入数字");
        value.Submitted += OnclickOK;
        Wire(OnclickOK, "确定按钮");
        Wire(ClosePanel, "取消按钮");
    }

    protected TextInput value { get; }

    public void OnclickOK()
    {
        if (RefusalText(value.Text) is { } refusal)
        {
            MessageExtension.DisplayMessage(Texts.Get(refusal));
            return;
        }

        Send(value.Text);
        ClosePanel();
    }

    /// <summary>The id of the text that says why the input cannot be sent; null when it can.</summary>
    protected abstract int? RefusalText(string input);

    protected abstract void Send(string input);
}
