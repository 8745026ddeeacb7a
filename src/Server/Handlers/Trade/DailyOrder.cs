namespace Everfray.Server;

/// <summary>What buying and crafting share: an order for some of a row, counted against that row's limit for the day.</summary>
internal sealed class DailyOrder(Func<Ledger, Dictionary<int, int>> tallyOf)
{
    /// <summary>Bounds the work of one request, and keeps every product of count and price far inside 64 bits.</summary>
    private const int MostAtOnce = 99_999;

    public void WriteTally(Call call) => call.Reply.Int(call.Hero.Ledger.Day).Pairs(tallyOf(call.Hero.Ledger));

    /// <summary>Reads the order's count and books it, or refuses the request.</summary>
    public int Book(Call call, int rowId, int limit)
    {
        var (count, tally) = (call.ReadInt(), tallyOf(call.Hero.Ledger));
        Refusal.Unless(count is > 0 and <= MostAtOnce, Message.ChooseAmount, MostAtOnce);
        Refusal.Unless(count <= limit - tally.GetValueOrDefault(rowId), Message.DailyLimit);
        tally[rowId] = tally.GetValueOrDefault(rowId) + count;
        return count;
    }

    public Reply Confirm(Call call, int rowId, Message message) => WriteCounter(call, call.Reply.Flag(true).Text(message), rowId);

    public void Refuse(Call call, Refusal refusal) =>
        WriteCounter(call, call.Reply.Flag(false).Text(refusal), rowId: call.ReadInt());

    private Reply WriteCounter(Call call, Reply reply, int rowId) =>
        reply.Int(call.Hero.Ledger.Day).Int(rowId).Int(tallyOf(call.Hero.Ledger).GetValueOrDefault(rowId));
}
