/*
 * Checks the log file and its rollover, in which CopyOutPutLog appends the current log to a second
 * file. Each test points the shared logger at a temporary folder, logs through DebugLog and then
 * reads the files.
 */
using Microsoft.Extensions.Time.Testing;

namespace Everfray.Core.Tests;

public sealed class MyLogTests : FrameTest
{
    [Fact]
    public void Messages_are_stamped_and_rolled_over_into_the_second_file()
    {
        using var folder = new TempFolder();
        // The fixed clock and the 30 frames of Run(1) make the stamp predictable.
        FrameClock.Provider = new FakeTimeProvider(new DateTimeOffset(2030, 3, 3, 14, 5, 9, TimeSpan.Zero));
        MyLog.instance.InitLogger(folder.File("logs/outputlog.txt"));
        Run(1);
        DebugLog.LogError("broken");
        MyLog.instance.CopyOutPutLog();

        Assert.True(MyLog.instance.m_needUpload);
        Assert.Contains("03-03 14:05:09 curframe:30 broken", File.ReadLines(folder.File("logs/outputlog_1.txt")));
    }

    /// <summary>
    /// A second file of exactly the limit is still appended to; one byte more and it is replaced,
    /// leaving just the newly logged bytes.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_second_file_past_fifty_megabytes_starts_anew(int bytesOver, bool isAppended)
    {
        using var folder = new TempFolder();
        MyLog.instance.InitLogger(folder.File("outputlog.txt"));
        DebugLog.Log("kept");
        long logged = new FileInfo(folder.File("outputlog.txt")).Length;
        using (var second = File.Create(folder.File("outputlog_1.txt")))
            second.SetLength(MyLog.MaxFileSize_1 + bytesOver);

        MyLog.instance.CopyOutPutLog();

        long expected = (isAppended ? MyLog.MaxFileSize_1 : 0) + logged;
        Assert.Equal(expected, new FileInfo(folder.File("outputlog_1.txt")).Length);
    }
}
