/*
 * Keeps the tempo, voices and track as state that the lines change, so their order matters. A
 * voice must be defined before it is played, and a tempo holds only for the lines after it. Play
 * gets a note's samples from its Instrument, and Add mixes them into the track. Render scales the
 * sum to 16 bits only at the end, so overlapping notes may add up past 1 on the way.
 */
using System.Globalization;

namespace Everfray.ContentTool;

/// <summary>Plays a recipe, line by line, onto one track. docs/sounds.md describes the lines.</summary>
internal sealed class SoundRecipe
{
    private const int Rate = AudioMixer.SampleRate;
    /// <summary>
    /// A letter's position is its semitone above C, so the spaces, which hold the places of the
    /// sharps, must stay: F is 5, G is 7.
    /// </summary>
    private const string Scale = "C D EF G A B";

    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<(string Instrument, string Pitch, double Seconds), float[]> playedNotes = [];
    private float[] track = [];
    private double beatSeconds = 1;
    private float peak = 0.3f;
    private bool loops;

    public static short[] Render(IEnumerable<string> lines)
    {
        var recipe = new SoundRecipe();
        foreach (string line in lines.Where(line => !line.StartsWith('#')))
            recipe.Run(line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
        // The loudest sample lands on the peak: at the default 0.3 it becomes about 9830, however
        // many notes overlap.
        float gain = recipe.peak * short.MaxValue / recipe.track.Max(Math.Abs);
        return Array.ConvertAll(recipe.track, sample => (short)(sample * gain));
    }

    private void Run(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["peak", var level]:
                peak = Math.Clamp(Number(level), 0, 1);
                break;
            case ["tempo", var beatsPerMinute]:
                beatSeconds = 60.0 / Number(beatsPerMinute);
                break;
            // This replaces the track, so notes from earlier lines are dropped, and the length is
            // fixed by the tempo in force here.
            case ["loop", var beats]:
                (track, loops) = (new float[SampleAt(Number(beats))], true);
                break;
            case ["voice", var name, .. var settings]:
                instruments[name] = settings.Aggregate(new Instrument(), With);
                break;
            case ["play", var name, var beat, .. var notes]:
                Play(name, Number(beat), notes);
                break;
            // Add reads from a copy, or the echo would feed on itself as it is written. Only what
            // earlier lines have played is repeated.
            case ["echo", var beats, var strength]:
                Add([.. track], SampleAt(Number(beats)), Number(strength));
                break;
            default:
                throw new InvalidDataException($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    private static Instrument With(Instrument instrument, string setting) => setting.Split('=') switch
    {
        ["noise"] => instrument with { Harmonics = [] },
        ["harmonics", var list] => instrument with { Harmonics = Array.ConvertAll(list.Split(','), Number) },
        ["gain", var value] => instrument with { Gain = Number(value) },
        ["attack", var value] => instrument with { Attack = Number(value) },
        ["decay", var value] => instrument with { Decay = Number(value) },
        ["release", var value] => instrument with { Release = Number(value) },
        ["slide", var value] => instrument with { Slide = Number(value) },
        _ => throw new InvalidDataException($"a voice has no setting \"{setting}\""),
    };

    private void Play(string name, double beat, string[] notes)
    {
        // A length holds until the line gives another: from beat 2, "A3:0.5 C4+E4 -:1 G3" plays A3
        // at 2, the chord at 2.5 and, after a rest at 3, G3 at 4.
        double length = 1;
        foreach (string[] note in notes.Select(note => note.Split(':')))
        {
            if (note is [_, var beats])
                length = Number(beats);
            foreach (string pitch in note[0].Split('+').Where(pitch => pitch != "-"))
            {
                // The key holds seconds, not beats, so a note kept from before a tempo change is
                // not reused at the wrong length.
                var key = (name, pitch, Seconds: length * beatSeconds);
                if (!playedNotes.TryGetValue(key, out float[]? samples))
                    playedNotes[key] = samples = instruments[name].Play(Frequency(pitch), key.Seconds);
                Add(samples, SampleAt(beat), 1);
            }

            beat += length;
        }
    }

    // In a loop, what rings on past the end sounds at the beginning, so the seam cannot be heard.
    private void Add(float[] samples, int start, float gain)
    {
        if (!loops)
            Array.Resize(ref track, Math.Max(track.Length, start + samples.Length));
        for (int i = 0; i < samples.Length; i++)
            track[(start + i) % track.Length] += samples[i] * gain;
    }

    private int SampleAt(double beat) => (int)(beat * beatSeconds * Rate);

    private static double Frequency(string pitch)
    {
        // Semitones are counted from C0, which makes A4 57. C4 is 48, nine lower, and comes out at
        // about 261.6 Hz.
        const int A4 = 4 * 12 + 9;
        int semitone = pitch switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => Scale.IndexOf(pitch[0]),
            [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => Scale.IndexOf(pitch[0]) + 1,
            _ => throw new InvalidDataException($"\"{pitch}\" is not a note"),
        };
        return 440 * Math.Pow(2, ((pitch[^1] - '0') * 12 + semitone - A4) / 12.0);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
