/*
 * Gives the members of Const.buff names that say what the rules do with them. A name carries no
 * behaviour: the effect arises where a rule looks the id up on a fighter, chiefly in
 * BuffedAttributes for attributes and in BuffUtil for skipped actions. The strength comes from the
 * values on the BattleBuff found, so one id can be weak or strong. To change an effect, change the
 * rule that reads the id.
 */
namespace Everfray.Battle;

/// <summary>The buff ids that the rules read, named for what they do.</summary>
public static class Buff
{
    // Warrior
    public const Const.buff Gash = Const.buff.撕裂流血;
    public const Const.buff Bulwark = Const.buff.盾墙防御;
    /// <summary>
    /// Cuts speed by a rate taken from its first value; a rate below 1 changes nothing.
    /// </summary>
    public const Const.buff Slow = Const.buff.断筋;
    public const Const.buff Bleed = Const.buff.流血;
    public const Const.buff SureCrit = Const.buff.鲁莽;
    public const Const.buff CritDamage = Const.buff.爆伤;

    // Mage
    public const Const.buff Frost = Const.buff.寒冰箭;
    /// <summary>
    /// Weakens the fighter that carries it: the product of its two values is taken from the bonus
    /// on both attack and fixed damage.
    /// </summary>
    public const Const.buff Arcane = Const.buff.奥术飞弹;
    public const Const.buff Burn = Const.buff.火球术;
    public const Const.buff IceShield = Const.buff.寒冰护体;
    /// <summary>
    /// Not a stronger Frost to the rules: this id makes BuffUtil skip the action, while Frost
    /// lowers defence.
    /// </summary>
    public const Const.buff Frozen = Const.buff.强化寒冰箭;
    public const Const.buff Surge = Const.buff.强化奥术飞弹;

    // Archer
    public const Const.buff Poison = Const.buff.毒蛇钉刺;
    public const Const.buff Daze = Const.buff.震荡射击;
    public const Const.buff Mark = Const.buff.猎人印记;
    public const Const.buff Quickness = Const.buff.狂野怒火;

    // Companions
    public const Const.buff HolyShield = Const.buff.真言术盾;
    /// <summary>
    /// Both this totem and EarthTotem hold a rate in the first value and a flat amount in the
    /// second; this one serves fixed damage, the other fixed defence.
    /// </summary>
    public const Const.buff FireTotem = Const.buff.火焰图腾;
    public const Const.buff EarthTotem = Const.buff.大地图腾;
    /// <summary>
    /// The first value is flat speed and the second is flat fixed damage.
    /// </summary>
    public const Const.buff Haste = Const.buff.嗜血;
    public const Const.buff WindTotem = Const.buff.风之图腾;
    /// <summary>
    /// Hits two attributes: the first value cuts the attack bonus, the second is a flat loss of
    /// defence.
    /// </summary>
    public const Const.buff Curse = Const.buff.鲁莽诅咒;
    public const Const.buff BloodPrice = Const.buff.生命分流;
    public const Const.buff Thirst = Const.buff.邪甲术;

    // Accessories and monsters
    public const Const.buff Evasion = Const.buff.狂暴者召唤;
    /// <summary>
    /// Raises attack, critical rate and hit by the product of its two values.
    /// </summary>
    public const Const.buff Growth = Const.buff.成长;
    public const Const.buff Agility = Const.buff.灵巧;
    public const Const.buff Unyielding = Const.buff.不屈;

    // Attack items, each with a greater kind
    public const Const.buff Blind = Const.buff.退化光线;
    public const Const.buff GreaterBlind = Const.buff.退化激光;
    public const Const.buff Boots = Const.buff.火箭靴;
    public const Const.buff GreaterBoots = Const.buff.超级火箭靴;
    public const Const.buff Cloak = Const.buff.破旧的隐形器;
    public const Const.buff GreaterCloak = Const.buff.隐形装置;
    public const Const.buff Sunder = Const.buff.防御破坏器;
    public const Const.buff GreaterSunder = Const.buff.防御毁灭器;
    public const Const.buff Firebomb = Const.buff.燃烧弹;
    public const Const.buff GreaterFirebomb = Const.buff.高级燃烧弹;
    public const Const.buff Enlarge = Const.buff.放大器;
    public const Const.buff GreaterEnlarge = Const.buff.巨化器;

    // Elixirs; an unstable one has a drawback in its second value
    public const Const.buff CritElixir = Const.buff.爆发药剂;
    /// <summary>
    /// The drawback often falls on another attribute: here critical damage, for the dodge elixir
    /// fixed defence, for the iron elixir resilience, and for the force and might elixirs the lower
    /// bound of attack.
    /// </summary>
    public const Const.buff UnstableCritElixir = Const.buff.不稳定的爆发药剂;
    public const Const.buff ForceElixir = Const.buff.强攻药剂;
    public const Const.buff UnstableForceElixir = Const.buff.不稳定的强攻药剂;
    public const Const.buff DodgeElixir = Const.buff.闪避药剂;
    public const Const.buff UnstableDodgeElixir = Const.buff.不稳定的闪避药剂;
    public const Const.buff StoneElixir = Const.buff.化石药剂;
    public const Const.buff UnstableStoneElixir = Const.buff.不稳定的化石药剂;
    public const Const.buff IronElixir = Const.buff.铁盾药剂;
    public const Const.buff UnstableIronElixir = Const.buff.不稳定的铁盾药剂;
    public const Const.buff MightElixir = Const.buff.掌控药剂;
    public const Const.buff UnstableMightElixir = Const.buff.不稳定的掌控药剂;
}
