namespace Everfray.Server;

/// <summary>The gem level-up, and drawing the gem slots anew.</summary>
internal static class GemHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.BaoShiUp, LevelUp, RefusalForms.Text);
        routes.Add(NetProtocol.BaoShiReFlush, Refresh, RefusalForms.Text);
    }

    private static void LevelUp(Call call)
    {
        var (hero, state) = (call.Hero, call.Hero.State);
        hero.RequireLevel(FeatureLevel.Gems);
        int levelsLeft = call.Rules.Gems.TopLevel - state.BaoShiDmgLv - state.BaoShiDefLv;
        Refusal.Unless(levelsLeft > 0, Message.AtTop);
        var gems = call.Request.ReadList(_ => call.ReadInt(), sizeof(int));
        Refusal.Unless(
            gems.Count == StateEntity.GemSlots
                && gems.Index().All(gem => GemRules.FittingGems(state, gem.Index).Contains(gem.Item)),
            Message.FillGemSlots);
        gems.ForEach(gem => hero.Spend(gem, 1));

        // Each whole 100 % is a sure level, and the rest the chance of one more.
        var (sure, chance) = Math.DivRem(GemRules.Chance(gems), Dice.Whole);
        int levels = Math.Min(sure + (Dice.Chance(chance) ? 1 : 0), levelsLeft);
        int attackLevels = Enumerable.Range(0, levels).Count(_ => Dice.Chance(Dice.Whole / 2));
        state.BaoShiDmgLv += attackLevels;
        state.BaoShiDefLv += levels - attackLevels;
        if (levels > 0)
            state.BaoShiReFlush();

        // A miss is answered like a hit, as only that form can tell the client that its gems are gone.
        call.Reply.Success().State().Block();
    }

    private static void Refresh(Call call)
    {
        var state = call.Hero.State;
        call.Hero.RequireLevel(FeatureLevel.Gems);
        call.Hero.SpendGold(GemRules.RefreshPrice(state));
        state.BaoShiFlushCountDay++;
        state.BaoShiReFlush();

        // The reply's one balance is the coins.
        AdvertHandlers.PushBalances(call);
        call.Reply.Success().Coins().State();
    }
}
