using SkiaSharp;

namespace Everfray.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Raised with the name of each layout in a picture.</summary>
    public static event Action<string>? Pictured;

    /// <summary>Writes the screen to artifacts/screens/language/name.png, then audits it.</summary>
    public void Shot(string name, int height = 960)
    {
        using var image = HeadlessHost.Render(height * 9 / 16, height);
        string file = SavePicture(image, Locale, name);
        foreach (var panel in Screen.Uncovered)
            Pictured?.Invoke(panel.Root.Name);
        Audit(file);
    }

    /// <summary>Fails on whatever <see cref="LayoutAudit"/> finds on the screen.</summary>
    public void Audit(string what)
    {
        ThrowErrors();
        var problems = LayoutAudit.Problems();
        Assert.True(problems.Count == 0, $"{what}:\n{string.Join('\n', problems)}");
    }

    internal static string SavePicture(SKImage image, string folder, string name)
    {
        string file = Path.Combine(Repository.Artifacts, "screens", folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(file, png.AsSpan());
        return file;
    }
}
