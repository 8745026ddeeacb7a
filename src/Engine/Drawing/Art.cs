namespace Everfray.Engine;

/// <summary>The game's pictures by path, such as "Icon/jinbi_icon".</summary>
public static class Art
{
    private static readonly Dictionary<string, Artwork?> Loaded = [];

    /// <summary>Where the build puts a picture inside the content folder.</summary>
    public static string FileOf(string path) => $"Art/{path}.pic";

    public static bool Exists(string path) => ContentFiles.Exists(FileOf(path));

    /// <summary>The picture, or null when there is none of that path.</summary>
    public static Artwork? Find(string path)
    {
        if (!Loaded.TryGetValue(path, out var artwork))
            Loaded[path] = artwork = Exists(path) ? Artwork.Unpack(ContentFiles.ReadBytes(FileOf(path))) : null;
        return artwork;
    }
}
