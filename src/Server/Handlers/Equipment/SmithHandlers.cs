/*
 * Redraws the smith's offers for an advert or gold, and forges a picked offer into the bag. Both
 * routes work on one list, hero.Data.equipEntities_TieJIangPu, which Refresh restocks and Forge
 * reads by position; each success reply sends it again, so the client's positions match the stored
 * ones.
 */
namespace Everfray.Server;

/// <summary>The blacksmith's three offers.</summary>
internal static class SmithHandlers
{
    private const int ForAdvert = 0;
    private const int ForGold = 1;

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.TieJiangPuRefresh, Refresh, RefusalForms.Text);
        routes.Add(NetProtocol.TieJiangPuAdd, Forge, RefusalForms.Text);
    }

    private static void Refresh(Call call)
    {
        var (hero, state) = (call.Hero, call.Hero.State);
        if (call.ReadInt(ForAdvert, ForGold) == ForGold)
        {
            hero.SpendGold(BlacksmithRules.RefreshPrice(state));
            state.TieJiangPuCount++;
        }
        else
        {
            Refusal.Unless(BlacksmithRules.FreeRefreshesLeft(state) > 0, Message.DailyLimit);
            state.ADTieJiangPuCount++;
            hero.CountAdvert();
        }

        // Gold and advert refreshes share this count, which is tested before it is raised: with a
        // limit of 9, counts 0 to 8 give nine plain restocks, and the tenth finds 9, is guaranteed
        // and starts again from 0.
        bool isGuaranteed = state.TieJiangPuTotalCount >= BlacksmithRules.RefreshesBeforeGuarantee;
        state.TieJiangPuTotalCount = isGuaranteed ? 0 : state.TieJiangPuTotalCount + 1;
        hero.RestockSmith(isGuaranteed);
        hero.Give(SysBasicCfg.JiFenId, call.Rules.Smith.PointsPerRefresh);
        state.TieJiangPu();
        call.Reply.Success().State().Gold().List(hero.Data.equipEntities_TieJIangPu, call.Reply.Piece).Points();
    }

    private static void Forge(Call call)
    {
        var (hero, offers) = (call.Hero, call.Hero.Data.equipEntities_TieJIangPu);
        var offer = offers[call.ReadInt(0, offers.Count - 1)];
        Refusal.Unless(!BlacksmithRules.IsForged(offer, hero.Data), Message.AlreadyForged);
        hero.RequireBagRoom();
        hero.SpendCoins(BlacksmithRules.CraftCost(offer.Row));

        // The bag gets a copy because the offer itself stays in the list, marked as forged.
        var piece = EquipmentMaker.Copy(offer);
        hero.Keep(piece);
        offer.IsTiJiangPu = 1;
        hero.Give(SysBasicCfg.JiFenId, piece.Row!.quality * call.Rules.Smith.PointsPerQuality);
        call.Reply.Success().Coins().Piece(piece).List(offers, call.Reply.Piece).Points();
    }
}
