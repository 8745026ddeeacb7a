namespace Everfray.Data;

/// <summary>The tags that tell the two sides' scene objects apart.</summary>
public static class TagEnum
{
    public static readonly string[] TagKey = ["Enemy", "Player"];

    public enum TagId { Enemy, Player }

    public static string GetKey(TagId id) => TagKey[(int)id];
}
