namespace Everfray.Server;

/// <summary>Recycling equipment for coins, and the rate that it fetches.</summary>
internal static class SellHandlers
{
    /// <summary>The best quality is never sold in bulk, so its number stands for the pieces of other professions.</summary>
    private const int OtherProfessions = EquipUtil.MythicQuality;

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.onEquipSell, Sell, (call, refusal) => WriteSale(call.Reply.Text(refusal), call.Hero.State));
        routes.Add(NetProtocol.RefreshfEquipSellRate, RefreshRate, (call, refusal) =>
            WriteRate(call.Reply.Text(refusal), call.Hero.State));
    }

    private static void Sell(Call call)
    {
        var hero = call.Hero;
        var (id, quality, isThisQuality) = (call.ReadLong(), call.ReadInt(), call.ReadFlag());
        List<EquipEntity> pieces = (id, quality, isThisQuality) switch
        {
            (not 0, _, _) => [hero.OwnedPiece(id)],
            (_, OtherProfessions, true) => SellRules.OfOtherProfessions(hero.Player),
            (_, < EquipUtil.MythicQuality, true) => SellRules.OfQuality(hero.Player, quality),
            (_, < EquipUtil.MythicQuality, false) =>
                [.. SellRules.SparePieces(hero.Player).Where(piece => piece.Row!.quality <= quality)],
            _ => [],
        };
        Refusal.Unless(pieces.Count > 0, Message.NothingToSell);
        pieces.ForEach(hero.GiveUp);
        hero.Sell(pieces);

        // In this one reply the block's pieces are those to remove.
        hero.Receipt.Pieces.AddRange(pieces);
        WriteSale(call.Reply.Success(), hero.State);
    }

    private static void RefreshRate(Call call)
    {
        // The recycle page asks by itself once its countdown shows no whole second; that draw is neither counted nor charged.
        var state = call.Hero.State;
        if (OleDate.ToDateTime(state.NextRefreshfEquipSellRateTime) - call.Now > TimeSpan.FromSeconds(1))
        {
            call.Hero.SpendGold((long)SellRules.RateRefreshPrice(state));
            state.RefreshfEquipSellRateCount++;
        }

        state.OnRefreshfEquipSellRate(call.Now);
        WriteRate(call.Reply.Text(Message.NewSellRate, state.RefreshfEquipSellRate), state);
    }

    private static void WriteSale(Reply reply, StateEntity state) =>
        reply.Coins().Date(state.NextRefreshfEquipSellRateTime).Int(state.RefreshfEquipSellRate).Block();

    private static void WriteRate(Reply reply, StateEntity state) =>
        reply.Gold().Date(state.NextRefreshfEquipSellRateTime).Int(state.RefreshfEquipSellRate)
            .Int(state.RefreshfEquipSellRateCount);
}
