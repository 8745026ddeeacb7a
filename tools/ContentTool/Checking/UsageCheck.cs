using System.Text.RegularExpressions;
using Everfray.Data;

namespace Everfray.ContentTool;

/// <summary>The text ids and picture paths that stand as literals in the program's code and in the layouts.</summary>
internal sealed partial class UsageCheck(ContentBuild build)
{
    // A string such as "Icon/x" is taken for a picture when its first folder is one of the art's.
    private readonly HashSet<string> artFolders = [.. ContentFiles.List("Art").Select(path => path.Split('/')[1])];

    public void Run()
    {
        foreach (string file in build.SourceFiles(Path.Combine(build.Repository, "src"), "*.cs"))
        {
            var code = new SourceText(file);
            foreach (Match call in TextCall().Matches(code.Text))
                CheckCall(code, call);
            CheckTexts(code, TextHolder().IsMatch(code.Text) ? IdConstant() : TextConstant());
            CheckPictures(code);
        }

        foreach (var layout in build.SourceFiles("ui", "*.xml").Select(file => new SourceText(file)))
        {
            CheckTexts(layout, LayoutText());
            CheckPictures(layout);
        }
    }

    /// <summary>The arguments of the call whose opening bracket ends just before <paramref name="start"/>.</summary>
    private static List<string> Arguments(string code, int start)
    {
        List<string> arguments = [];
        int depth = 0;
        for (var token = Token().Match(code, start); token.Success && depth >= 0; token = token.NextMatch())
        {
            depth += token.Value switch { "(" or "[" or "{" => 1, ")" or "]" or "}" => -1, _ => 0 };
            if (depth < 0 || (depth == 0 && token.Value == ","))
            {
                arguments.Add(code[start..token.Index]);
                start = token.Index + 1;
            }
        }
        return arguments;
    }

    private void CheckCall(SourceText code, Match call)
    {
        if (Arguments(code.Text, call.Index + call.Length) is not [var first, .. var rest])
            return;
        string id = call.Value.Contains("GetString") && rest is [var second] ? second : first;
        foreach (Match number in ResultingNumber().Matches(id))
        {
            string place = code.PlaceOf(call.Index);
            if (FindText(place, number.Value) is { } text && call.Value.Contains("Format")
                && TranslationCheck.Placeholders(text.SC) is [.., var last] && last >= rest.Count)
                build.Fail(place, $"text {text.Id} has {{{last}}} but is given {rest.Count} values");
        }
    }

    private void CheckTexts(SourceText source, Regex ids)
    {
        foreach (Match match in ids.Matches(source.Text))
            FindText(source.PlaceOf(match.Index), match.Groups["id"].Value);
    }

    private LocalizationCfgEntity? FindText(string place, string id)
    {
        var text = LocalizationCfgDBModel.Instance.Get(id.ToInt());
        if (text is null)
            build.Fail(place, $"text {id} has no row");
        return text;
    }

    private void CheckPictures(SourceText source)
    {
        foreach (Match match in QuotedPath().Matches(source.Text))
        {
            string path = match.Groups["path"].Value;
            if ((match.Groups["src"].Success || artFolders.Contains(path.Split('/')[0])) && !Art.Exists(path))
                build.Fail(source.PlaceOf(match.Index), $"there is no picture {path}");
        }
    }

    [GeneratedRegex(@"\b(Texts\.(Get|Format)|Instance\.GetString)\(")]
    private static partial Regex TextCall();

    [GeneratedRegex("""
        "(\\.|[^"\\])*"|'(\\.|[^'\\])'|[][(){},]
        """)]
    private static partial Regex Token();

    // The whole expression, a branch of ?: or an arm of a switch; not a number that is compared or added.
    [GeneratedRegex(@"(?<=(^|[?:]|=>)\s*)\d+(?=\s*($|[:,}]))")]
    private static partial Regex ResultingNumber();

    [GeneratedRegex(@"(?<=\bconst int [^;]*)\b\w*Text(Id)? = (?<id>\d+)\b")]
    private static partial Regex TextConstant();

    // A static class named for texts, such as ProtocolText, holds text ids under names that say what the texts say.
    [GeneratedRegex(@"\bstatic class \w+Text\b")]
    private static partial Regex TextHolder();

    [GeneratedRegex(@"\bconst int \w+ = (?<id>\d+)\b")]
    private static partial Regex IdConstant();

    // Six digits would be a colour.
    [GeneratedRegex("""="#(?<id>\d{1,5})["]""")]
    private static partial Regex LayoutText();

    // A path that something is appended to is only the start of one.
    [GeneratedRegex("""(?<src>\bsrc=)?"(?<path>\w+(/[\w-]+)+)"(?!\s*\+)""")]
    private static partial Regex QuotedPath();

    private sealed class SourceText(string file)
    {
        /// <summary>The file without its comment lines, whose examples need not exist.</summary>
        public string Text { get; } = string.Join('\n', File.ReadLines(file).Select(line => IsComment(line) ? "" : line));

        public string PlaceOf(int index) => $"{file}:{Text.AsSpan(0, index).Count('\n') + 1}";

        private static bool IsComment(string line) => line.TrimStart() is ['/', '/', ..] or ['<', '!', '-', '-', ..];
    }
}
