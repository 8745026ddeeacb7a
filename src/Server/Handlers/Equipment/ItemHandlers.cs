namespace Everfray.Server;

/// <summary>Using items, from the bag or in a fight.</summary>
internal static class ItemHandlers
{
    /// <summary>The count of a use from a quick slot: one piece, whose effect the client plays out.</summary>
    private const int InFight = -1;

    /// <summary>A larger stack takes several presses, which bounds the work of one request.</summary>
    private const int MostAtOnce = 9999;

    /// <summary>The client counts a cool-down on its own clock, from a moment of its own.</summary>
    private static readonly TimeSpan CoolDownSlack = TimeSpan.FromSeconds(1);

    public static void Register(Routes routes) =>
        routes.Add(NetProtocol.onUseItem, Use, (call, _) => Write(call.Reply.Flag(false)));

    private static void Use(Call call)
    {
        var item = itemCfgDBModel.Instance.Get(call.ReadInt()) ?? throw new Refusal();
        var (count, haste) = (call.ReadInt(InFight, int.MaxValue), call.ReadInt());
        if (count == InFight && CoolDown(item, haste) is { } coolDown)
            UseInFight(call, item, coolDown);
        else
            UseFromBag(call, item, Math.Min(Math.Abs(count), MostAtOnce));
        Write(call.Reply.Flag(true));
    }

    private static void UseInFight(Call call, itemCfgEntity item, TimeSpan coolDown)
    {
        var uses = call.Hero.Fights.ItemUses;
        Refusal.Unless((call.Now - uses.GetValueOrDefault(item.itemType)).Duration() + CoolDownSlack >= coolDown);
        uses[item.itemType] = call.Now;
        call.Hero.Spend(item.Id, 1);
    }

    /// <param name="haste">The cut that a challenge pick takes off attack items, believed up to what the pick can give.</param>
    /// <returns>Null for an item that is of no use in a fight.</returns>
    private static TimeSpan? CoolDown(itemCfgEntity item, int haste)
    {
        if ((ItemType)item.itemType == ItemType.YaoShui)
            return TimeSpan.FromSeconds(item.value2);
        if (attackitemCfgDBModel.Instance.Get(item.Id) is not { } battleItem)
            return null;

        var pick = (ItemType)item.itemType == ItemType.GongCheng
            ? rougelikeskillDBModel.Instance.Get((int)Const.buff.道具达人)
            : null;
        int cut = Math.Clamp(haste, 0, pick?.Maxlevel * pick?.buffArg1 ?? 0);
        return TimeSpan.FromMilliseconds(battleItem.CD) * (Dice.Whole - cut) / Dice.Whole;
    }

    private static void UseFromBag(Call call, itemCfgEntity item, int count)
    {
        var (hero, state) = (call.Hero, call.Hero.State);
        hero.RequireLevel(item.levelLimit);
        if (item.Id == SysBasicCfg.equipExtendItemId)
            count = Math.Min(count, state.getLeftEquipBagExtendTimes());
        Refusal.Unless(count > 0);
        hero.Spend(item.Id, count);

        long amount = (long)item.value1 * count;
        switch ((ItemType)item.itemType)
        {
            case var _ when item.Id == SysBasicCfg.equipExtendItemId:
                state.equipBagExtendTimes += count;
                break;
            case ItemType.LiBao:
                OpenPacks(call, item, count);
                break;
            case ItemType.Exp:
                hero.GainExp(amount);
                break;
            case ItemType.MCard:
                state.MDT = Cards.Extend(state.MDT, call.Now, days: amount);
                break;
            case ItemType.AdCard:
                state.ADT = Cards.Extend(state.ADT, call.Now, days: amount);
                break;
            default:
                throw new Refusal();
        }
    }

    private static void OpenPacks(Call call, itemCfgEntity pack, int count)
    {
        var contents = Enumerable.Range(0, count).SelectMany(_ => call.Realm.Drops.Open(pack)).ToList();
        int pieces = contents.Where(entry => equipCfgDBModel.Instance.Get(entry.Id) is not null).Sum(entry => entry.Count);
        Refusal.Unless(pieces <= call.Hero.BagRoom, Message.BagFull);
        contents.ForEach(entry => call.Hero.Give(entry.Id, entry.Count));
    }

    private static void Write(Reply reply) => reply.Coins().Gold().State().Block().Gains();
}
