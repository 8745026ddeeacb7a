/*
 * Finds by reflection the test methods fed by TestGame.Languages, plays them in English, and fails
 * if a name in Layouts.Names was not reported through TestGame.Pictured meanwhile.
 */
using System.Reflection;

namespace Everfray.Game.Tests;

public sealed class LayoutCoverageTests
{
    /// <summary>It plays the theories itself, in one language, so that neither a filter nor their order matters.</summary>
    [Fact]
    public void EveryLayoutIsPicturedByATheoryOverAllLanguages()
    {
        var theories = typeof(TestGame).Assembly.GetTypes().Where(type => type != typeof(EveryRowTests))
            .SelectMany(type => type.GetMethods())
            .Where(method => method.GetCustomAttributes<MemberDataAttribute>()
                .Any(data => data.MemberName == nameof(TestGame.Languages)));
        HashSet<string> pictured = [];
        void Note(string layout) => pictured.Add(layout);

        TestGame.Pictured += Note;
        // The call passes one argument to a fresh instance, so such a theory must take just the
        // language, and its class needs a parameterless constructor.
        foreach (var theory in theories)
            theory.Invoke(Activator.CreateInstance(theory.DeclaringType!), [Language.English]);
        TestGame.Pictured -= Note;

        Assert.Empty(Layouts.Names.Except(pictured));
    }
}
