namespace Everfray.UI;

/// <summary>The pages of the mode menu.</summary>
public enum ModeTab
{
    Arena,
    Rankings,
    Tower,
    WorldBoss,
}
