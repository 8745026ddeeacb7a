/*
 * Runs the same seeded veteran twice without input for 90 seconds' worth of frames, drawn and
 * undrawn, and expects equal results.
 */
namespace Everfray.Game.Tests;

/// <summary>A minimised window steps its frames and draws none, so nothing may depend on drawing.</summary>
public sealed class UnseenTests
{
    public static TheoryData<int> Seeds => Soaking.Seeds;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_game_that_is_never_drawn_makes_the_same_progress(int seed)
    {
        Assert.Equal(Play(isDrawn: true), Play(isDrawn: false));

        List<string> Play(bool isDrawn)
        {
            using var game = Soaking.Veteran(seed);
            var start = Possessions.Of(game.Stored);
            for (int frame = 0; frame < 90 * Device.TargetFrameRate; frame++)
            {
                game.Step();
                if (isDrawn)
                    Soaking.Draw();
            }

            // Two runs that both stood still would also be equal, so each must have changed what
            // the server stores.
            Assert.NotEqual(start, Possessions.Of(game.Stored));
            // The next random number differs if drawing has used up any, even while the
            // possessions still match.
            return [.. Possessions.Of(game.Stored), $"{Fighting.Manager.playerBattleRole!.hp} {RandomHelper.RandInt64()}"];
        }
    }
}
