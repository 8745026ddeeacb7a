using System.Numerics;

namespace Everfray.Battle;

/// <summary>Holds the current background as its child.</summary>
public sealed class BgManager : Singleton<BgManager>
{
    internal const float BackgroundScale = 2;

    /// <summary>Every map shows the same background, whatever <paramref name="path"/> it names.</summary>
    public void LoadBg(string path)
    {
        foreach (var old in Owner.Children)
        {
            old.SetActive(false);
            old.Destroy();
        }

        AssetBundleHelper.LoadPrefab(DuskForest.Path, Owner, loaded => loaded.LocalScale = new Vector2(BackgroundScale));
    }
}
