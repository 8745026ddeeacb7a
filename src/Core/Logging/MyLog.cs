/*
 * Subscribes to the debug log when the instance is first asked for, and gathers each message in a
 * builder. InitLogger supplies the file; from then on every message is flushed to it at once,
 * including those gathered before. One static lock guards the instance and the builder. A run
 * reset unsubscribes and drops the instance, so InitLogger must be called again on the next one.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Everfray.Core;

/// <summary>Copies the <see cref="DebugLog"/> into a file. The game never starts it; a developer may.</summary>
public sealed class MyLog
{
    /// <summary>
    /// A log must be longer than this to be copied, so at 0 just an empty one is skipped.
    /// </summary>
    public const long MaxFileSize = 0;
    /// <summary>
    /// 52,428,800 bytes, checked before appending, so the copy can pass it by one log's length.
    /// </summary>
    public const long MaxFileSize_1 = 50 * 1024 * 1024;

    private static readonly Lock s_locker = new();
    private static MyLog? s_instance;

    private readonly StringBuilder m_logBuilder = new();
    private string m_fullSaveFile = "";

    static MyLog() => RunState.OnReset(() =>
    {
        // The event would otherwise keep the old instance alive and still writing beside its
        // successor.
        if (s_instance is not null)
            DebugLog.MessageLogged -= s_instance.logCallBack;
        s_instance = null;
    });

    private MyLog() => DebugLog.MessageLogged += logCallBack;

    public static MyLog instance
    {
        get
        {
            lock (s_locker)
                return s_instance ??= new MyLog();
        }
    }

    public bool enable { get; } = true;

    /// <summary>An error has been logged.</summary>
    public bool m_needUpload { get; private set; }

    public static string GetStackTrace() => string.Concat(new StackTrace(fNeedFileInfo: true).GetFrames()
        .Select(frame => $"{frame.GetMethod()} {frame.GetFileName()}:{frame.GetFileLineNumber()}{Environment.NewLine}"));

    /// <summary>Starts an empty log at that path.</summary>
    public void InitLogger(string fullSaveFile)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(fullSaveFile))!;
        DebugLog.Log($"---- path = {folder}");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(fullSaveFile, "");
            // Set after the write has succeeded, so a path that cannot be opened leaves the
            // earlier one in use.
            m_fullSaveFile = fullSaveFile;
            DebugLog.Log("Logger Start : " + folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLog.Log("error can not open." + error.StackTrace + error.Message);
        }
    }

    public void logCallBack(string condition, string stackTrace, LogType type)
    {
        lock (s_locker)
        {
            // Once set it stays set for this instance's life.
            m_needUpload |= type is LogType.Error or LogType.Exception;
            string time = FrameClock.LocalNow.ToString("MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            m_logBuilder.AppendLine($"{time} curframe:{FrameClock.FrameCount} {condition}").AppendLine(stackTrace);
            // Flush takes the lock again, which works because a Lock may be re-entered by the
            // thread that holds it.
            Flush();
        }
    }

    /// <summary>Writes what has gathered. Until there is a file, or when the write fails, it is kept for the next time.</summary>
    public void Flush()
    {
        lock (s_locker)
        {
            if (m_logBuilder.Length == 0 || !enable || m_fullSaveFile.Length == 0)
                return;
            File.AppendAllText(m_fullSaveFile, m_logBuilder + Environment.NewLine);
            m_logBuilder.Clear();
        }
    }

    /// <summary>Appends "outputlog.txt" to "outputlog_1.txt", which starts anew once it has grown too large.</summary>
    public void CopyOutPutLog()
    {
        // The target differs from the source just when the path contains "/outputlog.txt", so
        // InitLogger must be given a file of that name.
        string target = m_fullSaveFile.Replace('\\', '/').Replace("/outputlog.txt", "/outputlog_1.txt");
        try
        {
            if (!File.Exists(m_fullSaveFile) || new FileInfo(m_fullSaveFile).Length <= MaxFileSize)
                return;
            if (File.Exists(target) && new FileInfo(target).Length > MaxFileSize_1)
                File.WriteAllText(target, "");
            File.AppendAllText(target, File.ReadAllText(m_fullSaveFile));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLog.LogException(error);
        }
    }
}
