/*
 * Holds one reward's type, id, count and optional equipment extras, and renders it as the text
 * entry that the list joins with commas. The list finds entries by type and id, and merges a
 * repeat by calling addCount on the item it already holds.
 */
namespace Everfray.Model;

public sealed partial class AwardItems
{
    /// <summary>One reward. Only equipment has the extras: godly ratio, punch size and the full-attribute flag.</summary>
    public sealed class Item
    {
        public Item()
        {
        }

        /// <summary>
        /// Leaves type at 0; callers set it in an object initializer.
        /// </summary>
        public Item(int itemId, int itemCount) => (id, count) = (itemId, itemCount);

        public int type { get; set; }
        public int id { get; set; }
        public int count { get; set; }
        public int level { get; set; }
        public int quality { get; set; }
        public int godlyRatio { get; set; }
        public int punchSize { get; set; }
        public bool isFullAttr { get; set; }

        public int getType() => type;
        public void setType(int value) => type = value;
        public int getId() => id;
        public void setId(int value) => id = value;
        public int getCount() => count;
        public void setCount(int value) => count = value;
        public int getLevel() => level;
        public void setLevel(int value) => level = value;
        public int getQuality() => quality;
        public void setQuality(int value) => quality = value;
        public int getGodlyRatio() => godlyRatio;
        public void setGodlyRatio(int value) => godlyRatio = value;
        public int getPunchSize() => punchSize;
        public void setPunchSize(int value) => punchSize = value;
        public void setFullAttr(bool value) => isFullAttr = value;

        /// <summary>
        /// Changes this object in place, so whoever shares the instance sees the new count; clone
        /// gives an independent one.
        /// </summary>
        public void addCount(int more) => count += more;

        /// <summary>A copy without the extras.</summary>
        public Item clone() => new(id, count) { type = type, level = level, quality = quality };

        /// <summary>
        /// One extra is enough to switch to six parts, in the order that initByString reads them.
        /// Type 1, id 5, count 2 with punch size 3 gives "1_5_2_0_3_0"; without extras it gives
        /// "1_5_2". Level and quality are not part of the text.
        /// </summary>
        public override string ToString() => godlyRatio > 0 || punchSize > 0 || isFullAttr
            ? $"{type}_{id}_{count}_{godlyRatio}_{punchSize}_{(isFullAttr ? 1 : 0)}"
            : $"{type}_{id}_{count}";
    }
}
