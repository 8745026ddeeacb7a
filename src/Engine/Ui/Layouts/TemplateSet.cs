/*
 * Rewrites a layout's element tree by substituting declared templates. Expand walks the tree from
 * the root; where an element's name is a template's, Apply builds the filled body and Expand runs
 * on that again, so a body may itself use templates. Other elements are rebuilt with their
 * attributes and child elements only, so text and comments drop out.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Everfray.Engine;

/// <summary>Replaces each use of a template by the template's body, until only the toolkit's own elements remain.</summary>
internal sealed partial class TemplateSet
{
    private readonly Dictionary<XName, XElement> templates = [];

    public TemplateSet(IEnumerable<XElement> declarations)
    {
        foreach (var template in declarations)
        {
            if (!templates.TryAdd((string)template.Attribute("name")!, template))
                throw new LayoutException($"the template <{template.Attribute("name")!.Value}> is declared twice");
        }
    }

    public XElement Expand(XElement element) => templates.TryGetValue(element.Name, out var template)
        ? Expand(Apply(template, element))
        : new XElement(element.Name, element.Attributes(), element.Elements().Select(Expand));

    /// <summary>
    /// The template's attributes other than name are its parameters, and their values are the
    /// defaults.
    /// </summary>
    private static XElement Apply(XElement template, XElement use)
    {
        var arguments = template.Attributes().Where(parameter => parameter.Name != "name")
            .ToDictionary(parameter => parameter.Name.LocalName, parameter => (use.Attribute(parameter.Name) ?? parameter).Value);
        // A copy, because the declaration serves later uses too.
        var body = new XElement(template.Elements().Single());
        foreach (var attribute in body.DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.Contains('$')))
        {
            // With title="Bag", a body's "$title!" becomes "Bag!".
            attribute.Value = Parameter().Replace(attribute.Value, match => arguments.GetValueOrDefault(match.Groups[1].Value)
                ?? throw new LayoutException($"<{use.Name}> has no parameter {match.Value}"));
        }

        // Runs after substitution, so an empty argument can switch off a part or, below, drop an
        // attribute.
        body.Descendants().Where(part => part.Attribute("if")?.Value == "").Remove();
        body.DescendantsAndSelf().Attributes().Where(attribute => attribute.Name == "if" || attribute.Value == "").Remove();
        // What is no parameter goes to the body's root and overrides it there.
        foreach (var attribute in use.Attributes().Where(attribute => !arguments.ContainsKey(attribute.Name.LocalName)))
            body.SetAttributeValue(attribute.Name, attribute.Value);

        if (body.Descendants("slot").FirstOrDefault() is { } slot)
            slot.ReplaceWith(use.Elements());
        else
            body.Add(use.Elements());
        return body;
    }

    [GeneratedRegex(@"\$([a-z][a-z0-9-]*)")]
    private static partial Regex Parameter();
}
