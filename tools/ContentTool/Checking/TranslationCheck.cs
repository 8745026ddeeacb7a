/*
 * Goes through the rows of the design tables, finds their LocalizedText properties by reflection
 * and reports what Problems says of each, under the property's name. Problems takes SC as the
 * measure for the placeholders of the other languages. UsageCheck also calls Placeholders, to
 * compare a text with the values given to it.
 */
using System.Text;
using System.Text.RegularExpressions;
using Everfray.Data;

namespace Everfray.ContentTool;

/// <summary>Every five-language text of every table is complete, and has the same placeholders in each language.</summary>
internal static partial class TranslationCheck
{
    public static void Run(ContentCheck check)
    {
        foreach (var row in DesignTables.All.SelectMany(table => table.Rows))
        {
            var texts = row.GetType().GetProperties().Where(property => property.PropertyType == typeof(LocalizedText));
            foreach (var property in texts)
            {
                foreach (string problem in Problems((LocalizedText)property.GetValue(row)!))
                    check.Fail(row, $"{property.Name}: {problem}");
            }
        }
    }

    /// <summary>The numbers of a text's placeholders, in rising order.</summary>
    public static int[] Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value.ToInt()).Distinct().Order()];

    /// <summary>
    /// Yields at most one problem a language, and compares placeholders only in a wording that
    /// parses. An empty SC skips the comparison, so its lack is not reported against the others
    /// too. "{1} of {0}" matches "{0} of {1}", as order and repeats do not count.
    /// </summary>
    private static IEnumerable<string> Problems(LocalizedText text)
    {
        (string, string)[] languages = [("SC", text.SC), ("TC", text.TC), ("EN", text.EN), ("HR", text.HR), ("JP", text.JP)];
        foreach (var (language, wording) in languages)
        {
            if (string.IsNullOrWhiteSpace(wording))
                yield return $"{language} is empty";
            else if (!IsFormat(wording))
                yield return $"{language} has a brace that is no placeholder";
            else if (text.SC.Length > 0 && !Placeholders(wording).SequenceEqual(Placeholders(text.SC)))
                yield return $"{language} and SC differ in their placeholders";
        }
    }

    private static bool IsFormat(string text)
    {
        try
        {
            // Called only for its exception: "{0" or "{name}" fails, while a doubled "{{" is a
            // literal brace.
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Captures the number alone, so "{0:N1}" and "{0}" both count as 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
