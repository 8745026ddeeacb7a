namespace Everfray.Server;

/// <summary>Every hero of the world, real or not, in the order of the arena.</summary>
internal sealed class Ladder
{
    private readonly Realm realm;

    public Ladder(Realm realm)
    {
        this.realm = realm;
        var places = realm.World.ArenaOrder.Index().ToDictionary(seat => seat.Item, seat => seat.Index);

        // The sort is stable: those without a stored place stand at the end, computer heroes by power and then the newcomers.
        Heroes = [.. realm.Rivals.Standings.OrderByDescending(hero => hero.Power).Concat(realm.Characters.Standings())
            .OrderBy(hero => places.GetValueOrDefault(hero.Id, int.MaxValue))];
    }

    /// <summary>The champion first.</summary>
    public List<Standing> Heroes { get; }

    /// <summary>Counted from 0; -1 for an unknown id.</summary>
    public int PlaceOf(int id) => Heroes.FindIndex(hero => hero.Id == id);

    /// <summary>The places that a hero may challenge, best first. Near the top, places below make up the number.</summary>
    public List<int> OpponentsOf(int id)
    {
        int own = PlaceOf(id);
        int[] steps = realm.Rules.Arena.PlacesAbove;
        return [.. steps.Select(step => own - step).Concat(steps.Select(step => own + step))
            .Where(place => place >= 0 && place < Heroes.Count).Take(steps.Length).Order()];
    }

    /// <summary>A winner swaps places with a loser who stood above.</summary>
    /// <returns>The places gained.</returns>
    public int RecordWin(int winnerId, int loserId)
    {
        var (winner, loser) = (PlaceOf(winnerId), PlaceOf(loserId));
        if (loser < 0 || loser > winner)
            return 0;

        (Heroes[winner], Heroes[loser]) = (Heroes[loser], Heroes[winner]);
        realm.World.ArenaOrder = Heroes.ConvertAll(hero => hero.Id);
        return winner - loser;
    }
}
