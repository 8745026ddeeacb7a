namespace Everfray.Bench;

/// <summary>Wears what scores better and recycles the rest, keeping what the hero will grow into.</summary>
/// <param name="smelts">Blue pieces and better are smelted, once that is open.</param>
internal sealed class Wardrobe(Seat seat, bool smelts) : Habit(seat)
{
    private const int PutOn = 1;
    private const int Plan = 0;
    private const int LowestSmelted = 3;

    public override void Visit()
    {
        foreach (var piece in Data.GetBagEquipEntities().Where(piece => IsBetter(piece) && piece.Row!.level <= Level))
            Seat.Ask(net => net.onEquipDressRole(piece.Id, Hero.Role.id, PutOn, Plan));
        foreach (var piece in Data.GetBagEquipEntities().Where(piece => !IsBetter(piece)))
        {
            if (smelts && Level >= FeatureLevel.Smelting && piece.Row!.quality >= LowestSmelted)
                Seat.Ask(net => net.SubmitRongLian([piece]));
            else
                Seat.Ask(net => net.onEquipSell(piece.Id, quality: 0, isThisQuality: false));
        }
    }

    private static bool IsBetter(EquipEntity piece) =>
        piece.Row!.checkProfession(Hero.getProf())
        && piece.getScore(Hero.getProf()) > (Data.GetWornEquip(piece.Row.part, Plan)?.getScore(Hero.getProf()) ?? 0);
}
