namespace Everfray.Model;

/// <summary>What renaming a character costs and allows.</summary>
public static class RenameRules
{
    public const int Gold = 500;

    /// <summary>In UTF-16 units.</summary>
    public const int LongestName = 8;
}
