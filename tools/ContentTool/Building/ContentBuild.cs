using System.Collections.Concurrent;

namespace Everfray.ContentTool;

/// <summary>One run of the builder: makes only the files whose sources changed, and collects every error.</summary>
internal sealed class ContentBuild(string repository, string output)
{
    private static readonly DateTime ToolBuiltAt = File.GetLastWriteTimeUtc(typeof(ContentBuild).Assembly.Location);

    private readonly ConcurrentDictionary<string, bool> produced = [];
    private readonly ConcurrentQueue<string> errors = [];

    public string Repository { get; } = Path.GetFullPath(repository);

    public string Output { get; } = Path.GetFullPath(output);

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>The full path of something under the content folder.</summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(Repository, "content", path));

    public IEnumerable<string> SourceFiles(string folder, string pattern) => Directory.Exists(Source(folder))
        ? Directory.EnumerateFiles(Source(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];

    public void Fail(string source, string message) => errors.Enqueue($"{Path.GetRelativePath(Repository, source)}: {message}");

    /// <summary>Writes <paramref name="path"/> under the output folder unless it is newer than all its sources.</summary>
    public void Produce(string path, IReadOnlyList<string> sources, Func<byte[]> make)
    {
        string target = Path.GetFullPath(path, Output);
        if (!produced.TryAdd(target, true))
        {
            Fail(sources[0], $"\"{path}\" is also made from another source");
            return;
        }

        var madeAt = File.GetLastWriteTimeUtc(target);
        if (madeAt > ToolBuiltAt && sources.All(source => Path.Exists(source) && madeAt > File.GetLastWriteTimeUtc(source)))
            return;

        try
        {
            byte[] bytes = make();
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, bytes);
        }
        catch (Exception error)
        {
            Fail(sources[0], error.Message);
        }
    }

    public void CopyFolder(string folder)
    {
        foreach (string file in SourceFiles(folder, "*"))
            Produce(Path.GetRelativePath(Source(""), file), [file], () => File.ReadAllBytes(file));
    }

    /// <summary>Deletes what an earlier build made from sources that are gone.</summary>
    public void RemoveLeftovers()
    {
        Directory.CreateDirectory(Output);
        foreach (string file in Directory.GetFiles(Output, "*", SearchOption.AllDirectories))
        {
            if (!produced.ContainsKey(file))
                File.Delete(file);
        }
    }
}
