/*
 * Wires the menu that both companion windows carry. Init marks the page of the window it is given,
 * and a click on a page button closes both windows before opening the chosen one.
 */
namespace Everfray.UI;

/// <summary>The bottom menu of the two companion windows.</summary>
public static class UIShuiChongBotMenuPanle
{
    public const int CompanionPage = 0;
    public const int SkillPage = 1;

    public static void Init(Widget component, int index)
    {
        component.Controller().SelectedIndex = index;
        component.Child("n3").Clicked += CloseBoth;
        component.Child("n4").Clicked += () => SwitchTo(() => UIShuiChongPanel.Instance?.OpenPanel());
        component.Child("n5").Clicked += () => SwitchTo(() => UIShuiChongSkillPanel.Instance?.OpenPanel());
    }

    private static void SwitchTo(Action open)
    {
        // Closing must come first, or it would also close the window that has just been opened.
        CloseBoth();
        open();
    }

    private static void CloseBoth()
    {
        UIShuiChongPanel.Instance?.ClosePanel();
        UIShuiChongSkillPanel.Instance?.ClosePanel();
    }
}
