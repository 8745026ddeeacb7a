namespace Everfray.App;

/// <summary>Where a character that waits for its deletion ends up instead of the game.</summary>
internal static class DeleteAccountScene
{
    public static void Build()
    {
        Windows.CreateCommon();
        Windows.Create<UIDeleteAccountPanel>();
    }
}
