using System.Runtime.InteropServices;

namespace Everfray.Engine;

/// <summary>Mono 16-bit samples at the mixer's rate.</summary>
public sealed class AudioClip(string name, short[] samples)
{
    private const int HeaderSize = 44;

    public string Name { get; } = name;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Where the build puts a sound inside the content folder.</summary>
    public static string FileOf(string name) => $"Sounds/{name}.wav";

    /// <summary>Reads a sound of the content folder, as <see cref="WriteWav"/> made it.</summary>
    public static AudioClip Load(string name)
    {
        string path = FileOf(name);
        using var file = ContentFiles.Open(path);
        Span<byte> header = stackalloc byte[HeaderSize];
        if (file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize || !header.StartsWith("RIFF"u8))
            throw new InvalidDataException($"\"{path}\" is not a sound file.");

        // Read in place: a copy of the music would be megabytes of garbage at every start.
        short[] samples = GC.AllocateUninitializedArray<short>((int)(file.Length - HeaderSize) / sizeof(short));
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new AudioClip(name, samples);
    }

    public void WriteWav(Stream stream)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short), BitsPerSample = 16;
        const int FormatSize = 16;
        var data = MemoryMarshal.AsBytes(Samples);
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
