namespace Everfray.Engine;

/// <summary>Adds up what the audio sources play. The sound device pulls from it on a thread of its own.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    // Also bounds the list on a machine without a sound device, where no voice ever ends.
    private const int MaxVoices = 24;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static long samplesMixed;

    static AudioMixer() => RunState.OnReset(() => Interlocked.Exchange(ref samplesMixed, 0));

    /// <summary>Seconds of sound handed to the device.</summary>
    public static double Clock => (double)Interlocked.Read(ref samplesMixed) / SampleRate;

    /// <summary>Fills the buffer with the next mono samples, each from −1 to 1.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(buffer);
            Voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref float sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
        Interlocked.Add(ref samplesMixed, buffer.Length);
    }

    internal static void Start(AudioSource source, AudioClip clip, bool loop)
    {
        lock (Gate)
        {
            if (Voices.Count >= MaxVoices)
                Voices.RemoveAt(Math.Max(0, Voices.FindIndex(static voice => !voice.Loops)));
            Voices.Add(new Voice(source, clip, loop));
        }
    }

    internal static void Stop(AudioSource source)
    {
        lock (Gate)
            Voices.RemoveAll(voice => voice.Source == source);
    }

    internal static bool IsPlaying(AudioSource source)
    {
        lock (Gate)
            return Voices.Exists(voice => voice.Source == source);
    }

    private sealed class Voice(AudioSource source, AudioClip clip, bool loops)
    {
        private int position;

        public AudioSource Source => source;

        public bool Loops => loops;

        public bool IsOver => position >= clip.Samples.Length;

        public void AddTo(Span<float> buffer)
        {
            float gain = source.Mute ? 0 : Math.Clamp(source.Volume, 0, 1) / short.MaxValue;
            var samples = clip.Samples;
            for (int i = 0; i < buffer.Length && position < samples.Length; i++)
            {
                buffer[i] += samples[position++] * gain;
                if (loops && position == samples.Length)
                    position = 0;
            }
        }
    }
}
