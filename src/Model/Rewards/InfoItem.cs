namespace Everfray.Model;

/// <summary>One line of the main screen's information feed.</summary>
public sealed class InfoItem
{
    public string InfoType { get; set; } = "";
    public string InfoContent { get; set; } = "";
}
