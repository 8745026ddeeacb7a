namespace Everfray.UI;

/// <summary>What the currency code of a shop entry or a black-market offer stands for.</summary>
public sealed record Currency(int ItemId, int NameText, string Icon)
{
    private const int CoinsText = 211;
    private const int GoldText = 212;
    private const int HonourText = 213;
    private const int PointsText = 208;
    private const int UnknownText = 214;

    public string Name => Texts.Get(NameText);

    public ulong Balance => UserData.Player.playerData.GetItemCount(ItemId);

    /// <summary>The player holds nothing of a currency that this client does not know.</summary>
    public static Currency Of(int code) => code switch
    {
        1 => new(SysBasicCfg.CoinId, CoinsText, SysBasicCfg.GetCoinUrl()),
        2 => new(SysBasicCfg.GoldId, GoldText, SysBasicCfg.GetGoldUrl()),
        3 => new(SysBasicCfg.RongYuId, HonourText, SysBasicCfg.GetRongYuUrl()),
        4 => new(SysBasicCfg.JiFenId, PointsText, SysBasicCfg.GetJiFenUrl()),
        _ => new(ItemId: 0, UnknownText, Icon: ""),
    };
}
