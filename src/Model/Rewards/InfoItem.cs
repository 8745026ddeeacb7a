namespace Everfray.Model;

/// <summary>One line of the main screen's information feed.</summary>
public sealed class InfoItem
{
    public string InfoType { get; set; } = "";
    public string InfoContent { get; set; } = "";

    /// <summary>The item or piece of equipment that the line tells of; 0 for the sum of coins and experience.</summary>
    public int ItemId { get; set; }
}
