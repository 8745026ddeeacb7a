using System.Numerics;

namespace Everfray.Battle;

/// <summary>Where the fighters' feet are put, in world units.</summary>
public static class StagePoints
{
    public static readonly Vector2 Hero = new(-1.8f, 0);
    public static readonly Vector2 Companion = new(-4.05f, 0.12f);

    /// <summary>Out of sight, and a 2.1 s slide from touching the hero: this distance sets the idle kill rate.</summary>
    public static readonly Vector2 Monster = new(7.2f, 0);

    /// <summary>The arena's heroes never move, so their triggers must overlap from the start.</summary>
    public static readonly Vector2 ArenaHero = new(-1.85f, 0);
    public static readonly Vector2 Opponent = new(1.85f, 0);
    public static readonly Vector2 ArenaCompanion = new(-4.1f, 0.12f);
    public static readonly Vector2 OpponentCompanion = new(4.1f, 0.12f);
}
