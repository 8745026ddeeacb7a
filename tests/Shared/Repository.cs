using System.Reflection;

// The game keeps its tables and its player in statics, so one process runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Everfray.Tests;

/// <summary>Where the tests find the checkout that they were built from.</summary>
internal static class Repository
{
    public static string Root { get; } = typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "RepositoryRoot").Value!;

    public static string Artifacts => Path.Combine(Root, "artifacts");

    /// <summary>The content as the build packs it for the program.</summary>
    public static string BuiltContent => Path.Combine(Artifacts, "content");
}
