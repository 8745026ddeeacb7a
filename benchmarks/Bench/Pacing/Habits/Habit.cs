/*
 * Gives the habits their common view of the game and the tests for what the hero can enter or pay.
 * The properties read the global game objects at each use, so a value read after a request shows
 * what that request changed. Derived classes do their work in Visit and reach the server through
 * the seat.
 */
namespace Everfray.Bench;

/// <summary>One thing that the player sees to whenever they look at the game.</summary>
internal abstract class Habit(Seat seat)
{
    protected static GamePlayer Hero => UserData.Player;

    protected static PlayerData Data => Hero.playerData;

    protected static StateEntity State => Hero.State;

    protected static GameManage Manager => GameManage.Instance!;

    protected static int Level => Hero.getLevel();

    /// <summary>
    /// Counted from 1, so a lookup in an array needs part - 1.
    /// </summary>
    protected static IEnumerable<int> Parts => Enumerable.Range(1, RoleEntity.PartCount);

    /// <summary>The unfinished quests of the present chapter.</summary>
    protected static IEnumerable<QuestEntity> OpenQuests => QuestDBModel.Instance.GetQuestByChapter(State.QuestChaper)
        .Where(quest => State.GetQuestState(quest.Id) == QuestState.Open);

    protected Seat Seat => seat;

    public abstract void Visit();

    protected static bool Has(int itemId, long count = 1) => Data.GetItemCount(itemId) >= (ulong)count;

    protected static IEnumerable<mapEntity> OpenMaps(int kind)
    {
        int power = Hero.calcFightValue();
        return mapDBModel.Instance.GetList().Where(map => map.FBType == kind && map.NeedPower <= power);
    }

    /// <summary>
    /// Coins are held to the seat's budget, which can be 0 while the hero still owns some.
    /// </summary>
    protected bool CanPay(int itemId, long count) => itemId == SysBasicCfg.CoinId ? count <= seat.Budget : Has(itemId, count);
}
