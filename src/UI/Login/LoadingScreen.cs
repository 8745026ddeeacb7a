/*
 * Draws the loading progress: OnCreate decorates the panel and attaches it to the owner, then each
 * late frame scales the manager's Progress to the bar's Max.
 */
namespace Everfray.UI;

/// <summary>The face of the <see cref="LoadingManager"/>, on whose object it sits.</summary>
public sealed class LoadingScreen(LoadingManager manager) : Component
{
    private readonly UiPanel panel = new("login/loading", (int)UiLayer.Overlay);
    /// <summary>
    /// Null until OnCreate, hence the null-conditional write in OnLateFrame.
    /// </summary>
    private ProgressBar? bar;

    protected override void OnCreate()
    {
        TitleArt.ShowVersion(panel.Root);
        TitleArt.ShowHeroes(panel.Root);
        bar = panel.Root.Child<ProgressBar>("progress");
        Owner.Add(panel);
    }

    protected override void OnLateFrame() => bar?.Value = (long)(manager.Progress * bar.Max);
}
