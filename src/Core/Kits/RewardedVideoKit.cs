namespace Everfray.Core;

/// <summary>
/// Stands in for an advertising service, without touching the network. Its "video" is a few seconds' wait, which the
/// interface shows from <see cref="SecondsLeft"/>.
/// </summary>
public sealed class RewardedVideoKit : Singleton<RewardedVideoKit>
{
    public const int VideoSeconds = 5;
    public const float LoadSeconds = 0.3f;

    private readonly HashSet<string> readyPlacements = [];
    private bool isStarted;

    /// <summary>The event and its placement.</summary>
    public event Action<VideoEvent, string>? Reported;

    public bool IsDebugLogOn { get; set; }

    /// <summary>While false, every request fails, as when a real service has nothing to show.</summary>
    public bool HasVideos { get; set; } = true;

    public bool IsShowing => SecondsLeft > 0;

    public float SecondsLeft { get; private set; }

    public void Start(string appId, string appKey) => isStarted = appId.Length > 0 && appKey.Length > 0;

    public bool IsReady(string placement) => readyPlacements.Contains(placement);

    public void Load(string placement, IReadOnlyDictionary<string, string> extraData)
    {
        if (IsDebugLogOn)
            DebugLog.Log($"Video requested for {placement} with {string.Join(", ", extraData.Keys)}");
        StartRoutine(Fetch(placement));
    }

    /// <summary>Uses up the placement's loaded video.</summary>
    public void Show(string placement)
    {
        if (!IsShowing && readyPlacements.Remove(placement))
            StartRoutine(Play(placement));
    }

    private IEnumerable<Wait> Fetch(string placement)
    {
        Reported?.Invoke(VideoEvent.SourceAttempt, placement);
        yield return Wait.UnscaledSeconds(LoadSeconds);
        if (!isStarted || !HasVideos)
        {
            Reported?.Invoke(VideoEvent.SourceLoadFailure, placement);
            yield break;
        }

        readyPlacements.Add(placement);
        Reported?.Invoke(VideoEvent.SourceFilled, placement);
        Reported?.Invoke(VideoEvent.Loaded, placement);
    }

    private IEnumerable<Wait> Play(string placement)
    {
        SecondsLeft = VideoSeconds;
        Reported?.Invoke(VideoEvent.Start, placement);
        while (IsShowing)
        {
            yield return Wait.NextFrame;
            SecondsLeft = Math.Max(0, SecondsLeft - FrameClock.UnscaledDelta);
        }

        Reported?.Invoke(VideoEvent.End, placement);
        Reported?.Invoke(VideoEvent.Reward, placement);
        Reported?.Invoke(VideoEvent.Closed, placement);
    }
}
