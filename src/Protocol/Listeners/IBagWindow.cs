namespace Everfray.Protocol;

/// <summary>The bag with its pages. It exists exactly while the game scene does.</summary>
public interface IBagWindow
{
    int EquipPlan_Index { get; set; }

    /// <summary>The re-rolled piece that waits to be kept or dropped.</summary>
    EquipEntity? XiLian_Aft_Equip { get; set; }

    void Flush();

    void FlushEquip(int part);

    void FlushBagCountInfo();

    void FlushEquipPlan();

    void FlushHeChen();

    void FlushSell();

    void FlushXiLian();

    void TieJiangPuSelect(long id);
}
