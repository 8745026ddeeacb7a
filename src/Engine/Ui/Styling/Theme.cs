/*
 * Serves colours, skins and text styles by name from dictionaries that the first lookup fills.
 * Color, Skin and Style go through Lookup, which calls Load while nothing is loaded and throws for
 * a name that the theme lacks. Load resolves names through the same methods, so the order of the
 * elements in the theme file matters. A colour written with # needs no theme file.
 */
using System.Xml.Linq;

namespace Everfray.Engine;

/// <summary>The named colours, skins and text styles of <c>ui/theme.xml</c>.</summary>
public static class Theme
{
    private static readonly Dictionary<string, SKColor> Colors = [];
    private static readonly Dictionary<string, Skin> Skins = [];
    private static readonly Dictionary<string, XElement> Styles = [];
    private static bool isLoaded;

    /// <summary>A named colour, or one written as #RRGGBB or #RRGGBBAA.</summary>
    public static SKColor Color(string name) => name.StartsWith('#') ? RichText.ParseHex(name[1..]) : Lookup(Colors, name, "colour");

    public static Skin Skin(string name) => Lookup(Skins, name, "skin");

    /// <summary>The attributes that a text style stands for.</summary>
    internal static IEnumerable<XAttribute> Style(string name) =>
        Lookup(Styles, name, "style").Attributes().Where(attribute => attribute.Name != "name");

    private static T Lookup<T>(Dictionary<string, T> entries, string name, string kind)
    {
        if (!isLoaded)
            Load();
        return entries.TryGetValue(name, out var entry) ? entry : throw new LayoutException($"The theme has no {kind} \"{name}\".");
    }

    private static void Load()
    {
        var theme = LayoutFile.Read("ui/theme.xml");
        // Set before the entries are read, because Color and Skin come back through Lookup and
        // would otherwise load again without end. A failed read leaves it unset, so the next
        // lookup tries again.
        isLoaded = true;
        foreach (var color in theme.Elements("color"))
            Colors[NameOf(color)] = Color((string)color.Attribute("value")!);
        foreach (var style in theme.Elements("style"))
            Styles[NameOf(style)] = style;
        // A skin named by "like" must stand higher in the file, as Skin finds only those already
        // read.
        foreach (var skin in theme.Elements("skin"))
            Skins[NameOf(skin)] = ReadSkin(skin, skin.Attribute("like") is { } like ? Skin(like.Value) : new Skin());

        static string NameOf(XElement element) => (string)element.Attribute("name")!;
    }

    private static Skin ReadSkin(XElement element, Skin basis)
    {
        // Works on a copy, as the basis is a skin in its own right; attributes left out keep its
        // values.
        var skin = basis.Copy();
        skin.Fill = ColorOf("fill") ?? skin.Fill;
        skin.FillTo = ColorOf("fill-to") ?? skin.FillTo;
        skin.Stroke = ColorOf("stroke") ?? skin.Stroke;
        skin.Ink = ColorOf("ink") ?? skin.Ink;
        skin.StrokeWidth = (float?)element.Attribute("stroke-width") ?? skin.StrokeWidth;
        skin.Radius = (float?)element.Attribute("radius") ?? skin.Radius;
        skin.Gloss = (float?)element.Attribute("gloss") ?? skin.Gloss;
        skin.Lip = (float?)element.Attribute("lip") ?? skin.Lip;
        skin.Wash = (float?)element.Attribute("wash") ?? skin.Wash;
        (skin.Hover, skin.Pressed, skin.Disabled, skin.Selected) = (null, null, null, null);
        (skin.Hover, skin.Pressed, skin.Disabled, skin.Selected) = (State("hover"), State("pressed"), State("disabled"), State("selected"));
        return skin;

        SKColor? ColorOf(string attribute) => element.Attribute(attribute) is { } value ? Color(value.Value) : null;

        // The basis is this skin with its values set and its states cleared, so a hover element
        // with only a fill keeps the radius and stroke, and states of a "like" skin are not taken
        // over.
        Skin? State(string name) => element.Element(name) is { } state ? ReadSkin(state, skin) : null;
    }
}
