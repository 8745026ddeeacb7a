/*
 * Keeps controllers by name on the widget that declares them. Controller tries the widget itself
 * and then its descendants, EnclosingController climbs from the parent, and both throw a
 * LayoutException when nothing matches.
 */
namespace Everfray.Engine;

public partial class Widget
{
    private Dictionary<string, Controller>? controllers;

    /// <summary>The controller that this widget or its nearest descendant declares. Fails when the layout has none.</summary>
    public Controller Controller(string name = "c1") =>
        (Declares(name) ? this : Nearest(name, static (widget, wanted) => widget.Declares(wanted)))?.controllers![name]
        ?? throw new LayoutException($"\"{Path}\" has no controller \"{name}\".");

    /// <summary>
    /// The dictionary is created on the first declaration; declaring a name again replaces its
    /// controller.
    /// </summary>
    internal void DeclareController(string name) => (controllers ??= [])[name] = new Controller();

    internal Controller EnclosingController(string name) =>
        Parent?.Enclosing(widget => widget.Declares(name))?.controllers![name]
        ?? throw new LayoutException($"Nothing around \"{Path}\" declares the controller \"{name}\".");

    private bool Declares(string name) => controllers?.ContainsKey(name) == true;
}
