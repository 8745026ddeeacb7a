namespace Everfray.Model;

// Currencies, items and runes. The `src` arguments are the caller's note and have no effect.
public sealed partial class GamePlayer
{
    public ulong getCoin() => playerData.GetCoin();

    public ulong getGold() => playerData.GetGold();

    public ulong GetRongYu() => playerData.GetRongYu();

    public ulong GetJiFen() => playerData.GetJiFen();

    public void setCoin(ulong balance) => SetItemCount(SysBasicCfg.CoinId, balance);

    public void setGold(ulong balance) => SetItemCount(SysBasicCfg.GoldId, balance);

    public void setRongYu(ulong balance) => SetItemCount(SysBasicCfg.RongYuId, balance);

    public void setJiFen(ulong balance) => SetItemCount(SysBasicCfg.JiFenId, balance);

    /// <summary>Sets a stack to exactly this count. A missing stack is made unless the count is 0.</summary>
    public void SetItemCount(int itemId, ulong count)
    {
        if (playerData.getItemByItemId(itemId) is { } stack)
            stack.itemCount = count;
        else if (count > 0)
            AddItem(itemId, count);
    }

    /// <summary>Adds exactly this count (0 makes an empty stack). An id that the item table lacks gives null.</summary>
    public ItemEntity? AddItem(int itemId, ulong count)
    {
        if (itemCfgDBModel.Instance.Get(itemId) is null)
            return null;
        var stack = playerData.getItemByItemId(itemId);
        if (stack is null)
            playerData.addItemEntity(stack = new ItemEntity { itemId = itemId });
        stack.id = itemId;
        stack.itemCount += Math.Min(count, ulong.MaxValue - stack.itemCount);
        return itemId > 0 ? stack : null;
    }

    /// <summary>Adds at least one, whatever the count.</summary>
    public ItemEntity? increaseTools(int itemId, int itemCount, bool isCheck = false) =>
        AddItem(itemId, (ulong)Math.Max(itemCount, 1));

    /// <summary>Null, with nothing taken, when the player holds too few.</summary>
    public ItemEntity? consumeTools(int itemId, ulong itemCount)
    {
        if (playerData.getItemByItemId(itemId) is not { } stack || stack.itemCount < itemCount)
            return null;
        stack.itemCount -= itemCount;
        return stack;
    }

    public void increaseCoin(int coin) => increaseCoin(coin, "");

    public void increaseCoin(long coin, string src)
    {
        if (coin > 0)
            AddItem(SysBasicCfg.CoinId, (ulong)coin);
    }

    public void increaseGold(int gold, string src = "")
    {
        if (gold > 0)
            increaseTools(SysBasicCfg.GoldId, gold);
    }

    public bool consumeCoin(ulong coin) => coin > 0 && consumeTools(SysBasicCfg.CoinId, coin) is not null;

    public bool consumeGold(ulong gold, string src = "") => gold > 0 && consumeTools(SysBasicCfg.GoldId, gold) is not null;

    /// <summary>Adds at least one, whatever the count.</summary>
    public FuWenEntity increaseFuWen(int itemId, int itemCount, int lv)
    {
        var stack = playerData.getFuWenByItemId(itemId, lv);
        if (stack is null)
            playerData.addFuWenEntity(stack = new FuWenEntity { itemId = itemId, Level = lv });
        stack.itemCount = int.CreateSaturating((long)stack.itemCount + Math.Max(itemCount, 1));
        return stack;
    }

    /// <summary>Null, with nothing taken, when the player holds too few.</summary>
    public FuWenEntity? consumeFuWen(int itemId, int itemCount, int lv, string src = "")
    {
        if (itemCount < 0 || playerData.getFuWenByItemId(itemId, lv) is not { } stack || stack.itemCount < itemCount)
            return null;
        stack.itemCount -= itemCount;
        return stack;
    }
}
