namespace Everfray.Net;

/// <summary>The text that opens many replies. It tells of success by one Chinese word, whatever the player's language.</summary>
public static class ReplyText
{
    public const string SuccessWord = "成功";

    private const string SuccessMark = $" ({SuccessWord})";

    public static bool IsSuccess(string text) => text.Contains(SuccessWord, StringComparison.Ordinal);

    /// <summary>Makes a text read as a success, by a mark at its end when its own wording lacks the word.</summary>
    public static string MarkSuccess(string text) => IsSuccess(text) ? text : text + SuccessMark;

    /// <summary>The text as the player should see it.</summary>
    public static string Unmark(string text) =>
        text.EndsWith(SuccessMark, StringComparison.Ordinal) ? text[..^SuccessMark.Length] : text;
}
