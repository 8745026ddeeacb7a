namespace Everfray.Core;

/// <summary>The loading screen's object: active while a scene loads behind it.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    private const float ShortestShowing = 1;

    /// <summary>Raised for the next load only.</summary>
    public event Action? _OnBeginLoading;

    public event Action? _OnEndLoading;

    /// <summary>How much of its time on screen has passed, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Replaces both callbacks.</summary>
    public LoadingManager RegisterEvent(Action? onBegin, Action? onEnd)
    {
        (_OnBeginLoading, _OnEndLoading) = (onBegin, onEnd);
        return this;
    }

    public LoadingManager Execute(string sceneLoad, bool isFade, bool isUseSplashScreen, string message = "")
    {
        // A load replaces the one under way. The older routine would hide this object, and so strand the newer one.
        StopAllRoutines();
        Progress = 0;
        Owner.SetActive(true);
        StartRoutine(LoadingTime(sceneLoad, isFade, isUseSplashScreen));
        return this;
    }

    private IEnumerable<Wait> LoadingTime(string scene, bool isFade, bool isUseSplashScreen)
    {
        if (isUseSplashScreen)
            yield return Wait.NextFrame;
        _OnBeginLoading?.Invoke();
        _OnBeginLoading = null;

        if (isUseSplashScreen)
        {
            foreach (var wait in LoadBehindScreen(scene, isFade ? ShortestShowing : 0))
                yield return wait;
        }
        else
        {
            SceneLoader.Load(scene);
        }

        _OnEndLoading?.Invoke();
        Owner.SetActive(false);
    }

    private IEnumerable<Wait> LoadBehindScreen(string scene, float leastSeconds)
    {
        var load = SceneLoader.LoadInBackground(scene);
        double timeLoading = FrameClock.Now;
        while (load.Progress < SceneLoad.Prepared || FrameClock.Now < timeLoading + leastSeconds)
        {
            yield return Wait.NextFrame;
            Progress = (float)Math.Min(1, (FrameClock.Now - timeLoading) / ShortestShowing);
        }

        load.AllowActivation = true;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }
}
