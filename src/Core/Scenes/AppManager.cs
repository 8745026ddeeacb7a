namespace Everfray.Core;

/// <summary>Runs the routines of static helpers, which have no object of their own.</summary>
public sealed class AppManager : Singleton<AppManager>
{
    public bool is_break => IsDestroyed;

    protected override void OnCreate()
    {
        base.OnCreate();
        Device.IsMultiTouchEnabled = false;
    }
}
