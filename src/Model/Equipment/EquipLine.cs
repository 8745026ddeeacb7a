namespace Everfray.Model;

/// <summary>
/// One line of a piece. A random line names an attribute and the value added to it; a re-roll line names a row of the re-roll
/// table and its strength in per cent.
/// </summary>
public readonly record struct EquipLine(int Type, int Value)
{
    public bool IsPresent => Type > 0;
}
