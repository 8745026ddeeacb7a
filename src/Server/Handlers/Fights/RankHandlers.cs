/*
 * Builds a new Ladder for each request, puts its heroes in the order that the route passes in, and
 * writes the rows. WriteRow is shared with the arena's list of opponents.
 */
namespace Everfray.Server;

/// <summary>The rank lists: the best ten, then the asking hero's own entry, with places counted from 0.</summary>
internal static class RankHandlers
{
    private const int Shown = 10;

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.GetRanKListRequest, call => Write(call, heroes => heroes.OrderByDescending(hero => hero.Power)));
        // The ladder's own order is the arena ranking, so it passes through unchanged.
        routes.Add(NetProtocol.GetPvpList, call => Write(call, heroes => heroes));
        routes.Add(NetProtocol.GetPaTaRanKList, call => Write(
            call, heroes => heroes.OrderByDescending(hero => hero.Floor).ThenByDescending(hero => hero.Power), withFloor: true));
    }

    public static Reply WriteRow(Reply reply, int place, Standing hero) =>
        reply.Int(place).Text(hero.Name).Int(hero.Level).Int(hero.Id).Int(hero.Power).Int(hero.Profession);

    private static void Write(Call call, Func<IEnumerable<Standing>, IEnumerable<Standing>> rank, bool withFloor = false)
    {
        var ranking = rank(new Ladder(call.Realm).Heroes).Index().ToList();
        var own = ranking.Single(entry => entry.Item.Id == call.Hero.Id);
        // The own entry is added even if it is among the first ten: among ten heroes or more, one
        // at place 3 is sent twice, in eleven rows.
        call.Reply.List<(int Place, Standing Hero)>([.. ranking.Take(Shown), own], entry =>
        {
            var row = WriteRow(call.Reply, entry.Place, entry.Hero);
            return (withFloor ? row.Int(entry.Hero.Floor) : row).Int(entry.Hero.Title);
        });
    }
}
