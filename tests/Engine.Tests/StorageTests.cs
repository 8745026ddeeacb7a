/*
 * Checks that preferences, the device id and protected values survive a restart, and what happens
 * to damaged or missing files. Restart stands for a new process: it resets the run and then opens
 * both stores on the same temporary folder.
 */
namespace Everfray.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();

    public StorageTests() => Restart();

    public void Dispose()
    {
        RunState.Reset();
        folder.Dispose();
    }

    [Fact]
    public void Preferences_and_the_device_id_are_on_disk_by_the_end_of_the_frame()
    {
        string id = Device.Id;
        Preferences.SetFloat("volume", 0.25f);
        // The quote, line break and Chinese characters must come through the file format
        // unchanged.
        Preferences.SetString("name", "小明\"\n");
        World.Step(0.1f);
        Restart();

        Assert.Equal((id, 0.25f, "小明\"\n"), (Device.Id, Preferences.GetFloat("volume"), Preferences.GetString("name")));
        // Text that is not a number gives the fallback.
        Assert.Equal(7, Preferences.GetInt("name", fallback: 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"kept\": \"1\", \"cut")]
    [InlineData("{\"kept\": \"1\", \"other\": []}")]
    [InlineData("[]")]
    public void A_damaged_file_is_set_aside(string contents)
    {
        // One bad entry condemns the whole file: even a readable "kept" is dropped, while the
        // contents remain in the ".damaged" copy.
        File.WriteAllText(folder.File(Preferences.FileName), contents);
        Restart();

        Assert.False(Preferences.HasKey("kept"));
        Assert.Equal(contents, File.ReadAllText(folder.File(Preferences.FileName + ".damaged")));
    }

    [Fact]
    public void A_secret_is_never_on_disk_in_the_clear_and_is_forgotten_with_its_key()
    {
        ProtectedStorage.Set("Password", "open-sesame");
        // No frame is stepped first, unlike for preferences, so the secret must outlast a reset
        // straight after Set.
        Restart();
        Assert.Equal("open-sesame", ProtectedStorage.Get("Password"));
        string[] files = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories);
        Assert.All(files, file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));

        // Single also demands that there be exactly one such file, which holds the key.
        File.Delete(files.Single(file => file.EndsWith(".xml")));
        Restart();
        Assert.Equal("", ProtectedStorage.Get("Password"));
    }

    private void Restart()
    {
        RunState.Reset();
        Preferences.Open(folder.Path);
        ProtectedStorage.Open(folder.Path);
    }
}
