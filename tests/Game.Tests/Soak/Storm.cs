using Everfray.Net;

namespace Everfray.Game.Tests;

/// <summary>A monkey plays a veteran through spells of bad network. After each, the game must be whole again.</summary>
internal sealed class Storm : IDisposable
{
    public const int Spells = 12;
    public const int GesturesASpell = 40;

    private readonly Monkey monkey;

    public Storm(int seed)
    {
        (Game, Dice) = (Soaking.Veteran(seed), new Random(seed));
        Wire = new FaultyWire(Game);
        monkey = new Monkey(seed, Wire.Step) { Shuns = Soaking.EndsTheGame };
    }

    public TestGame Game { get; }

    public FaultyWire Wire { get; }

    public Random Dice { get; }

    /// <param name="worsen">Sets the faults, after every gesture.</param>
    /// <param name="endSpell">Comes before each calm.</param>
    public void Blow(Action worsen, Action? endSpell = null)
    {
        for (int spell = 0; spell < Spells; spell++)
        {
            var errors = Game.ExpectErrors(() =>
            {
                monkey.Repeat(GesturesASpell, worsen);
                endSpell?.Invoke();
                Wire.Calm();
            });
            monkey.Explain(() =>
            {
                // A damaged packet is rightly reported.
                if (errors.Find(error => error is not MalformedPacketException || Wire.DamagedPackets == 0) is { } fault)
                    Assert.Fail($"{fault}");
                Wire.AssertGameIsWhole();
            });
        }

        Game.AssertFightGoesOn(Wire.Step);
    }

    public void Dispose()
    {
        Wire.Dispose();
        Game.Dispose();
    }
}
