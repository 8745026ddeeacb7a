using System.Runtime.InteropServices;

namespace Everfray.App;

/// <summary>Writes a run's unexpected errors to one file in the data folder. Any thread may report.</summary>
public sealed class CrashReports(string dataFolder, TimeProvider time, TextWriter console)
{
    public const string FolderName = "crashes";

    // An error in a frame hook comes back thirty times a second, all day.
    private const int MostReports = 100;

    private readonly HashSet<string> reported = [];
    private readonly string path = Path.Combine(dataFolder, FolderName, $"{time.GetLocalNow():yyyyMMdd-HHmmss}.txt");

    /// <summary>Errors of one type from one place are written once.</summary>
    public void Report(Exception error)
    {
        lock (reported)
        {
            if (reported.Count >= MostReports || !reported.Add($"{error.GetType()}{error.StackTrace}"))
                return;
            string heading = $"{time.GetLocalNow():u} Everfray {Device.Version} on {RuntimeInformation.OSDescription}";
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.AppendAllLines(path, [heading, error.ToString(), ""]);
                console.WriteLine($"An error report is in {path}");
            }
            catch (Exception writing) when (writing is IOException or UnauthorizedAccessException)
            {
                console.WriteLine($"{heading}{Environment.NewLine}{error}");
            }
        }
    }
}
