using System.Globalization;

namespace Everfray.Data;

/// <summary>Holds the attribute cell that the equipment, rune, accessory and title tables share.</summary>
public static class EquipCfg
{
    public static string GetJobName() => "";

    /// <summary>An attribute and its value or range: "Maxkanji:+120", "Crit:+5%", "Hp:100-200", "Skill:1001-3".</summary>
    public sealed class AttrValue
    {
        private const string SkillKey = "Skill";

        /// <summary>A <see cref="Const.attr"/>; 0 for an unknown key or a malformed cell.</summary>
        public int attrId { get; set; }

        /// <summary>The lower value; for a skill line, the levels that it adds.</summary>
        public int minVal { get; set; }

        /// <summary>The upper value, taken where a single one is needed; for a skill line, the skill id.</summary>
        public int maxVal { get; set; }

        public Const.attr Attribute => (Const.attr)attrId;

        public static AttrValue Parse(string cell)
        {
            var value = new AttrValue();
            value.init(cell);
            return value;
        }

        public bool init(string info)
        {
            if (info.Split(':') is not [var name, var value])
                return true;

            attrId = (int)SysBasicCfg.GetAttrType(name);
            string number = value.Replace("+", "");
            if (value.StartsWith('+'))
            {
                minVal = maxVal = value.EndsWith('%') ? Percent(number.Replace("%", "")) : ListCell.Int(number);
            }
            else if (value.Contains('-'))
            {
                var (first, second) = ListCell.Pair(value, '-');
                (minVal, maxVal) = name == SkillKey ? (second, first) : (first, second);
            }
            else
            {
                maxVal = number.Contains("all") ? 0 : ListCell.Int(number);
                minVal = name == SkillKey ? 1 : maxVal;
            }
            return true;
        }

        public bool isValid() => attrId > 0 && minVal >= 0 && minVal <= maxVal;

        /// <summary>A draw below <see cref="maxVal"/>; 0 for an inverted range.</summary>
        public int randomAttrValue() => minVal > maxVal ? 0 : RandomHelper.RandomNumber(minVal, maxVal);

        public int getAttrId() => attrId;

        public int getMinVal() => minVal;

        public int getMaxVal() => maxVal;

        // In binary floating point 0.29 x 100 would truncate to 28.
        private static int Percent(string number) =>
            (int)(decimal.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture) * 100);
    }
}
