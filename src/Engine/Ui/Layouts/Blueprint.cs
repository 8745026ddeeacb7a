/*
 * Compiles a layout element into a factory, a list of settings and child blueprints, so that Build
 * only runs delegates and reads no XML. The constructor recurses through the element's children,
 * and names or values it cannot read throw there, before any widget exists. Build can then be
 * called repeatedly, each time for a new tree.
 */
using System.Xml.Linq;

namespace Everfray.Engine;

/// <summary>An element of a layout with its attributes parsed, so that a list can stamp out hundreds of cells quickly.</summary>
internal sealed class Blueprint
{
    private readonly Func<Widget> create;
    private readonly Action<Widget>[] settings;
    private readonly Blueprint[] children;

    public Blueprint(XElement element)
    {
        children = [.. element.Elements().Select(child => new Blueprint(child))];
        // With no flow given, a "columns" attribute is enough to make it a grid.
        string flow = (string?)element.Attribute("flow") ?? (element.Attribute("columns") is null ? "column" : "grid");
        if (element.Name == "list")
        {
            var cell = children is [var only] ? only : throw new LayoutException("a <list> holds exactly one element, its cell");
            var content = Factory(flow);
            create = () => new ListView(content(), parent => cell.Build(parent));
            // The list builds its cell itself whenever its count outgrows its cells, so Build must
            // not add one as well.
            children = [];
        }
        else if (element.Name == "scroll")
        {
            var content = Factory(flow);
            create = () => new ScrollView(content());
        }
        else
        {
            create = Factory(element.Name.LocalName);
        }

        // The style goes first, so that the element's own attributes win.
        var style = element.Attribute("style") is { } name ? Theme.Style(name.Value) : [];
        settings =
        [
            .. style.Concat(element.Attributes()).Where(attribute => attribute.Name.LocalName is not ("style" or "flow"))
                .Select(attribute => LayoutAttributes.Parse(attribute.Name.LocalName, attribute.Value)),
        ];
    }

    public Widget Build(Widget? parent)
    {
        var widget = create();
        // Attached before its settings run, since those that follow pages look for a controller
        // among the enclosing widgets. For the same reason children come last, after this widget
        // has declared its own controllers.
        parent?.Add(widget);
        foreach (var apply in settings)
            apply(widget);
        foreach (var child in children)
            child.Build(widget);
        return widget;
    }

    private static Func<Widget> Factory(string element) => element switch
    {
        "layout" or "stack" or "space" => () => new Widget(),
        "row" => () => new Row(),
        "column" => () => new Column(),
        "grid" => () => new Grid(),
        "label" => () => new Label(),
        "image" => () => new Picture(),
        "button" => () => new Button(),
        "progress" => () => new ProgressBar(),
        "input" => () => new TextInput(),
        "viewport" => () => new Viewport(),
        _ => throw new LayoutException($"<{element}> is neither a widget nor a template"),
    };
}
