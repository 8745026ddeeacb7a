/*
 * Runs the upgrades whose features the level has opened, one helper for each. Accessories and
 * casting start with whatever is lowest, which keeps growth even. At every few levels NoteProgress
 * writes the standing to the journal, and notedLevel keeps the visits that follow at the same
 * level from repeating it.
 */
namespace Everfray.Bench;

/// <summary>Spends materials as they come in: on accessories, gems, casting and the companion.</summary>
internal sealed class Workshop(Seat seat) : Habit(seat)
{
    private static readonly ShiPinTypeEnum[] UpgradeKinds = Enum.GetValues<ShiPinTypeEnum>();

    private int notedLevel;

    /// <summary>
    /// Counts the levels above 1: skills at 3, 1 and 2 give 2 + 0 + 1 = 3.
    /// </summary>
    private static int CompanionPoints => Data.shuiChongEntity.skill_Level.Values.Sum(level => level - 1);

    public override void Visit()
    {
        if (Level >= FeatureLevel.Accessories)
            Array.ForEach(UpgradeKinds, UpgradeAccessory);
        if (Level >= FeatureLevel.Gems)
            SetGems();
        if (Level >= FeatureLevel.Casting)
            Cast();
        if (Level >= FeatureLevel.Companion)
            TrainCompanion();
        if (Level >= FeatureLevel.Runes && Level % Journal.LevelsPerNote == 0 && Level > notedLevel)
            NoteProgress();
    }

    private static ZhuZhaoEntity CastingOf(int part) => Hero.Role.ZhuZhaoEntitys[part - 1]!;

    private void UpgradeAccessory(ShiPinTypeEnum kind)
    {
        // Index keeps each accessory's position, which the request needs, beside the levels that
        // it is compared by.
        var (index, worn) = Data.ShiPinEntitys.Index().MinBy(entry => AccessoryRules.Levels(entry.Item!, kind).Sum());
        if (!AccessoryRules.IsAtMaximum(worn!, kind) && AccessoryRules.Cost(worn!, kind) is { } cost
            && Has(cost.CostItemId, cost.CostItemCount))
        {
            Seat.Ask(net => net.SubmitShiPinUp((int)kind, index));
        }
    }

    private void SetGems()
    {
        List<int> chosen = [];
        // Takes the last fitting gem with one more in the bag than earlier slots have chosen, so a
        // gem used twice needs a stock of two. A slot with no such gem gets 0.
        for (int slot = 0; slot < StateEntity.GemSlots; slot++)
            chosen.Add(GemRules.FittingGems(State, slot).LastOrDefault(gem => Has(gem, chosen.Count(other => other == gem) + 1)));
        // The request covers all slots at once, so a single 0 holds it back.
        if (!chosen.Contains(0))
            Seat.Ask(net => net.onBaoShiUp([.. chosen]));
    }

    private void Cast()
    {
        foreach (int part in Parts.OrderBy(part => CastingOf(part).rate))
        {
            // Read before the choice, so a cost must exist even for a part that can step up. Such
            // a part steps up instead of being cast, and the budget is read afresh for each part.
            var (coins, material, count) = CastingRules.Cost(part, CastingOf(part))!.Value;
            if (CastingRules.CanStepUp(CastingOf(part)))
                Seat.Ask(net => net.onEquipZhuZHaoUp(part));
            else if (coins <= Seat.Budget && Has(material, count))
                Seat.Ask(net => net.onEquipZhuZHao(part));
        }
    }

    private void TrainCompanion()
    {
        // The row is that of the next point: with 3 points bought, row 4 holds the price. No row
        // means nothing left to buy.
        if (ScskilllevelupDBModel.Instance.Get(CompanionPoints + 1) is { } price
            && price.needmoney <= Seat.Budget && Has(SysBasicCfg.随从技能升级道具2, price.needitem))
        {
            Seat.Ask(net => net.ShuiChongSkillUp());
        }
    }

    private void NoteProgress()
    {
        notedLevel = Level;
        var runes = Hero.Role.FuWenParts.Select(slot => $"{fuwenDBModel.Instance.Get(slot!.FuWenId)?.leveltype}:{slot.FuWenLv}");
        var accessory = UpgradeKinds.Select(kind => AccessoryRules.Levels(Data.ShiPinEntitys[0]!, kind).Sum());
        // Rates are in hundredths of a percent, so 500 shows as 5 %.
        Seat.Journal.Note($"runes {string.Join(' ', runes)} +{Hero.Role.FuWenParts[0]!.AddRate / 100} %, "
            + $"accessories {string.Join('/', accessory)}, gems {State.BaoShiDmgLv + State.BaoShiDefLv}, "
            + $"casting {CastingOf(1).rate / 100} %, companion {CompanionPoints}, "
            + $"tower {State.PaTaMapId}, {Hero.GetRongYu()} honour");
    }
}
