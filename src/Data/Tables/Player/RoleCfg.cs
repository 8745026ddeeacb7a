/*
 * Supplies the starting profession, level, experience and skills for a new hero. Init turns the
 * comma-separated skill cell into a list of ids, and the get methods simply pass on the columns
 * and that list.
 */
namespace Everfray.Data;

/// <summary>The templates from which heroes are made.</summary>
public sealed class RoleCfgDBModel : AbstractDBModel<RoleCfgDBModel, RoleCfgEntity>
{
    public override string AddressableName => "RoleCfg";
}

/// <summary>A template: a profession and the skills that it learns.</summary>
public sealed class RoleCfgEntity : AbstractEntity
{
    [Column(1)] public int profession { get; set; }
    [Column(2)] public int level { get; set; }
    [Column(3)] public int exp { get; set; }
    [Column(4)] public string name { get; set; } = "";
    [Column(5)] public string skills { get; set; } = ""; // ids separated by commas
    [Column(6)] public string picture { get; set; } = "";
    [Column(7)] public string icon { get; set; } = "";

    public List<int> skillIds { get; private set; } = [];

    /// <summary>
    /// The comma is passed explicitly because this cell does not use the default separator. Ids of
    /// 0 or below are dropped and the order is kept, so "3,0,7" gives 3 and 7.
    /// </summary>
    public override void Init() => skillIds = ListCell.Ints(skills, ',').FindAll(id => id > 0);

    public int getProfession() => profession;

    public int getLevel() => level;

    public int getExp() => exp;

    public string getName() => name;

    public string getSkills() => skills;

    public List<int> getSkillIds() => skillIds;
}
