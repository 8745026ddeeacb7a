namespace Everfray.UI;

/// <summary>Puts windows into the scene.</summary>
public static class Windows
{
    /// <summary>An inactive window runs its creation step, and gets its <c>Instance</c>, when it is first activated.</summary>
    public static SceneObject Create<T>(bool active = true) where T : Component, new() =>
        new SceneObject(typeof(T).Name, active: active).Add<T>().Owner;

    /// <summary>What every scene with windows holds, before its own: the dimmers, the toast and the fatal pop-up.</summary>
    public static void CreateCommon()
    {
        Create<UITanChuangPanel>();
        Create<UITanChuangPanel2>();
        Create<UIMessage>();
        Create<UIIErrorInfoPanel>();
    }
}
