namespace Everfray.Engine;

public partial class Widget
{
    /// <summary>How far a badge, an outline or a shadow may reach beyond its widget and still be redrawn with it.</summary>
    internal const float Overhang = 24;

    private const float DisabledAlpha = 0.55f;

    public Skin? Skin { get; set => ChangeLook(ref field, value); }

    /// <summary>Stands in for the skin's "tint" colour, as an item's quality does in its frame.</summary>
    public SKColor Tint { get; set => ChangeLook(ref field, value); } = SKColors.White;

    public float Alpha { get; set => ChangeLook(ref field, value); } = 1;

    /// <summary>About the centre; for short animations, as it moves neither the layout nor the hit test.</summary>
    public float Scale
    {
        get;
        set
        {
            Invalidate();
            field = value;
            Invalidate();
        }
    } = 1;

    /// <summary>Chosen among its like: a tab, a ticked box, a picked cell. Children can follow it as the page "selected".</summary>
    public bool Selected
    {
        get;
        set
        {
            ChangeLook(ref field, value);
            if (controllers?.GetValueOrDefault(Engine.Controller.Selection) is { } selection)
                selection.SelectedIndex = value ? 1 : 0;
        }
    }

    /// <summary>Asks for the widget's area to be drawn again.</summary>
    public void Invalidate()
    {
        if (Screen.IsAllDamaged || !IsShown)
            return;
        var area = CanvasBounds;
        float growth = Math.Max(Scale - 1, 0) / 2;
        area.Inflate(Overhang + (area.Width * growth), Overhang + (area.Height * growth));
        Screen.Damage(area);
    }

    internal void Draw(Painter painter, SKPoint origin)
    {
        var area = SKRect.Create(origin + Bounds.Location, Bounds.Size);
        if (!IsPresent || Alpha <= 0 || Scale <= 0 || (Scale == 1 && !painter.Reaches(area)))
            return;

        var skin = Skin?.For(Enabled, Selected, Screen.Pointer.IsOver(this), Screen.Pointer.IsPressing(this));
        var (alpha, ink) = (painter.Alpha, painter.Ink);
        painter.Alpha *= Enabled ? Alpha : Alpha * DisabledAlpha;
        painter.Ink = skin?.Ink ?? ink;
        int saved = Scale == 1 ? -1 : painter.ScaleAbout(area, Scale);

        if (Screen.Pointer.IsPressing(this) && Enabled && this is Button)
            area.Offset(0, Engine.Button.PressDepth);
        skin?.Draw(painter, area, Tint);
        DrawContent(painter, area);

        if (saved >= 0)
            painter.Canvas.RestoreToCount(saved);
        (painter.Alpha, painter.Ink) = (alpha, ink);
    }

    private protected virtual void DrawContent(Painter painter, SKRect area)
    {
        foreach (var child in children)
            child.Draw(painter, area.Location - ScrollOffset);
    }

    private protected void ChangeLook<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        Invalidate();
    }
}
