namespace Everfray.Server;

/// <summary>Turning spare runes into ink or materials, and locking them against it.</summary>
internal static class RuneRecyclingHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.FuWenFenJie, call => Recycle(call, Dismantle), RefusalForms.Text);
        routes.Add(NetProtocol.FuWenRongJie, call => Recycle(call, Melt), RefusalForms.Text);
        routes.Add(NetProtocol.FuWenLock, ToggleLock, RefusalForms.Text);
    }

    /// <summary>Takes the hero, the owned stack, the count that the client named and the keep-one switch.</summary>
    private delegate void Recycler(Character hero, FuWenEntity stack, int named, bool keepOne);

    private static void Recycle(Call call, Recycler recycle)
    {
        var hero = call.Hero;
        hero.RequireLevel(FeatureLevel.Runes);
        var chosen = call.Request.ReadList(WireCollections.ReadRecord<FuWenEntity>, FuWenEntity.MinWireSize);
        bool keepOne = call.ReadInt() != 0;
        foreach (var entry in chosen.Where(entry => entry.itemCount > 0).DistinctBy(entry => (entry.itemId, entry.Level)))
        {
            if (hero.Data.getFuWenByItemId(entry.itemId, entry.Level) is { } stack)
                recycle(hero, stack, entry.itemCount, keepOne);
        }

        Refusal.Unless(hero.Receipt.Runes.Count > 0, Message.NoSuchRune);
        call.Reply.Success().Block();
    }

    /// <summary>The client names the whole stack as it saw it; the one to keep is still among them.</summary>
    private static void Dismantle(Character hero, FuWenEntity stack, int named, bool keepOne)
    {
        var seen = Share(stack, Math.Min(named, stack.itemCount));
        if (RuneRules.DismantleCount(seen, keepOne) is not (> 0 and var count))
            return;
        hero.SpendRunes(stack.itemId, stack.Level, count);
        hero.Give(SysBasicCfg.MoShuiId, RuneRules.DismantleYield(seen, keepOne));
    }

    /// <summary>Here the client has already taken off the one to keep.</summary>
    private static void Melt(Character hero, FuWenEntity stack, int named, bool keepOne)
    {
        if (Math.Min(named, RuneRules.MeltCount(stack, keepOne)) is not (> 0 and var count))
            return;
        hero.SpendRunes(stack.itemId, stack.Level, count);
        hero.Give(RuneRules.MeltYield([Share(stack, count)]));
    }

    private static void ToggleLock(Call call)
    {
        var stack = call.Hero.Data.getFuWenByItemId(call.ReadInt(), call.ReadInt());
        Refusal.Unless(stack?.itemCount > 0, Message.NoSuchRune);
        stack.isLock ^= 1;
        stack.WriteData(call.Reply.Success().Packet);
    }

    private static FuWenEntity Share(FuWenEntity stack, int count) =>
        new() { itemId = stack.itemId, Level = stack.Level, isLock = stack.isLock, itemCount = count };
}
