namespace Everfray.Engine;

/// <summary>The built content beside the program. Paths come from tables and the wire, so none may leave the folder.</summary>
public static class ContentFiles
{
    /// <summary>Set by the host; it outlives a run, as do the pictures and layouts cached from it.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => Resolve(path) is { } file && File.Exists(file);

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Require(path));

    public static FileStream Open(string path) => File.OpenRead(Require(path));

    public static string ReadText(string path) => File.ReadAllText(Require(path));

    /// <summary>The content paths of the matching files in a folder and below it, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Resolve(folder) is { } directory && Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)
            : [];

    private static string Require(string path) =>
        Resolve(path) ?? throw new FileNotFoundException($"\"{path}\" is not a path inside the content folder.");

    private static string? Resolve(string path)
    {
        if (path.Length == 0 || path.Contains('\0'))
            return null;
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Root)) + Path.DirectorySeparatorChar;
        string file = Path.GetFullPath(path, root);
        return file.StartsWith(root, StringComparison.Ordinal) ? file : null;
    }
}
