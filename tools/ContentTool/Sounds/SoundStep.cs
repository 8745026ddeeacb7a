/*
 * Recipes render in parallel, which works because each Render call has its own SoundRecipe. The
 * WAV is built in memory and handed to the build as bytes.
 */
namespace Everfray.ContentTool;

/// <summary>Synthesises each recipe of content/sounds into a WAV file.</summary>
internal static class SoundStep
{
    public static void Run(ContentBuild build) => Parallel.ForEach(build.SourceFiles("sounds", "*.sound"), file =>
    {
        string name = Path.GetFileNameWithoutExtension(file);
        build.Produce(AudioClip.FileOf(name), [file], () =>
        {
            using var wav = new MemoryStream();
            new AudioClip(name, SoundRecipe.Render(File.ReadLines(file))).WriteWav(wav);
            return wav.ToArray();
        });
    });
}
