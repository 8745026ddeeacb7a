namespace Everfray.UI;

/// <summary>Character creation: a profession and a name. It stays until the new hero's load changes the scene.</summary>
public sealed class UICreateTribe : Window<UICreateTribe>, ICreateTribeWindow
{
    private const int EmptyNameText = 535;
    private const int GuardMilliseconds = 3000;

    /// <summary>In page order. The request names a role template, and those number mage and archer the other way round.</summary>
    private static readonly (string Portrait, int Template, int Profession)[] Choices =
        [("战士头像", 1, SysBasicCfg.ZhanShi), ("法师头像", 3, SysBasicCfg.FaShi), ("猎人头像", 2, SysBasicCfg.SheShou)];

    private readonly Controller controller;
    private readonly TextInput nameInput;
    private readonly ClickGuard guard = new(GuardMilliseconds);

    public UICreateTribe()
        : base("login/create", UiLayer.FullScreen)
    {
        controller = Root.Controller();
        nameInput = Root.Child<TextInput>("用户名输入");
        nameInput.Submitted += onClick;
        Wire(onClick, "登录按钮");
        foreach (var (page, choice) in Choices.Index())
            Wire(() => Select(page), choice.Portrait);
        Provide<ICreateTribeWindow>(this);
    }

    public int prof => Choices[controller.SelectedIndex].Template;

    public void OpenPanel()
    {
        TitleArt.ShowVersion(Root);
        Select(controller.SelectedIndex);
        Show();
    }

    public void ClosePanel() => Hide();

    public void onClick()
    {
        if (!guard.Accepts())
            return;
        if (nameInput.Text.Length == 0)
            MessageExtension.DisplayMessage(Texts.Get(EmptyNameText));
        else
            NetworkDispatcher.Instance?.SubmitCreateTribe(prof, nameInput.Text);
    }

    private void Select(int page)
    {
        controller.SelectedIndex = page;
        TitleArt.ShowHero(Root, "figure", Choices[page].Profession);
    }
}
