/*
 * Carries the part, ids, strength and gems of one worn piece as plain data, through properties and
 * matching get and set methods. RoleInfo collects these objects in equips_.
 */
namespace Everfray.Model;

/// <summary>A piece that a fighter wears.</summary>
public sealed class RoleEquip
{
    public int part_ { get; set; }
    public long equipId_ { get; set; }
    public int equipItemId_ { get; set; }
    public int strength_ { get; set; }

    public List<Equip.GemInfo> gemInfo_ { get; private set; } = [];

    public int getPart() => part_;
    public void setPart(int value) => part_ = value;
    public long getEquipId() => equipId_;
    public void setEquipId(long value) => equipId_ = value;
    public int getEquipItemId() => equipItemId_;
    public void setEquipItemId(int value) => equipItemId_ = value;
    public int getStrength() => strength_;
    public void setStrength(int value) => strength_ = value;

    /// <summary>
    /// Hands out the live list, so changes made by the caller show in the piece.
    /// </summary>
    public List<Equip.GemInfo> getGemInfoList() => gemInfo_;
    public int getGemInfoCount() => gemInfo_.Count;
    public Equip.GemInfo getGemInfo(int index) => gemInfo_[index];
    /// <summary>
    /// Creates nothing: like getGemInfo, it throws when the index is out of range.
    /// </summary>
    public Equip.GemInfo GemInfoOrBuilder(int index) => gemInfo_[index];
    public void addGemInfo(Equip.GemInfo gem) => gemInfo_.Add(gem);

    public void initFields()
    {
        (part_, equipId_, equipItemId_, strength_) = (0, 0, 0, 0);
        // A new list, not a cleared one, so a list fetched earlier keeps its gems.
        gemInfo_ = [];
    }
}
