namespace Everfray.Model;

/// <summary>The deletion of a character.</summary>
public static class DeletionRules
{
    /// <summary>For so long after it was asked for, a deletion can be taken back.</summary>
    public static readonly TimeSpan GracePeriod = TimeSpan.FromDays(7);
}
