namespace Everfray.ContentTool;

/// <summary>A timbre and an envelope. Times are in seconds.</summary>
internal sealed record Instrument
{
    private const int Rate = AudioMixer.SampleRate;
    private const int TableSize = 4096;

    /// <summary>The strengths of the harmonics. Without any, the sound is noise filtered around its pitch.</summary>
    public float[] Harmonics { get; init; } = [];

    public float Gain { get; init; } = 1;

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which the sound dies away to about a third.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Release { get; init; } = 0.03f;

    /// <summary>Semitones by which the pitch moves over the note.</summary>
    public float Slide { get; init; }

    public float[] Play(double frequency, double seconds)
    {
        float[] samples = new float[(int)((seconds + Release) * Rate)];
        var next = Harmonics.Length > 0 ? Tone() : Noise();
        double step = frequency / Rate, level = Gain;
        double slide = Math.Pow(2, Slide / 12.0 / samples.Length), fade = Math.Exp(-1.0 / (Decay * Rate));
        for (int i = 0; i < samples.Length; i++, step *= slide, level *= fade)
        {
            double edge = Math.Min(1, Math.Min(i / (Attack * Rate), (samples.Length - i) / (Release * Rate)));
            samples[i] = (float)(next(step) * level * edge);
        }

        return samples;
    }

    private Func<double, double> Tone()
    {
        double[] table = new double[TableSize];
        for (int i = 0; i < TableSize; i++)
        {
            for (int harmonic = 1; harmonic <= Harmonics.Length; harmonic++)
                table[i] += Harmonics[harmonic - 1] * Math.Sin(Math.Tau * harmonic * i / TableSize);
        }

        double phase = 0;
        return step => table[(int)((phase = (phase + step) % 1) * TableSize)];
    }

    // A state-variable band-pass filter, which is stable up to about a sixth of the sample rate.
    private static Func<double, double> Noise()
    {
        const double Damping = 0.6;
        var random = new Random(1);
        double low = 0, band = 0;
        return step =>
        {
            double tuning = Math.Min(1, Math.Tau * step);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            return band / Math.Sqrt(tuning);
        };
    }
}
