namespace Everfray.Model;

/// <summary>The values of <see cref="StateEntity.QuestsEnd"/>.</summary>
public static class QuestState
{
    public const int Open = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;
}
