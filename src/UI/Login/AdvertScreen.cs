/*
 * Mirrors a RewardedVideoKit on screen: its Start event shows the window, its End event hides it,
 * and each late frame redraws bar and countdown from the kit's SecondsLeft.
 */
namespace Everfray.UI;

/// <summary>What shows in place of a rewarded video: a countdown to the reward.</summary>
public sealed class AdvertScreen : Window<AdvertScreen>
{
    private const int CountdownText = 1022;

    private readonly RewardedVideoKit kit;
    private readonly ProgressBar bar;
    private readonly Label countdown;

    public AdvertScreen(RewardedVideoKit kit)
        : base("login/advert", UiLayer.Overlay)
    {
        this.kit = kit;
        bar = Root.Child<ProgressBar>("progress");
        countdown = Root.Label("countdown");
        kit.Reported += OnVideoEvent;
    }

    protected override void OnDestroy()
    {
        // The kit is passed in from outside and would otherwise go on calling a destroyed window.
        kit.Reported -= OnVideoEvent;
        base.OnDestroy();
    }

    protected override void OnLateFrame()
    {
        // The bar fills as time runs out: with half the seconds left and a Max of 100 it stands at
        // 50.
        bar.Value = (long)((1 - kit.SecondsLeft / RewardedVideoKit.VideoSeconds) * bar.Max);
        // Rounded up, so 0.2 seconds left still reads 1.
        countdown.Text = Texts.Format(CountdownText, (int)Math.Ceiling(kit.SecondsLeft));
    }

    private void OnVideoEvent(VideoEvent what, string placement)
    {
        if (what is VideoEvent.Start)
        {
            TitleArt.ShowHeroes(Root);
            Show();
        }
        else if (what is VideoEvent.End)
        {
            Hide();
        }
    }
}
