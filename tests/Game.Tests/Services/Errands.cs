using Everfray.Net;

namespace Everfray.Game.Tests;

/// <summary>The ways to the shops, quests, mail and companions, and what it takes to have business there.</summary>
internal static class Errands
{
    public const int CompanionToken = SysBasicCfg.随从技能升级道具2;

    public static void OpenShop(this TestGame game) => game.Click<UIMain>("菜单栏/n5");

    public static void OpenQuests(this TestGame game) => game.Click<UIMain>("任务按钮");

    public static void OpenMailbox(this TestGame game) => game.Click<UIMain>("信封按钮");

    public static void OpenCompanions(this TestGame game) => game.Click<UIMain>("n73");

    public static ulong Owned(this GamePlayer player, int itemId) => player.playerData.GetItemCount(itemId);

    /// <summary>A hero of level 100 with plenty of every currency.</summary>
    public static TestGame Wealthy(int language = Language.English)
    {
        var game = TestGame.InWorld(language: language);
        game.Edit(player =>
        {
            player.increaseLevel(100 - player.getLevel());
            player.setCoin(12_000_000_000);
            foreach (int itemId in new[] { SysBasicCfg.GoldId, SysBasicCfg.RongYuId, SysBasicCfg.JiFenId })
                player.SetItemCount(itemId, 125_000);
            player.AddItem(SysBasicCfg.WorldBossCostItemId, 5);
            player.AddItem(CompanionToken, 40);
        });
        return game;
    }

    /// <summary>The spoils of a world-boss fight that the player walks out of come by mail.</summary>
    public static void EarnALetter(this TestGame game)
    {
        var hits = new SentRequests(NetProtocol.onMBossHit);
        game.Enter(BattleType.battleType.BATTLE_PVE_WORLD_BOSS);
        game.Until(() => hits.Count > 0);
        game.Settle();
        game.Restart();
    }

    public static void ComeBackAfter(this TestGame game, TimeSpan away)
    {
        game.Restart(away);
        game.Until(game.IsOpen<UIOfflinePanel>, seconds: 2);
    }

    /// <summary>The names and counts that the reward pop-up lists.</summary>
    public static List<string> Rewards(this TestGame game) =>
        [.. game.Root<UIRewardPanel>().List("n36").Cells.Select(row => $"{row.Label("n17").Text} {row.Label("数量").Text}")];

    public static List<string> Described(this IEnumerable<KeyValuePair<int, int>> rewards) =>
        [.. rewards.Select(reward => $"{itemCfgDBModel.Instance.Get(reward.Key)!.GetItemName()} X{reward.Value}")];
}

/// <summary>Counts the requests of one kind that go out from now on.</summary>
internal sealed class SentRequests
{
    public SentRequests(NetProtocol kind) =>
        NetworkDispatcher.Instance!.SendingToGameServer += packet => Count += (NetProtocol)packet.GetPacketID() == kind ? 1 : 0;

    public int Count { get; private set; }
}
