namespace Everfray.Engine;

/// <summary>
/// A stream of drifting pictures, in picture units. Each particle is a function of its number and its age, so nothing
/// is stored or stepped between two drawings.
/// </summary>
public sealed class ParticleEffect(string picture) : Drawable
{
    private const int DrawsPerParticle = 4;

    private double startedAt;
    private double stoppedAt;

    /// <summary>Particles a second.</summary>
    public required float Rate { get; init; }

    public required float LifeSeconds { get; init; }

    /// <summary>Where particles are born.</summary>
    public required SKRect Area { get; init; }

    public Vector2 Velocity { get; init; }

    /// <summary>The radius of the loops that a particle describes on its way.</summary>
    public float Sway { get; init; }

    /// <summary>Radians a second.</summary>
    public float Spin { get; init; }

    public bool IsPlaying => double.IsPositiveInfinity(stoppedAt);

    public void Play()
    {
        if (!IsPlaying)
            (startedAt, stoppedAt) = (FrameClock.Now, double.PositiveInfinity);
    }

    /// <summary>No more are born; those in the air live on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, FrameClock.Now);

    protected internal override void Draw(StageBrush brush)
    {
        if (Art.Find(picture) is not { } artwork)
            return;
        var image = brush.Raster(artwork);
        double now = FrameClock.Now;
        long oldest = (long)Math.Ceiling(Math.Max(startedAt, now - LifeSeconds) * Rate);
        for (long number = oldest; number < Math.Min(now, stoppedAt) * Rate; number++)
        {
            float age = (float)(now - number / (double)Rate);
            var fade = new Shading(2 * MathF.Sin(MathF.PI * age / LifeSeconds));
            brush.Draw(image, artwork.ViewBox, PlacementOf(number, age), fade);
        }
    }

    private Matrix3x2 PlacementOf(long number, float age)
    {
        float Chance(int draw) => VisualRandom.At(number * DrawsPerParticle + draw);
        float size = float.Lerp(0.55f, 1, Chance(0));
        float phase = Chance(1) * MathF.Tau;
        var birthplace = new Vector2(Area.Left + Area.Width * Chance(2), Area.Top + Area.Height * Chance(3));
        var loop = new Vector2(MathF.Sin(phase + 1.7f * age), MathF.Cos(phase + 1.1f * age) / 2) * Sway;
        return Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(phase + Spin * age)
            * Matrix3x2.CreateTranslation(birthplace + Velocity * size * age + loop);
    }
}
