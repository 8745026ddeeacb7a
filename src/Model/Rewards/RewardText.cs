namespace Everfray.Model;

/// <summary>The numbers in the text form of a reward. The text comes from the server, so a bad one must not throw.</summary>
internal static class RewardText
{
    /// <summary>Parses the leading parts; false when there are too few or one is no integer.</summary>
    public static bool TryParseNumbers(string[]? parts, int count, out int[] numbers)
    {
        numbers = new int[count];
        if (parts is null || parts.Length < count)
            return false;
        for (var i = 0; i < count; i++)
        {
            if (!int.TryParse(parts[i], out numbers[i]))
                return false;
        }
        return true;
    }
}
