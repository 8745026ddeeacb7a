/*
 * Reads a figure's clips and layers from XML and finds clips by the hash of their name. Load
 * caches by name and calls Parse, which calls Load again for a base motion and merges the file's
 * own clips into the base's. Cached motions are shared by all who load that name, so merging
 * builds new clips and leaves the base's untouched.
 */
using System.Xml.Linq;

namespace Everfray.Engine;

/// <summary>The clips of a figure, from <c>motions/&lt;name&gt;.xml</c>. A figure starts in the first one.</summary>
public sealed class Motion(IReadOnlyList<Clip> clips, IReadOnlyList<Clip> layers)
{
    private static readonly Dictionary<string, Motion> Loaded = [];

    /// <summary>
    /// Two clips with the same hash make this throw.
    /// </summary>
    private readonly Dictionary<int, Clip> byHash = clips.ToDictionary(clip => ClipPlayer.Hash(clip.Name));

    public IReadOnlyList<Clip> Clips { get; } = clips;

    /// <summary>Loops that run on top of whichever clip plays: a blink, a wing beat.</summary>
    public IReadOnlyList<Clip> Layers { get; } = layers;

    public static Motion Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var motion))
            Loaded[name] = motion = Parse(XElement.Parse(ContentFiles.ReadText($"motions/{name}.xml")));
        return motion;
    }

    /// <summary>A clip that the <c>base</c> motion also has keeps that one's timing, and adds or replaces tracks.</summary>
    public static Motion Parse(XElement root)
    {
        var inherited = (string?)root.Attribute("base") is { } name ? Load(name) : new Motion([], []);
        List<Clip> clips = [.. inherited.Clips];
        foreach (var element in root.Elements("clip"))
        {
            // A clip known from the base, or from earlier in the same file, keeps its length,
            // events and ending; those attributes are not read again.
            int index = clips.FindIndex(clip => clip.Name == (string?)element.Attribute("name"));
            if (index < 0)
                clips.Add(WithTracks(ParseTiming(element), element));
            else
                clips[index] = WithTracks(clips[index], element);
        }

        return new Motion(clips, [.. inherited.Layers, .. root.Elements("layer").Select(e => WithTracks(ParseTiming(e), e))]);
    }

    public Clip? Find(int hash) => byHash.GetValueOrDefault(hash);

    private static Clip ParseTiming(XElement element)
    {
        string name = (string?)element.Attribute("name") ?? "";
        float length = (float?)element.Attribute("length") ?? 0;
        if (length <= 0)
            throw new FormatException($"The clip \"{name}\" needs a length.");

        // The attributes start, action and end hold progress, capped at 1: action 0.6 in a clip of
        // 0.5 seconds falls at 0.3. Ties keep the enum's order.
        var events = from kind in Enum.GetValues<ClipEvent>()
                     let progress = (float?)element.Attribute(kind.ToString().ToLowerInvariant())
                     where progress is not null
                     orderby progress
                     select (Math.Min(progress.Value, 1) * length, kind);
        var ending = Enum.Parse<ClipEnding>((string?)element.Attribute("then") ?? "loop", ignoreCase: true);
        return new Clip(name, length, ending) { Events = [.. events] };
    }

    private static Clip WithTracks(Clip clip, XElement element)
    {
        var tracks = new Dictionary<string, Track>(clip.Tracks);
        foreach (var part in element.Elements())
        {
            Curve? Read(string channel) => (string?)part.Attribute(channel) is { } text ? Curve.Parse(text) : null;
            var scale = Read("scale");
            // Replaces an inherited track whole: if the base moves x and y and this element gives
            // only turn, both go back to rest.
            tracks[part.Name.LocalName] =
                new Track(Read("x"), Read("y"), Read("turn"), Read("width") ?? scale, Read("height") ?? scale, Read("alpha"));
        }

        return clip with { Tracks = tracks };
    }
}
