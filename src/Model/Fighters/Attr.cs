namespace Everfray.Model;

/// <summary>One attribute value of a fighter description.</summary>
public sealed class Attr
{
    public int attrId_ { get; set; }
    public long attrValue_ { get; set; }

    public void setAttrId(int value) => attrId_ = value;
    public void setAttrValue(long value) => attrValue_ = value;
}
