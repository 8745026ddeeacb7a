namespace Everfray.UI;

/// <summary>The toast: one short message that pops up, stays a second and shrinks away.</summary>
public sealed class UIMessage : Window<UIMessage>, IToast
{
    private const float ScaleSeconds = 0.1f;
    private const float HoldSeconds = 1;

    private readonly Widget panel_message;
    private readonly Label text_message;

    public UIMessage()
        : base("common/toast", UiLayer.Toast)
    {
        panel_message = Root.Child("box");
        text_message = Root.Label("text");
        Provide<IToast>(this);
    }

    /// <summary>The message that shows, or showed last.</summary>
    public string Text => text_message.PlainText;

    /// <summary>A longer notice that a scene may put up beside the toast.</summary>
    public SceneObject? transform_ui_information { get; set; }

    public bool is_enabled_information { get; set; }

    public void DisplayMessage(string message)
    {
        text_message.Text = message;
        Tweens.Finish(panel_message);
        panel_message.Scale = 0;
        ScaleBox(0, 1).WithEase(Ease.OutBack)
            .OnComplete(() => ScaleBox(1, 0).WithEase(Ease.InBack).WithDelay(HoldSeconds).OnComplete(Hide));
        Show();
    }

    public void CloseMessage()
    {
        if (!is_enabled_information)
            return;
        transform_ui_information?.SetActive(false);
        is_enabled_information = false;
    }

    private Tween ScaleBox(float from, float to) =>
        Tweens.Float(panel_message, from, to, ScaleSeconds, scale => panel_message.Scale = scale).Unscaled().DiesWith(Owner);
}
