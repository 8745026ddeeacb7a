/*
 * Turns a rig into bytes and back, with no field names or version in the data, so the order of the
 * writes is the whole format. Pack and Unpack, with ReadPart for each part, must list the same
 * fields in the same order and types. A change to one needs the same change in the other, and
 * packed rigs must then be packed again.
 */
namespace Everfray.Engine;

/// <summary>The built form of a <see cref="Rig"/>.</summary>
public static class RigFile
{
    public static byte[] Pack(Rig rig)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(rig.MotionName);
        // Joined by spaces, so a name that holds a space would come back as two.
        writer.Write(string.Join(' ', rig.Hides));
        writer.Write(rig.Parts.Count);
        foreach (var (name, parent, pivot, isEffect, bounds, picture) in rig.Parts)
        {
            writer.Write(name);
            writer.Write(parent);
            writer.Write(pivot.X);
            writer.Write(pivot.Y);
            writer.Write(isEffect);
            foreach (float edge in (float[])[bounds.Left, bounds.Top, bounds.Right, bounds.Bottom])
                writer.Write(edge);
            writer.Write(picture.Length);
            writer.Write(picture);
        }

        return stream.ToArray();
    }

    public static Rig Unpack(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        string motionName = reader.ReadString();
        string[] hides = reader.ReadString().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The spread reads all parts at once, before the reader is disposed.
        return new Rig(motionName, hides, [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadPart(reader))]);
    }

    private static RigPart ReadPart(BinaryReader reader) => new(
        reader.ReadString(),
        reader.ReadString(),
        new Vector2(reader.ReadSingle(), reader.ReadSingle()),
        reader.ReadBoolean(),
        new SKRect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        reader.ReadBytes(reader.ReadInt32()));
}
