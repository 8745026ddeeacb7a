namespace Everfray.UI;

/// <summary>What the bag's grid lists.</summary>
public enum BagType
{
    Bag,

    /// <summary>The storage.</summary>
    Story,

    /// <summary>Items, then runes.</summary>
    Item,

    /// <summary>The worn pieces that can be re-rolled.</summary>
    XiLianEquiped,

    /// <summary>Every piece in the bag, on the re-roll page.</summary>
    XiLianAll,
}
