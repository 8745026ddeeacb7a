/*
 * Lists the world bosses with the player's ticket count and keeps asking the server for their
 * state. The constructor makes one WorldBossItem for each world-boss map, and these rows read the
 * shared ServerData when flushed. Poll only sends the request; drawing is done by Flush and
 * FlushData.
 */
namespace Everfray.UI;

/// <summary>The world bosses and how far each has been worn down.</summary>
public sealed class UIWorldBossPanel : ModeScreen<UIWorldBossPanel>, IWorldBossWindow
{
    private const int HelpPage = 18;

    private readonly PollTimer poll = new(TimeSpan.FromSeconds(60));
    private readonly Label WorldBossCostItemCount_Text;
    private readonly WorldBossItem[] _listObj;

    public UIWorldBossPanel()
        : base("modes/world-boss", ModeTab.WorldBoss, HelpPage)
    {
        WorldBossCostItemCount_Text = Root.Label("tickets/门票数量");
        Root.Picture("tickets/物品").ShowItem(SysBasicCfg.WorldBossCostItemId);
        var maps = mapDBModel.Instance.GetList().Where(map => map.FBType == mapEntity.WorldBoss).ToList();
        _listObj = Root.List("世界boss排行列表").Fill(maps.Count, (obj, index) => new WorldBossItem(obj, index, maps[index]));
        Provide<IWorldBossWindow>(this);
    }

    internal static ulong Tickets => UserData.Player.playerData.GetItemCount(SysBasicCfg.WorldBossCostItemId);

    public void OpenPanel()
    {
        // The request goes out first, but Flush does not wait for an answer and draws the data
        // already held.
        Poll();
        Show();
        Flush();
    }

    public void Flush()
    {
        WorldBossCostItemCount_Text.Text = $"{Tickets}";
        FlushData();
    }

    public void FlushData() => Array.ForEach(_listObj, row => row.FlushData());

    protected override void OnFrame()
    {
        base.OnFrame();
        if (poll.IsDue(FrameClock.LocalNow))
            Poll();
    }

    private void Poll()
    {
        // Restarting here makes the 60 seconds count from the latest request, including the one
        // sent on opening.
        poll.Restart(FrameClock.LocalNow);
        NetworkDispatcher.Instance?.onGetMBossData();
    }
}
