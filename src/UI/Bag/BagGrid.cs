/*
 * Lists what the chosen tab holds in one scrolling grid: equipment, or stacks of items followed by
 * runes. The tab and part controllers hold the choice. A click goes through Choose, which turns
 * them and calls Flush; Flush sizes the list, fills its cells from the front and clears the rest.
 */
namespace Everfray.UI;

/// <summary>The grid under the character and re-roll pages, with its tabs and its filter by part.</summary>
internal sealed class BagGrid
{
    private readonly Controller tab;
    private readonly Controller filter;
    private readonly Label BagSize_Text;
    private readonly Widget emptyNote;
    private readonly ListView list;
    private readonly List<UIEquipIcon> bags = [];

    public BagGrid(Widget window)
    {
        tab = window.Controller("bag-type");
        filter = window.Controller("part");
        BagSize_Text = window.Label("中部选择/格子数");
        emptyNote = window.Child("empty-grid");
        list = window.List("道具框");
        // Wraps a cell the first time its index comes up and does nothing later, since Flush draws
        // the contents. New indices must arrive in ascending order from 0, or bags[i] would no
        // longer belong to cell i.
        list.ItemRenderer = (index, cell) =>
        {
            if (index == bags.Count)
                bags.Add(new UIEquipIcon(cell));
        };

        window.Child("中部选择/箭头按钮1").Clicked += () => Choose(BagType.Bag, equipPart);
        window.Child("中部选择/箭头按钮2").Clicked += () => Choose(BagType.Item, equipPart);
        window.Child("中部选择/箭头按钮3").Clicked += () => Choose(BagType.Story, equipPart);
        window.Child("中部选择/扩容按钮").Clicked += () => UITanChuang1Panel.Instance?.OpenPanel(
            bagType == BagType.Bag ? TianChuangEnumType.BagExtend : TianChuangEnumType.StoryExtend);
        foreach (int part in Enumerable.Range(0, RoleEntity.PartCount + 1))
            window.Child($"装备底/n{part}").Clicked += () => Choose(bagType, (Const.equipPart)part);
    }

    /// <summary>
    /// The controller's pages follow the order of BagType's members, so Story is page 1 and Item
    /// page 2; reordering the enum would turn to the wrong page.
    /// </summary>
    private BagType bagType => (BagType)tab.SelectedIndex;

    private Const.equipPart equipPart => (Const.equipPart)filter.SelectedIndex;

    /// <summary>Turns to a tab with every part showing. The caller redraws.</summary>
    public void Reset(BagType type) => Turn(type, Const.equipPart.None);

    /// <summary>The equipment of the present tab, in stored order.</summary>
    public List<EquipEntity> Pieces()
    {
        // Of these lists, only the Bag tab's heeds the part filter. There and among the worn
        // pieces, one without a Row drops out, as null > 0 is false.
        var data = UserData.Player.playerData;
        return bagType switch
        {
            BagType.Bag => data.GetBagEquipEntities()
                .FindAll(piece => piece.Row is { } row && (equipPart == Const.equipPart.None || row.part == (int)equipPart)),
            BagType.Story => data.getStoryEntities(),
            BagType.XiLianEquiped => data.GetBagEquipedEntities().FindAll(piece => piece.Row?.AddAttCount > 0),
            BagType.XiLianAll => data.GetBagEquipEntities(),
            _ => [],
        };
    }

    public void Flush(long selectedId = 0)
    {
        int filled = bagType == BagType.Item ? ShowStacks() : ShowPieces(selectedId);
        // With 50 slots and 12 entries, cells 12 to 49 are emptied here, which removes what a
        // fuller tab left in them.
        for (int i = filled; i < list.Count; i++)
            bags[i].UnShow();
        emptyNote.Visible = filled == 0;
        FlushBagCountInfo();
    }

    public void FlushBagCountInfo() => BagSize_Text.Text = bagType == BagType.Bag
        ? EquipUtil.getBagCountInfo(UserData.Player)
        : EquipUtil.getStorageountInfo(UserData.Player);

    private int ShowPieces(long selectedId)
    {
        var pieces = Pieces();
        // Zip stops at the shorter side, so the cells must exist before the pairing, or the last
        // pieces would be left out.
        MakeRoomFor(pieces.Count);
        foreach (var (cell, piece) in bags.Zip(pieces))
        {
            cell.Show(piece);
            if (piece.Id == selectedId)
                cell.Select();
        }

        return pieces.Count;
    }

    private int ShowStacks()
    {
        var data = UserData.Player.playerData;
        var (items, runes) = (data.GetItemEntitiesForBag(), data.GetFuWenEntitysForBag());
        MakeRoomFor(items.Count + runes.Count);
        foreach (var (cell, item) in bags.Zip(items))
            cell.Show(item);
        // Runes follow the items, last one first: with 4 items and 3 runes, the third rune lands
        // in cell 4 and the first in cell 6. Enumerable.Reverse leaves the source list in its own
        // order.
        foreach (var (cell, rune) in bags.Skip(items.Count).Zip(Enumerable.Reverse(runes)))
            cell.Show(rune);
        return items.Count + runes.Count;
    }

    /// <summary>The storage and the items can outnumber the bag's slots, and all of them must be in reach.</summary>
    private void MakeRoomFor(int entries) => list.Count = Math.Max(UserData.Player.State.getEquipBagSize(), entries);

    private void Choose(BagType type, Const.equipPart part)
    {
        Turn(type, part);
        Flush();
    }

    private void Turn(BagType type, Const.equipPart part) =>
        (tab.SelectedIndex, filter.SelectedIndex, list.Position) = ((int)type, (int)part, 0);
}
