/*
 * Checks that reads and listings stay inside the content root. The constructor builds a root with
 * one file in a temporary folder, plus files outside it, and points the static root there. Dispose
 * puts the former root back, since later tests share it.
 */
namespace Everfray.Engine.Tests;

public sealed class ContentFilesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly string formerRoot = ContentFiles.Root;

    public ContentFilesTests()
    {
        // The folder "content-next-door" begins with the root's own name, so a bare prefix
        // comparison would let it through. Files contain their own path.
        foreach (string file in new[] { "content/Data/table", "content-next-door/secret", "secret" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder.File(file))!);
            File.WriteAllText(folder.File(file), file);
        }

        ContentFiles.Root = folder.File("content");
    }

    public void Dispose()
    {
        ContentFiles.Root = formerRoot;
        folder.Dispose();
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Data/../../secret")]
    [InlineData("../content-next-door/secret")]
    [InlineData("{outside}/secret")]
    [InlineData("Data/table\0")]
    [InlineData("")]
    public void A_path_that_leaves_the_folder_finds_nothing(string path)
    {
        // Attribute arguments must be constants, so the absolute path is filled in here.
        path = path.Replace("{outside}", folder.Path);
        Assert.False(ContentFiles.Exists(path));
        Assert.Throws<FileNotFoundException>(() => ContentFiles.ReadBytes(path));
    }

    [Fact]
    public void Only_what_is_inside_is_read_and_listed()
    {
        Assert.Equal("content/Data/table", ContentFiles.ReadText("Data/table"));
        Assert.Equal(["Data/table"], ContentFiles.List("Data"));
        Assert.Empty(ContentFiles.List(".."));
    }
}
