namespace Everfray.Protocol;

/// <summary>The client's one link to the rewarded videos. It is the first object of the run, and stays to its end.</summary>
public sealed class ADInit(RewardedVideoKit kit, AdvertSettings settings) : Singleton<ADInit>
{
    private const int FrameRate = 30;
    private const int FreeRefresh = 0;
    private const int ShortestPause = 5;
    private const int LongestPause = 9;
    private const int TooSoonText = 366;
    private const int LoadingText = 367;
    private const int OfflineRewardText = 368;

    private bool isFirst = true;

    /// <summary>A request for a video is under way.</summary>
    public bool isloadVideo { get; private set; }

    /// <summary>The player is waiting for that video, so it is shown as soon as it has loaded.</summary>
    public bool isOPenAd { get; private set; }

    /// <summary>One of the <c>AdType</c> constants of <see cref="SysBasicCfg"/>.</summary>
    public int adType { get; set; }

    /// <summary>The map whose boss a map advert brings back.</summary>
    public int RefreshMapId { get; set; }

    public void loadVideo()
    {
        if (isloadVideo)
        {
            DebugLog.Log("A video is being loaded already.");
            return;
        }

        isloadVideo = true;
        if (isFirst)
            kit.Reported += OnVideoEvent;
        DebugLog.Log("Loading a video.");
        kit.Load(settings.PlacementId, new Dictionary<string, string>
        {
            ["UserId"] = Device.Id,
            ["UserExtraData"] = $"{AccountInfo.AccountID}",
        });
        isFirst = false;
    }

    public void OpenAd(int _adType)
    {
        adType = _adType;

        // A longer wait than any pause means that the clock has been set back.
        if ((AccountInfo.LastSeeAdTime - GameClock.CurDateTime()).TotalSeconds is > 0 and <= LongestPause)
        {
            MessageExtension.DisplayMessage(Texts.Get(TooSoonText));
        }
        else if (kit.IsReady(settings.PlacementId))
        {
            kit.Show(settings.PlacementId);
        }
        else
        {
            loadVideo();
            isOPenAd = true;
            MessageExtension.DisplayMessage(Texts.Get(LoadingText));
        }
    }

    /// <summary>Hands the reward over. Doubled offline earnings are claimed by their window, before the advert.</summary>
    public void AdClose()
    {
        isOPenAd = false;
        if (adType == SysBasicCfg.AdTypeOffline)
            MessageExtension.DisplayMessage(Texts.Get(OfflineRewardText));
        else
            ClaimReward();
    }

    /// <summary>Asks the server for what the advert has earned, and starts the pause before the next one.</summary>
    public void ClaimReward()
    {
        var server = NetworkDispatcher.Instance;
        if (adType == SysBasicCfg.AdTypeMap)
            server?.RefreshMapBossCD(RefreshMapId);
        else if (adType == SysBasicCfg.AdTypeTieJiangPu)
            server?.onTieJiangPuRefresh(FreeRefresh);
        else
            server?.SubmitADEnd(adType);
        int pause = RandomHelper.RandomNumber(ShortestPause, LongestPause + 1);
        AccountInfo.LastSeeAdTime = GameClock.CurDateTime().AddSeconds(pause);
    }

    public void ExitGame() => Device.Quit();

    protected override void OnFirstFrame()
    {
        kit.IsDebugLogOn = true;
        kit.Start(settings.AppId, settings.AppKey);
        Device.TargetFrameRate = FrameRate;
        loadVideo();
        Owner.KeepAcrossScenes();
        SceneLoader.Load(SceneEnum.GetKey(SceneEnum.SceneId.Scene_Init));
    }

    private void OnVideoEvent(VideoEvent what, string placement)
    {
        DebugLog.Log($"Video {placement}: {what}");
        if (what is VideoEvent.Reward)
        {
            AdClose();
        }
        else if (what is VideoEvent.Loaded or VideoEvent.SourceLoadFailure or VideoEvent.BiddingFailure)
        {
            bool show = isOPenAd && what is VideoEvent.Loaded;
            (isloadVideo, isOPenAd) = (false, false);
            if (show)
                kit.Show(placement);
        }
    }
}
