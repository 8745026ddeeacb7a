using static Everfray.Model.BattleType.battleType;

namespace Everfray.Bench;

/// <summary>The player's place at the game: sends requests, and lets time pass while the journal looks on.</summary>
internal sealed class Seat(TestGame game, Journal journal, int savesFromLevel)
{
    public Journal Journal => journal;

    /// <summary>The coins that may be spent: none, once the player saves for the rebirth.</summary>
    public long Budget => UserData.Player.getLevel() >= savesFromLevel ? 0 : (long)UserData.Player.getCoin();

    /// <summary>Sends a request and waits for its answer.</summary>
    public void Ask(Action<NetworkDispatcher> send)
    {
        send(NetworkDispatcher.Instance!);
        game.Settle();
    }

    public void Watch(TimeSpan time)
    {
        var end = journal.Played + time;
        WatchWhile(() => journal.Played < end);
    }

    public void WatchWhile(Func<bool> condition)
    {
        while (condition())
        {
            game.Step();
            journal.Observe();
        }

        game.Settle();
    }

    /// <summary>Watches a tower floor, a duel or a world boss to its end.</summary>
    public void WatchSpecialFight() => WatchWhile(() => GameManage.Instance!.battleType != BATTLE_PVE_MONSTER);
}
