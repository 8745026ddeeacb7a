/*
 * Holds shared timings and volumes as compile-time constants, plus one shake vector.
 */
using System.Numerics;

namespace Everfray.Data;

/// <summary>Common durations, in seconds, and volumes.</summary>
public static class VariablesEnums
{
    public const float AnimationDurationFade = 0.5f;
    public const float FillAmountDurationFade = 0.2f;
    public const float AnimationDurationShake = 0.3f;
    public const float VolumeMusicPlayer = 1;
    public const float VolumeSoundPlayer = 1;
    public const float WaitForSeconds = 1;
    public const float WaitForHalfSeconds = 0.5f;
    public const float WaitForDoubleFrame = 0.25f;

    /// <summary>
    /// The single argument fills X, Y and Z alike; a struct such as Vector3 cannot be const, hence
    /// static readonly.
    /// </summary>
    public static readonly Vector3 AnimationShakeLength = new(0.1f);
}
