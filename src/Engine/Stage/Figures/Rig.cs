namespace Everfray.Engine;

/// <summary>A jointed drawing: its parts from back to front, in picture units with the origin between the feet.</summary>
public sealed class Rig
{
    private const string Folder = "Figures/";

    private static readonly Dictionary<string, Rig?> Loaded = [];

    private readonly Dictionary<string, int> indices;

    public Rig(string motionName, IReadOnlyList<string> hides, IReadOnlyList<RigPart> parts)
    {
        (MotionName, Hides, Parts) = (motionName, hides, parts);
        indices = parts.Index().ToDictionary(part => part.Item.Name, part => part.Index);
    }

    /// <summary>Empty for something worn, which moves with its wearer.</summary>
    public string MotionName { get; }

    /// <summary>The wearer's parts that this rig covers, such as the hair under a hood.</summary>
    public IReadOnlyList<string> Hides { get; }

    public IReadOnlyList<RigPart> Parts { get; }

    /// <summary>Every rig of the built content.</summary>
    public static IEnumerable<string> Names =>
        ContentFiles.List(Folder, "*.rig").Select(file => Path.ChangeExtension(file[Folder.Length..], null));

    /// <summary>Where the build puts a rig inside the content folder.</summary>
    public static string FileOf(string name) => $"{Folder}{name}.rig";

    /// <summary>The rig, or null when there is none of that name.</summary>
    public static Rig? Find(string name)
    {
        if (!Loaded.TryGetValue(name, out var rig))
            Loaded[name] = rig = ContentFiles.Exists(FileOf(name)) ? RigFile.Unpack(ContentFiles.ReadBytes(FileOf(name))) : null;
        return rig;
    }

    public static Rig Load(string name) => Find(name) ?? throw new FileNotFoundException($"There is no figure \"{name}\".");

    /// <summary>-1 when there is no such part.</summary>
    public int IndexOf(string part) => indices.GetValueOrDefault(part, -1);

    /// <summary>The box around the figure at rest, without its effects and the part named.</summary>
    public SKRect Measure(string? without = null) => Parts
        .Where(part => part is { IsEffect: false, Bounds.IsEmpty: false } && part.Name != without)
        .Select(part => part.Bounds).Aggregate(SKRect.Union);
}
