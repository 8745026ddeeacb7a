/*
 * Uses reflection to find, open and close the game's windows without naming each one. Windows
 * lists the candidates in the scene, Opener turns one into a call with sample arguments, and
 * CloseAll clears the screen again. The samples come partly from the loaded player and design
 * tables, so the game must be running with a player who owns equipment.
 */
using System.Reflection;

namespace Everfray.Bench;

/// <summary>
/// Opens and closes the windows of the game scene. They are found in the scene, so a new one cannot be left out by mistake.
/// </summary>
internal static class WindowTour
{
    private const int ListedRewards = 6;

    /// <summary>Shown with the scene, with another window, or never to be closed again.</summary>
    private static readonly Type[] NotOpenedAlone =
    [
        typeof(UIMain), typeof(UITanChuangPanel), typeof(UITanChuangPanel2), typeof(UIMessage), typeof(UIIErrorInfoPanel),
        typeof(AdvertScreen), typeof(ConnectingNotice),
    ];

    /// <summary>
    /// A component counts as a window if it has a public isOpen property. The result is a fresh
    /// list, so closing windows while walking it is harmless to the loop.
    /// </summary>
    public static List<Component> Windows() =>
    [
        .. World.Roots.SelectMany(root => root.Components)
            .Where(component => component.GetType().GetProperty(nameof(UIMain.isOpen)) is not null)
            .ExceptBy(NotOpenedAlone, window => window.GetType()),
    ];

    /// <summary>The call that opens the window, with late-game arguments where it takes any.</summary>
    public static Action Opener(Component window)
    {
        foreach (var method in window.GetType().GetMethods().Where(method => method.Name is "OpenPanel" or "Show"))
        {
            // Evaluated now, not when the returned action runs, so repeated calls of that action
            // pass the same objects.
            object?[] arguments = [.. method.GetParameters().Select(SampleFor)];
            // A null marks a parameter without a sample, and the next overload is tried. A method
            // without parameters always qualifies.
            if (!arguments.Contains(null))
                return () => method.Invoke(window, arguments);
        }

        throw new NotSupportedException($"{nameof(WindowTour)} has no arguments to open {window.GetType().Name} with.");
    }

    public static void CloseAll()
    {
        // Windows leaves these two panels out, so they are closed here by their own method.
        UITanChuangPanel2.Instance!.CloseAllTianChuanPanel();
        UITanChuangPanel.Instance!.CloseAllTianChuanPanel();
        foreach (var window in Windows().Where(window => window.IsRunning))
        {
            // Only a ClosePanel without parameters is called; a window lacking one has its object
            // deactivated instead.
            if (window.GetType().GetMethod(nameof(IDimmer.ClosePanel), []) is { } close)
                close.Invoke(window, []);
            else
                window.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Matches by parameter name, not type, so renaming a parameter of an opening method can make
    /// Opener throw.
    /// </summary>
    private static object? SampleFor(ParameterInfo parameter) => parameter.Name switch
    {
        "id" or "type" or "rate" or "rank" or "myRank" => 1,
        "slot" => 0,
        "dmg" or "myDmg" => 123_456_789L,
        "title" or "titleStr" or "contentStr" => UserData.Player.Role.name,
        "kind" => TianChuangEnumType.ADGold,
        "allowsOperations" => true,
        "equip" => UserData.Player.playerData.equipEntities[0],
        "equipId" => UserData.Player.playerData.equipEntities[0].equipId,
        "itemId" => SysBasicCfg.WorldBossCostItemId,
        "mapId" => Fighting.WorldBossMap,
        "shopId" => ShopDBModel.Instance.Shops2.Keys.First(),
        "selectEnum" => ItemCountSelectEnum.BuyItem,
        "rewards" or "killRewards" =>
            itemCfgDBModel.Instance.GetList().Take(ListedRewards).ToDictionary(item => item.Id, _ => 99),
        "datas" => ServerData.Dmgs,
        "mail" => new MailInst { Title = UserData.Player.Role.name, Content = UserData.Player.Role.name },
        "offlineAward" => new OfflineAward { time = 28_800, cion = 123_456_789, exp = 123_456_789 },
        _ => null,
    };
}
