/*
 * Turns a seeded Monkey loose on whole games and fails when they get stuck or damaged. The three
 * hero theories go through Play, which checks the game after the gestures and returns the names of
 * the windows seen. The veteran theory subtracts those names from a list found by reflection, hero
 * after hero, until none is missing. The title theory runs its own monkey, which must get into the
 * world within its gestures.
 */
namespace Everfray.Game.Tests;

public sealed class MonkeyTests
{
    /// <summary>A monkey that has not seen the bare main screen for this many gestures is trapped.</summary>
    private const int LongestExcursion = 700;

    private const int Gestures = 1000;
    private const int GesturesADrawing = 20;
    private const int GesturesAComparison = 4;

    /// <summary>The title screens, the notices of failure, and the payment window, which no button opens.</summary>
    private static readonly Type[] OutOfReach =
    [
        typeof(Login), typeof(UICreateTribe), typeof(StartupErrorScreen), typeof(ConnectingNotice), typeof(UIIErrorInfoPanel),
        typeof(UIPayPanel),
    ];

    public static TheoryData<int> Seeds => Soaking.Seeds;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_does_a_beginner_no_harm(int seed)
    {
        using var game = Soaking.Beginner(seed);
        Play(game, seed);
    }

    /// <summary>A hero can shut itself out of a window for good, so it takes several to see them all.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_reaches_every_window_and_does_a_veteran_no_harm(int seed)
    {
        const int MostHeroes = 25;
        var unseen = typeof(UIMain).Assembly.GetTypes().Where(IsWindow).Except(OutOfReach).Select(type => type.Name).ToHashSet();
        // Guards the reflection: had it found nothing, the loop and the last assertion would pass
        // without a game being played.
        Assert.Contains(nameof(UIBag), unseen);
        // Seed 1 plays heroes 25 to 49 and seed 2 heroes 50 to 74, so no two seeds share a hero.
        for (int hero = seed * MostHeroes; unseen.Count > 0 && hero < (seed + 1) * MostHeroes; hero++)
        {
            using var game = Soaking.Veteran(hero);
            unseen.ExceptWith(Play(game, hero));
        }

        Assert.Empty(unseen);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_does_a_pauper_no_harm(int seed)
    {
        using var game = Soaking.Pauper(seed);
        Play(game, seed);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_does_the_title_screens_no_harm(int seed)
    {
        using var game = TestGame.AtTitle(Soaking.LanguageOf(seed), seed);
        var monkey = new Monkey(seed, game.Step);
        monkey.Repeat(3 * Gestures, Soaking.Draw, until: () => game.IsInWorld);
        Assert.True(game.IsInWorld);
    }

    private static bool IsWindow(Type type) => !type.IsAbstract && type.GetProperty(nameof(UIMain.isOpen)) is not null;

    /// <returns>The names of the windows that it saw.</returns>
    private static HashSet<string> Play(TestGame game, int seed)
    {
        var monkey = new Monkey(seed, game.Step);
        HashSet<string> seen = [];
        int done = 0, excursion = 0;
        monkey.Repeat(Gestures, () =>
        {
            // Count visits all the panels, where Any would stop at the first new name and leave
            // the rest unrecorded.
            bool isNew = Screen.Uncovered.Count(panel => seen.Add(panel.Owner.Name)) > 0;
            // The increment stands left of the ||, so a new window cannot keep a gesture from
            // being counted.
            if (++done % GesturesADrawing == 0 || isNew)
                Soaking.Draw();
            if (Device.IsQuitRequested)
                ComeBack(game);
            if (game.IsInWorld && done % GesturesAComparison == 0)
            {
                // An answer still on its way would make client and server differ, so the game
                // settles before the comparison.
                game.Settle();
                game.AssertAgreed();
            }

            // Time on the title screens counts towards the excursion too.
            excursion = game.IsInWorld && Screen.Panels.All(IsMainOrToast) ? 0 : excursion + 1;
            Assert.True(excursion < LongestExcursion, $"Trapped in {Screen.Panels[^1].Root}.");
            Assert.Equal("", game.FatalMessage);
        });
        // The last gestures may have left the world, which the fight needs.
        if (!game.IsInWorld)
            ComeBack(game);
        // Repeat has returned, so this needs its own Explain to list the moves in a failure.
        monkey.Explain(() => game.AssertFightGoesOn(game.Step));
        return seen;
    }

    private static bool IsMainOrToast(UiPanel panel) => panel.Layer is (int)UiLayer.Main or (int)UiLayer.Toast;

    /// <summary>After the monkey has quit the game, perhaps having asked for its hero's deletion.</summary>
    private static void ComeBack(TestGame game)
    {
        game.RestartToTitle(away: TimeSpan.FromMinutes(10));
        game.DismissAnnouncement();
        game.SignIn();
        game.EnterServer();
        // EnterServer has waited for the server's answer, so a pending deletion is dealt with
        // before the wait for the world.
        if (game.IsOpen<UIDeleteAccountPanel>())
            game.Click<UIDeleteAccountPanel>("登录按钮");
        game.ReachWorld();
    }
}
