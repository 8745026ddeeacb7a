/*
 * Makes a recording proxy at run time for an interface that is known only as a Type. Provide
 * creates and names the spy and registers it in Services; after that Invoke receives each call,
 * serves properties from a dictionary and appends other calls as text to the list it was given.
 * Spies that share one list also record the order of calls between them.
 */
using System.Collections;
using System.Reflection;

namespace Everfray.Protocol.Tests;

/// <summary>Stands in for any listener: its properties keep what they are given, and its calls are written down.</summary>
public class Spy : DispatchProxy
{
    private readonly Dictionary<string, object?> properties = new()
    {
        [nameof(IFuWenWindow.BaoShiSelectIds)] = new[] { 1, 2, 3, 4, 5, 6 },
        [nameof(IFuWenWindow.selectIndex)] = 4,
        [nameof(IFighters.HeroMaxHp)] = 1000L,
    };

    private string name = "";
    private List<string> calls = [];

    /// <summary>Provides the listener. A call of <c>IBagWindow.FlushEquip(3)</c> is noted as "Bag.FlushEquip(3)".</summary>
    public static void Provide(Type listener, List<string> calls)
    {
        var spy = (Spy)Create(listener, typeof(Spy));
        (spy.name, spy.calls) = (listener.Name[1..].Replace("Window", "").Replace("Manager", ""), calls);
        // Services.Provide is generic, so its type argument has to be filled in by reflection.
        typeof(Services).GetMethod(nameof(Services.Provide))!.MakeGenericMethod(listener).Invoke(null, [spy]);
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        // The proxy unboxes the result for a value type, which fails on null, so a boxed default
        // is made.
        object? nothing = method!.ReturnType.IsValueType && method.ReturnType != typeof(void)
            ? Activator.CreateInstance(method.ReturnType)
            : null;
        if (method.Name.StartsWith("get_"))
            return properties.GetValueOrDefault(method.Name[4..], nothing);
        if (method.Name.StartsWith("set_"))
            properties[method.Name[4..]] = args![0];
        else
            calls.Add($"{name}.{method.Name}" + (args!.Length == 0 ? "" : $"({string.Join(',', args.Select(Describe))})"));
        return nothing;
    }

    /// <summary>
    /// A dictionary is also an ICollection, so its arm must come first: one entry of 5 and 6 gives
    /// "5x6", a list of two gives "#2".
    /// </summary>
    private static string? Describe(object? argument) => argument switch
    {
        Dictionary<int, int> pairs => string.Join('+', pairs.Select(pair => $"{pair.Key}x{pair.Value}")),
        ICollection list => $"#{list.Count}",
        FuWenEntity rune => $"{rune.itemId}Lv{rune.Level}",
        AwardItems awards => awards.toDbString(),
        _ => argument?.ToString(),
    };
}
