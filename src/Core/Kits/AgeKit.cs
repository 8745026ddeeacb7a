namespace Everfray.Core;

/// <summary>Stands in for an age-verification service: it approves every player, and never touches the network.</summary>
public static class AgeKit
{
    public const int Approved = 500;

    /// <summary>The player closed the verification without finishing it.</summary>
    public const int Abandoned = 9002;

    public const int NoUser = -1;

    private const int Adult = 18;

    private static Action<int>? onResult;
    private static Action<string>? onError;

    static AgeKit() => RunState.OnReset(() => (onResult, onError, AgeLimit, IsPlaying) = (null, null, NoUser, false));

    /// <summary>The verified player's age band, or <see cref="NoUser"/>.</summary>
    public static int AgeLimit { get; private set; } = NoUser;

    public static bool IsPlaying { get; private set; }

    public static void Init(Options options, Action<int> result, Action<string> error)
    {
        (onResult, onError) = (result, error);
        DebugLog.Log($"Age kit set up: {options}");
    }

    public static void StartVerification(string userId)
    {
        if (userId.Length == 0)
        {
            onError?.Invoke("There is no user to verify.");
            return;
        }

        AgeLimit = Adult;
        onResult?.Invoke(Approved);
    }

    public static void EnterGame() => IsPlaying = true;

    public sealed record Options(string ClientId, bool LimitsPlayTime, bool LimitsPayments, bool OffersAccountSwitch);
}
