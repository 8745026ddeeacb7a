namespace Everfray.Game.Tests;

/// <summary>The heroes, seeds and checks that the long random runs share.</summary>
internal static class Soaking
{
    /// <summary>A range such as "100-199" runs those seeds in place of seed 1.</summary>
    private const string SeedsVariable = "EVERFRAY_SEEDS";

    private const int Professions = 3;
    private const int Qualities = 6;
    private const int LongestFightSeconds = 400;

    public static TheoryData<int> Seeds =>
        Environment.GetEnvironmentVariable(SeedsVariable)?.Split('-').Select(int.Parse).ToArray() is [var first, .. var last]
            ? [.. Enumerable.Range(first, last.LastOrDefault(first) - first + 1)]
            : [1];

    /// <summary>The seed also picks the profession and the language.</summary>
    public static TestGame Beginner(int seed) => TestGame.InWorld(ProfessionOf(seed), LanguageOf(seed), seed);

    /// <summary>A hero to whom everything is open, with the means to pay for it.</summary>
    public static TestGame Veteran(int seed)
    {
        var game = Fighting.Veteran(ProfessionOf(seed), companion: seed % 4, seed, LanguageOf(seed));
        game.Redeem("VETERAN");
        game.UseUp(UpgradeWindow.RuneAndGemPacks);
        game.Edit(player =>
        {
            player.increaseLevel(10);
            for (int i = 0; i < 24; i++)
                player.AddPiece(1 + (i % RoleEntity.PartCount), Qualities - (i % 5), level: 100 - (i % 4 * 20), player.getProf());
        });
        game.OpenUpgrades(UpgradeWindow.RuneTab);
        for (int slot = 0; slot < RoleEntity.RuneSlots / 2; slot++)
            game.WearRune(slot);
        UpgradeWindow.Panel.ClosePanel();
        return game;
    }

    /// <summary>A veteran with a full bag and little to spend, who meets the refusals.</summary>
    public static TestGame Pauper(int seed)
    {
        var game = Veteran(seed);
        game.Edit(player =>
        {
            foreach (var stack in player.playerData.itemEntities)
                stack.itemCount = 1 + (stack.itemCount / 2000);
            while (EquipUtil.checkEquipCapacity(player))
                player.AddPiece(Belongings.Helmet, quality: 2);
        });
        return game;
    }

    public static int LanguageOf(int seed) => TestGame.Languages.ElementAt<int>(seed % TestGame.Languages.Count);

    public static bool EndsTheGame(Widget button) =>
        button.Name is "退出按钮" or "VIP详情按钮"
        && button.Enclosing(UIAccountInfoPanel.Instance!.Root.Equals) is not null;

    /// <summary>Runs all the drawing code, on as few pixels as will do.</summary>
    public static void Draw()
    {
        var size = Screen.Size;
        HeadlessHost.Render(135, 240).Dispose();
        Screen.Resize(size.Width, size.Height);
    }

    /// <summary>The hero goes on to win or lose a fight, with no help but the pick that a challenge waits for.</summary>
    public static void AssertFightGoesOn(this TestGame game, Action step)
    {
        var reports = new FightReports();
        for (double end = FrameClock.Now + LongestFightSeconds; reports.Count("kill") + reports.Count("death") == 0; step())
        {
            if (game.IsOpen<UIHeroMapSelectSKill>())
                Fighting.Manager.HeroMapSelectSkill((int)Pick.Attack);
            Assert.True(FrameClock.Now < end, "The fight has stopped.");
        }
    }

    private static int ProfessionOf(int seed) => 1 + (seed % Professions);
}
