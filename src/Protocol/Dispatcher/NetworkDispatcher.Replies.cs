namespace Everfray.Protocol;

// The steps that replies share. The player is looked up at each use, because every reconnect replaces it.
public sealed partial class NetworkDispatcher
{
    private static GamePlayer Player => UserData.Player;

    private static PlayerData Record => Player.getPlayerData();

    private static RoleEntity Role => Record.MainRoleEntity;

    private static StateEntity State => Record.stateEntity;

    private static IBattleManager? Battle => Services.Find<IBattleManager>();

    private static IMainWindow? MainWindow => Services.Find<IMainWindow>();

    private static IBagWindow? Bag => Services.Find<IBagWindow>();

    private static IShopWindow? Shop => Services.Find<IShopWindow>();

    /// <summary>Recomputes the hero's attributes and fight value for one equipment plan.</summary>
    public void PlayerFlush(int plan) => PlayerUtil.refreshAttribute(Player, Role, plan);

    /// <summary>A new level brings new base attributes, and with them the Power that opens the next map.</summary>
    private static void GainExp(long exp)
    {
        int level = Role.level;
        Player.increaseExp(exp);
        if (Role.level != level)
            PlayerUtil.RefreshAllPlans(Player);
    }

    private static void FlushAllPlans() => PlayerUtil.RefreshAllPlans(Player);

    private static void Toast(int text) => ProtocolText.Toast(text);

    private static void Toast(string text) => MessageExtension.DisplayMessage(text);

    /// <summary>Reads the text that opens a reply, and shows either our own word of success or the server's refusal.</summary>
    private static bool ReadOutcome(KtNwkPacket pkt)
    {
        string text = pkt.ReadString();
        bool succeeded = ReplyText.IsSuccess(text);
        Toast(succeeded ? Texts.Get(ProtocolText.Success) : text);
        return succeeded;
    }

    /// <summary>Reads the flag that opens a reply, and shows the given text when it is false.</summary>
    private static bool ReadFlag(KtNwkPacket pkt, int failureText)
    {
        bool succeeded = pkt.ReadBoolean();
        if (!succeeded)
            Toast(failureText);
        return succeeded;
    }

    /// <summary>Reads the flag that opens a reply and, when it is false, shows the reason that follows.</summary>
    private static bool ReadFlagOrReason(KtNwkPacket pkt)
    {
        bool succeeded = pkt.ReadBoolean();
        if (!succeeded)
            Toast(pkt.ReadString());
        return succeeded;
    }

    private static void ReadCoin(KtNwkPacket pkt) => Player.setCoin(pkt.ReadUInt64());

    private static void ReadGold(KtNwkPacket pkt) => Player.setGold(pkt.ReadUInt64());

    private static MapRewardNet ReadRewardBlock(KtNwkPacket pkt)
    {
        var rewards = new MapRewardNet();
        rewards.ReadData(pkt);
        return rewards;
    }

    /// <summary>Applies the stacks and pieces of a reward block. Its balances and experience are the caller's matter.</summary>
    private static MapRewardNet ReadRewards(KtNwkPacket pkt, bool announce = false)
    {
        var rewards = ReadRewardBlock(pkt);
        rewards.LoadClient(Player, null, announce);
        return rewards;
    }

    /// <summary>Reads a reward block and sets the two balances from it. Its lists are not applied yet.</summary>
    private static MapRewardNet ReadRewardsWithBalances(KtNwkPacket pkt)
    {
        var rewards = ReadRewardBlock(pkt);
        Player.setCoin(rewards.coin);
        Player.setGold(rewards.gold);
        return rewards;
    }

    private static List<int> ReadNumbers(KtBuffer pkt) => pkt.ReadList(buffer => buffer.ReadInt32(), sizeof(int));

    /// <summary>Ids with their counts; a repeated id keeps its last count.</summary>
    private static Dictionary<int, int> ReadPairs(KtNwkPacket pkt)
    {
        Dictionary<int, int> pairs = [];
        pkt.ReadMap(pairs);
        return pairs;
    }

    private static void ReadRewardPopUp(KtNwkPacket pkt, int title)
    {
        if (ReadPairs(pkt) is { Count: > 0 } pairs)
            Services.Find<IRewardWindow>()?.OpenPanel(Texts.Get(title), pairs);
    }

    /// <summary>Sets the count of a stack that the player has; without the stack, the count is dropped.</summary>
    private static bool UpdateOwnedStack(int itemId, int count)
    {
        var stack = Record.getItemByItemId(itemId);
        stack?.itemCount = (ulong)Math.Max(0, count);
        return stack is not null;
    }

    private static void RestartFight() => Battle?.RefreshGame(is_use_animation: false);

    private static void StartFight(BattleType.battleType kind)
    {
        Battle?.battleType = kind;
        RestartFight();
    }

    private void FlushActivePlan() => PlayerFlush(Role.EquipPlanIndex);
}
