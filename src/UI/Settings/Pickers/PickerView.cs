namespace Everfray.UI;

/// <summary>What the two item pickers share: the box that describes the chosen item, and knowing when to redraw.</summary>
internal sealed class PickerView(Widget picker)
{
    private const int NothingChosenText = 1905;

    private readonly Label name = picker.Label("chosen-name");
    private readonly Label effect = picker.Label("chosen-effect");
    private (int Id, ulong Count)[] offered = [];
    private int shownChoice;

    /// <summary>Describes the choice, and notes what the cells show.</summary>
    public void Show(IEnumerable<int> itemIds, int choice)
    {
        (offered, shownChoice) = ([.. itemIds.Select(id => (id, Owned(id)))], choice);
        var row = itemCfgDBModel.Instance.Get(choice);
        name.Visible = row is not null;
        name.Show(row?.GetItemName() ?? "", Quality.ColorOf(row?.quality ?? Quality.Plain));
        effect.Text = row?.GetItemDesc() ?? Texts.Get(NothingChosenText);
    }

    /// <summary>Asked in every frame, since the fight goes on using and finding items.</summary>
    public bool IsStale(int choice) => choice != shownChoice || Array.Exists(offered, item => Owned(item.Id) != item.Count);

    private static ulong Owned(int itemId) => UserData.Player.playerData.GetItemCount(itemId);
}
