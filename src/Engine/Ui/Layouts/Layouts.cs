using System.Xml.Linq;

namespace Everfray.Engine;

/// <summary>Builds widgets from the layout files; docs/layouts.md describes the format.</summary>
public static class Layouts
{
    private const string TemplateFolder = "ui/templates";

    private static readonly Dictionary<string, Blueprint> Compiled = [];
    private static XElement[]? sharedTemplates;

    /// <summary>Gives the text that a layout names as "#12", in the player's language.</summary>
    public static Func<int, string> TextSource { get; set; } = id => $"#{id}";

    /// <summary>Every layout of the content, such as "main/bag".</summary>
    public static IEnumerable<string> Names => ContentFiles.List("ui", "*.xml")
        .Where(path => path != "ui/theme.xml" && !path.StartsWith(TemplateFolder, StringComparison.Ordinal))
        .Select(path => path["ui/".Length..^".xml".Length]);

    public static Widget Build(string name)
    {
        if (!Compiled.TryGetValue(name, out var blueprint))
            Compiled[name] = blueprint = Compile(name, LayoutFile.Read($"ui/{name}.xml"));
        return blueprint.Build(parent: null);
    }

    /// <summary>Builds a layout that is not a file.</summary>
    public static Widget Parse(string name, string xml) => Compile(name, XElement.Parse(xml)).Build(parent: null);

    private static Blueprint Compile(string name, XElement layout)
    {
        sharedTemplates ??= [.. ContentFiles.List(TemplateFolder, "*.xml").SelectMany(path => LayoutFile.Read(path).Elements())];
        try
        {
            var templates = new TemplateSet(sharedTemplates.Concat(layout.Elements("template")));
            layout.Elements("template").Remove();
            layout.SetAttributeValue("name", name);
            return new Blueprint(templates.Expand(layout));
        }
        catch (Exception error) when (error is LayoutException or FormatException)
        {
            throw new LayoutException($"Layout \"{name}\": {error.Message}", error);
        }
    }
}
