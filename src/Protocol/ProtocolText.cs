/*
 * Gives connections and reply handlers shared numbers for their messages, and two ways to show
 * them. Toast displays a passing message, while Fatal opens the error window. Both turn a number
 * into text through Texts.Get at the time of the call, so each number must match an entry there.
 */
namespace Everfray.Protocol;

/// <summary>The ids of the texts that connections and replies show.</summary>
public static class ProtocolText
{
    public const int SmeltingTitle = 112;
    public const int CraftingTitle = 217;
    public const int BlackMarketTitle = 334;
    public const int MailRewardTitle = 342;
    public const int ItemUseTitle = 364;
    public const int ChallengeRewardTitle = 365;

    public const int ServerSilent = 369;
    public const int CoinsGained = 373;
    public const int GoldGained = 374;
    public const int SignedInElsewhere = 375;
    public const int Renamed = 376;
    public const int RenameFailed = 377;
    public const int GiftCodeUsed = 378;
    public const int ProfessionChanged = 379;
    public const int QuestClaimFailed = 380;
    public const int OfflineClaimFailed = 381;
    public const int OfflineClaimed = 382;
    public const int ItemUsed = 383;
    public const int ItemUseFailed = 384;
    public const int TravelFailed = 385;
    public const int BossResetFailed = 386;
    public const int BossSummonFailed = 387;
    public const int ChallengePassFailed = 388;
    public const int SkillRedrawFailed = 389;
    public const int SweepFailed = 390;
    public const int TowerPassFailed = 391;
    public const int TowerRewardFailed = 392;
    public const int HonourGained = 393;
    public const int SkillUpFailed = 394;
    public const int SkillUp = 395;
    public const int Success = 439;
    /// <summary>
    /// Shown for a positive error code in the validation reply, in place of any text the server
    /// sent.
    /// </summary>
    public const int TokenRefused = 548;
    /// <summary>
    /// Shown when handling the validation reply throws, whatever the exception.
    /// </summary>
    public const int PlayerUnreadable = 549;
    public const int WorldBossEndFailed = 571;
    public const int CompanionResetFailed = 634;

    public const int AlreadyRegistered = 1200;
    public const int ClosedByServer = 1201;
    public const int GameServerUnreachable = 1202;
    public const int LostInBackground = 1203;
    public const int LoginServerUnreachable = 1204;
    /// <summary>
    /// Shown when a gem upgrade succeeds but neither gem level has changed.
    /// </summary>
    public const int GemsMissed = 1205;

    internal static void Toast(int id) => MessageExtension.DisplayMessage(Texts.Get(id));

    /// <summary>Opens the pop-up from which the only way on is a restart.</summary>
    internal static void Fatal(int id) => Fatal(Texts.Get(id));

    /// <summary>
    /// Takes finished text, such as an error worded by the server. Nothing opens if no error window
    /// is registered.
    /// </summary>
    internal static void Fatal(string message) => Services.Find<IErrorInfoWindow>()?.OpenPanel(message);
}
