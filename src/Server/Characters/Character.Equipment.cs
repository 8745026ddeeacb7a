namespace Everfray.Server;

// Pieces coming into the bag and leaving it.
internal sealed partial class Character
{
    public int BagRoom => EquipUtil.getEmptyEquipSlotCount(player);

    /// <summary>A piece in the bag, worn or not; any other id refuses the request.</summary>
    public EquipEntity BagPiece(long id) => Data.getEquipById(id) ?? throw new Refusal(Message.NoSuchPiece);

    /// <summary>The same for a piece in the bag or the storage.</summary>
    public EquipEntity OwnedPiece(long id) => Data.getEquipByIdFromStorage(id) ?? BagPiece(id);

    public void RequireBagRoom() => Refusal.Unless(BagRoom > 0, Message.BagFull);

    /// <summary>The character's id fills the upper half of a piece's, so that no two pieces in the world share one.</summary>
    public EquipEntity MakePiece(equipCfgEntity row) =>
        realm.Equipment.Make(row, Profession, ((long)Id << 32) + ++ledger.LastPieceId);

    public void Keep(EquipEntity piece)
    {
        Data.addEquipEntity(piece);
        Receipt.Pieces.Add(piece);
        Receipt.Gain(piece.equipId, 1);
    }

    /// <summary>
    /// Takes in what monsters dropped. Pieces go through the player's filters, and the best are kept if room is short.
    /// </summary>
    public void Collect(IEnumerable<(int Id, int Count)> drops)
    {
        List<EquipEntity> pieces = [];
        foreach (var (id, count) in drops)
        {
            if (equipCfgDBModel.Instance.Get(id) is { } row)
                pieces.AddRange(Enumerable.Range(0, count).Select(_ => MakePiece(row)));
            else
                Give(id, count);
        }

        int room = pieces.Count > 0 ? BagRoom : 0;
        foreach (var piece in pieces.OrderByDescending(Merit))
        {
            if (LootFilter.Smelts(player, piece))
                Smelt(piece);
            else if (LootFilter.Sells(player, piece) || (room-- <= 0 && !LootFilter.IsNeverRecycled(piece)))
                Sell([piece]);
            else
                Keep(piece);
        }
    }

    /// <summary>Removes an owned piece for good, and gives back its re-roll stones if its lines have earned that.</summary>
    public void GiveUp(EquipEntity piece)
    {
        Refusal.Unless(!piece.IsILock, Message.PieceLocked);
        Refusal.Unless(!piece.IsEquip(player), Message.PieceWorn);
        (piece.IsInStorage ? Data.StoryEntities : Data.equipEntities).Remove(piece);
        ledger.Previews.Remove(piece.Id);
        Give(SysBasicCfg.XiLianShiId, SmeltRules.StonesRefunded(piece));
    }

    /// <summary>Pays for pieces at the present recycle rate.</summary>
    public void Sell(IEnumerable<EquipEntity> pieces) => Give(SysBasicCfg.CoinId, SellRules.Price(pieces, State));

    /// <summary>Gives the materials that a piece smelts into.</summary>
    public void Smelt(EquipEntity piece)
    {
        Dictionary<int, int> materials = [];
        (SmeltRules.RuleFor(piece) ?? throw new Refusal(Message.CannotSmelt, SmeltRules.MaxPieces)).GetItem(materials);
        Give(materials);
    }

    public void RestockSmith(bool isGuaranteed)
    {
        var rules = realm.Rules.Smith;
        int promised = isGuaranteed ? Dice.Between(0, SysBasicCfg.TieJIangPuMaxCount - 1) : -1;
        Data.equipEntities_TieJIangPu.Clear();
        for (int offer = 0; offer < SysBasicCfg.TieJIangPuMaxCount; offer++)
        {
            int quality = Dice.Weighted(rules.QualityWeights, entry => entry.Value).Key;
            if (offer == promised)
                quality = Math.Max(quality, rules.GuaranteedQuality);
            int profession = offer == promised || Dice.Chance(rules.OwnProfessionChance)
                ? Profession
                : Dice.Pick(SysBasicCfg.Professions);
            var row = realm.Equipment.Find(Dice.Between(1, RoleEntity.PartCount), quality, profession, Level);
            Data.equipEntities_TieJIangPu.Add(MakePiece(row));
        }
    }

    private (bool Fits, int Quality, int Level) Merit(EquipEntity piece) =>
        piece.Row is { } row ? (row.checkProfession(Profession), row.quality, row.level) : default;
}
