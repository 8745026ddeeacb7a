namespace Everfray.Server;

/// <summary>Gift codes. Each pays a character once, in whichever case it is typed.</summary>
internal static class GiftCodeHandlers
{
    /// <summary>An entry of the award text counts in 32 bits, so a fortune is shown as several entries of at most this.</summary>
    private const long LargestEntry = 2_000_000_000;

    public static void Register(Routes routes) =>
        routes.Add(NetProtocol.EVENT_MGS_TRIBE_USE_GIFTCARD, Redeem, RefusalForms.FlagAndText);

    private static void Redeem(Call call)
    {
        var (hero, code) = (call.Hero, call.ReadText().ToUpperInvariant());
        var goods = call.Rules.GiftCodes.GetValueOrDefault(code) ?? throw new Refusal(Message.UnknownGiftCode);
        Refusal.Unless(hero.Ledger.UsedGiftCodes.Add(code), Message.GiftCodeUsed);
        hero.Give(goods);
        call.Reply.Flag(true).Text(Describe(goods)).Block().Date(hero.State.ADT).Date(hero.State.MDT);
    }

    private static string Describe(Dictionary<int, long> goods)
    {
        var award = new AwardItems();
        foreach (var (id, count) in goods)
        {
            // Entries of one kind and id would be merged again; the client gives the kind no other meaning.
            for (int kind = 0; kind * LargestEntry < count; kind++)
                award.addItem(kind, id, (int)Math.Min(count - kind * LargestEntry, LargestEntry));
        }

        return award.ToString();
    }
}
