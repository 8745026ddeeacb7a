/*
 * Switches a group of particle effects on and off together for as long as the component is
 * enabled, drawing a new random length for each spell and each pause.
 */
using System.Numerics;

namespace Everfray.Battle;

/// <summary>Plays a background's particles in spells. Both vectors hold the least and the most seconds.</summary>
public sealed class BGVfx(Vector2 duration, Vector2 randomTimePlay, params ParticleEffect[] particle) : Component
{
    private Routine? handle;

    public bool isEnabled { get; private set; }

    protected override void OnEnable()
    {
        isEnabled = true;
        handle = StartRoutine(PlayInSpells());
    }

    protected override void OnDisable()
    {
        isEnabled = false;
        // The flag alone is read only after both waits, so a quick disable and enable would leave
        // two loops running.
        handle?.Stop();
    }

    private IEnumerable<Wait> PlayInSpells()
    {
        while (isEnabled)
        {
            Array.ForEach(particle, effect => effect.Play());
            yield return Wait.Seconds(VisualRandom.Range(duration.X, duration.Y));
            Array.ForEach(particle, effect => effect.Stop());
            yield return Wait.Seconds(VisualRandom.Range(randomTimePlay.X, randomTimePlay.Y));
        }
    }
}
