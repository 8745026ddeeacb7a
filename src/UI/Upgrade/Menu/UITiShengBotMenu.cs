/*
 * Moves the player between the upgrade window and the windows for smelting and accessories. An
 * entry that opens one of them first closes the other two, all through their Instance, and a null
 * Instance is skipped. Entries behind a level gate ask it before closing anything, so a refusal
 * leaves the screen as it was.
 */
namespace Everfray.UI;

/// <summary>The bottom menu of the upgrade, smelting and accessory windows, over an <c>upgrade-menu</c>.</summary>
public sealed class UITiShengBotMenu
{
    /// <summary>
    /// The tab numbers are page numbers of the menu's controller, so they must keep the order of
    /// its pages.
    /// </summary>
    public const int RuneTab = 0;
    public const int EnhanceTab = 1;
    public const int SmeltTab = 2;
    public const int AccessoryTab = 3;
    public const int GemTab = 4;

    /// <summary>
    /// A blank controller until Init puts the component's own in its place; a tab set before that
    /// is lost.
    /// </summary>
    public Controller botController { get; private set; } = new();

    /// <summary>
    /// Adds click handlers, so a second call on the same component would run each action twice per
    /// click.
    /// </summary>
    public void Init(Widget component, int selectIndex)
    {
        botController = component.Controller();
        botController.SelectedIndex = selectIndex;
        component.Child("n3").Clicked += ClosePanel;
        component.Child("n4").Clicked += () => OpenPage(window => window.OpenFuWenPanel());
        component.Child("n5").Clicked += () => OpenPage(window => window.OpenPanel());
        component.Child("n22").Clicked += OpenSmelting;
        component.Child("n6").Clicked += OpenAccessories;
        component.Child("n36").Clicked += OpenGems;
    }

    public static void ClosePanel()
    {
        UIFuWenPanel.Instance?.ClosePanel();
        UIRongLianPanel.Instance?.ClosePanel();
        UIShiPinPanel.Instance?.ClosePanel();
    }

    /// <summary>
    /// Leaves the upgrade window open, because runes, enhancement and gems are all opened on that
    /// same window and open only picks which one.
    /// </summary>
    private static void OpenPage(Action<UIFuWenPanel> open)
    {
        UIRongLianPanel.Instance?.ClosePanel();
        UIShiPinPanel.Instance?.ClosePanel();
        if (UIFuWenPanel.Instance is { } window)
            open(window);
    }

    private static void OpenSmelting()
    {
        if (!LevelGate.Smelting.Admits())
            return;
        UIFuWenPanel.Instance?.ClosePanel();
        UIShiPinPanel.Instance?.ClosePanel();
        UIRongLianPanel.Instance?.OpenPanel();
    }

    private static void OpenAccessories()
    {
        if (!LevelGate.Accessories.Admits())
            return;
        UIFuWenPanel.Instance?.ClosePanel();
        UIRongLianPanel.Instance?.ClosePanel();
        UIShiPinPanel.Instance?.OpenPanel();
    }

    /// <summary>Gems open later than smelting, so a refusal must come before the window in front is closed.</summary>
    private static void OpenGems()
    {
        if (LevelGate.Gems.Admits())
            OpenPage(window => window.OpenBaoShi());
    }
}
