/*
 * Draws the furnace from SelectEquipEntitys and EquipEntitys without changing either. FlushSelect
 * covers the chosen pieces, the bag grid, the counter and the buttons, while FlushCanGetItems
 * covers the materials to expect. Code that changes the choice calls FlushChoice afterwards, which
 * runs both and so keeps the preview in step with the chosen pieces.
 */
namespace Everfray.UI;

public sealed partial class UIRongLianPanel
{
    private const int PreviewCells = 12;

    private readonly UIEquipIcon[] Select_Cell;
    private readonly UIEquipIcon[] GetItem_Cell;
    private readonly CellList<UIEquipIcon> Equips_Cell;
    private readonly Label Count_Text;
    private readonly Widget emptyNote;
    private readonly Button upBtn;
    private readonly Button smeltBtn;

    /// <summary>
    /// Maps item id to count, and is worked out from the choice at each read, so there is no stored
    /// copy to go stale.
    /// </summary>
    private Dictionary<int, int> GetItemEntities => SmeltRules.Preview(SelectEquipEntitys);

    public void FlushSelect()
    {
        Fill(Select_Cell, SelectEquipEntitys, (cell, piece) => cell.Show(piece));
        Equips_Cell.Show(EquipEntitys, (cell, piece) =>
        {
            cell.Show(piece);

            // The selection frame alone is hard to tell from the frame of an orange piece.
            bool isChosen = cell.obj.Child("chosen").Visible = SelectEquipEntitys.Contains(piece);
            if (isChosen)
                cell.Select();
        });
        Count_Text.Text = $"{SelectEquipEntitys.Count}/{SmeltRules.MaxPieces}";
        emptyNote.Visible = EquipEntitys.Count == 0;
        upBtn.Enabled = EquipEntitys.Count > 0;
        smeltBtn.Enabled = SelectEquipEntitys.Count > 0;
    }

    public void FlushCanGetItems() => Fill(
        GetItem_Cell,
        GetItemEntities,
        (cell, entry) => cell.Show(new ItemEntity { itemId = entry.Key, itemCount = (ulong)entry.Value }));

    private static void Fill<TEntry>(UIEquipIcon[] cells, IEnumerable<TEntry> entries, Action<UIEquipIcon, TEntry> show)
    {
        // Blanking comes first because Zip stops at the shorter side: 3 entries over 12 cells fill
        // 3 and leave 9 blank. A 13th entry would get no cell.
        foreach (var cell in cells)
            cell.UnShow();
        foreach (var (cell, entry) in cells.Zip(entries))
            show(cell, entry);
    }

    private void FlushChoice()
    {
        FlushSelect();
        FlushCanGetItems();
    }
}
