namespace Everfray.Model;

/// <summary>The attribute list of a fighter description.</summary>
public sealed class AttrInfo
{
    public List<Attr> Attrs { get; } = [];

    public void addAttribute(Attr attr) => Attrs.Add(attr);
}
