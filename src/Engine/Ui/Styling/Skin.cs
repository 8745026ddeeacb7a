namespace Everfray.Engine;

/// <summary>The rounded box behind a widget, with the skins that replace it in other states.</summary>
public sealed partial class Skin
{
    public SKColor Fill { get; internal set; } = SKColors.Empty;

    /// <summary>Makes the fill a gradient down to this colour.</summary>
    public SKColor? FillTo { get; internal set; }

    public SKColor Stroke { get; internal set; } = SKColors.Empty;

    public float StrokeWidth { get; internal set; }

    public float Radius { get; internal set; }

    /// <summary>The opacity of a highlight along the top.</summary>
    public float Gloss { get; internal set; }

    /// <summary>The depth of a dark edge below, which makes a button stand out.</summary>
    public float Lip { get; internal set; }

    /// <summary>How strongly the widget's tint washes the fill; above 0 the stroke takes the tint too.</summary>
    public float Wash { get; internal set; }

    /// <summary>The colour of labels on it that have none of their own.</summary>
    public SKColor? Ink { get; internal set; }

    internal Skin? Hover { get; set; }

    internal Skin? Pressed { get; set; }

    internal Skin? Disabled { get; set; }

    internal Skin? Selected { get; set; }

    internal Skin Copy() => (Skin)MemberwiseClone();

    internal Skin For(bool enabled, bool selected, bool hovered, bool pressed) =>
        selected && Selected is not null ? Selected.For(enabled, selected: false, hovered, pressed)
        : !enabled ? Disabled ?? this
        : pressed ? Pressed ?? Hover ?? this
        : hovered ? Hover ?? this
        : this;
}
