namespace Everfray.Model;

// How the client applies a block and tells the player of the gains.
public sealed partial class MapRewardNet
{
    private const int RuneText = 164;
    private const int CoinsText = 211;
    private const int GoldText = 212;
    private const int FeedLabelText = 396;
    private const int GainedText = 397;
    private const int ExperienceText = 542;

    /// <summary>
    /// Applies the three lists. The balances and the experience are left to the reply, as not every reply means them.
    /// </summary>
    /// <param name="infoItems">Collects one line of the information feed per gain.</param>
    /// <param name="isShow">Shows each gain as a toast.</param>
    public void LoadClient(GamePlayer player, List<InfoItem>? infoItems, bool isShow)
    {
        var summary = Amount(CoinsText, addCoin) + Amount(GoldText, addGold) + Amount(ExperienceText, addExp);
        if (summary != "")
            AddLine(Texts.Get(GainedText) + summary, itemId: 0);

        foreach (var stack in Items)
        {
            var before = player.playerData.GetItemCount(stack.itemId);
            player.SetItemCount(stack.itemId, stack.itemCount);
            if (stack.itemCount > before && stack.Row is { } item)
                Announce(item.Id, $"{item.GetItemName()}X{stack.itemCount - before}");
        }

        foreach (var stack in FuWens)
        {
            if (SetRunes(player, stack) is > 0 and var gain && stack.Row is { } rune)
                Announce(stack.itemId, $"{Texts.Get(RuneText)} {rune.GetFuWenName()}(Lv.{stack.Level})", feedSuffix: $"X{gain}");
        }

        foreach (var piece in EquipEntitys)
        {
            if (piece.Row is { } row)
                Announce(row.Id, row.GetEquipName());
            player.playerData.addEquipEntity(piece);
        }

        void AddLine(string line, int itemId) =>
            infoItems?.Add(new InfoItem { InfoType = Texts.Get(FeedLabelText), InfoContent = line, ItemId = itemId });

        void Announce(int itemId, string gain, string feedSuffix = "")
        {
            var line = $"{Texts.Get(GainedText)}:{gain}";
            AddLine(line + feedSuffix, itemId);
            if (isShow)
                MessageExtension.DisplayMessage(line);
        }
    }

    private static string Amount(int nameText, int amount) => amount > 0 ? $" {Texts.Get(nameText)}X{amount}" : "";

    /// <returns>By how many the player's stack grew.</returns>
    private static int SetRunes(GamePlayer player, FuWenEntity sent)
    {
        var held = player.playerData.getFuWenByItemId(sent.itemId, sent.Level);
        var gain = sent.itemCount - (held?.itemCount ?? 0);
        if (held is not null)
            (held.itemCount, held.isLock) = (sent.itemCount, sent.isLock);
        else if (sent.itemCount > 0)
            player.increaseFuWen(sent.itemId, sent.itemCount, sent.Level).isLock = sent.isLock;
        return gain;
    }
}
