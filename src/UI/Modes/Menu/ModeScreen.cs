namespace Everfray.UI;

/// <summary>One of the four windows that share the mode menu, each with a copy of its own.</summary>
public abstract class ModeScreen<T> : FullScreen<T> where T : ModeScreen<T>
{
    protected ModeScreen(string layout, ModeTab tab, int helpPage, string bar = "PVP底栏")
        : base(layout)
    {
        UIPVPBotMenu.Init(Root.Child(bar));
        Root.Child(bar).Controller().SelectedIndex = (int)tab;
        Wire(() => UIHelpPanel.Instance?.OpenPanel(helpPage), "问号");
    }
}
