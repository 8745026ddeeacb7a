namespace Everfray.Engine;

/// <summary>A window onto something that moves, such as the stage. It is drawn anew in every frame.</summary>
public sealed class Viewport : Widget
{
    /// <summary>Draws into a rectangle in pixels; the canvas is clipped to it.</summary>
    public Action<SKCanvas, SKRect>? Paint { get; set => ChangeLook(ref field, value); }

    private protected override void DrawContent(Painter painter, SKRect area)
    {
        if (Paint is { } paint)
        {
            int saved = painter.Clip(area);
            paint(painter.Canvas, painter.ToPixels(area));
            painter.Canvas.RestoreToCount(saved);
            Screen.Damage(area);
        }

        base.DrawContent(painter, area);
    }
}
