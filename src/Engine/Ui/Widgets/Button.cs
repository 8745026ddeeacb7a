namespace Everfray.Engine;

/// <summary>A widget that sinks under the pointer and sounds when clicked. Its children are its face.</summary>
public sealed class Button : Widget
{
    internal const float PressDepth = 4;

    public Button() => DeclareController(Engine.Controller.Selection);

    /// <summary>The first label of its face.</summary>
    public Label Caption => Tree.OfType<Label>().FirstOrDefault() ?? throw new LayoutException($"\"{Path}\" has no label.");

    internal override bool IsInteractive => true;
}
