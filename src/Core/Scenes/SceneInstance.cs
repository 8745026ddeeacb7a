namespace Everfray.Core;

/// <summary>Names the scene that follows the one it stands in.</summary>
public sealed class SceneInstance(SceneEnum.SceneId SceneId) : Component
{
    protected override void OnFirstFrame() => LoadingManagerExtension.ExecuteLoading(SceneId);
}
