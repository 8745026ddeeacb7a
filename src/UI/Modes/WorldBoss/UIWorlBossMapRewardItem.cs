namespace Everfray.UI;

/// <summary>The rewards of the first, second or third place, or of all the places after them.</summary>
internal sealed class UIWorlBossMapRewardItem
{
    public const int Bands = 4;

    private readonly int index;
    private readonly RewardStrip rewards;

    public UIWorlBossMapRewardItem(Widget obj, int index)
    {
        this.index = index;
        rewards = new RewardStrip(obj, ("物件1", "门票数量"), ("物件2", "门票数量2"), ("物件3", "门票数量3"));
        Medal.Award(obj, index, index == Bands - 1 ? "4-99" : null);
    }

    public void Show(int mapId)
    {
        var row = MBossMapCfgDBModel.Instance.Get(mapId);
        rewards.Show(index switch
        {
            0 => row?.Rank1lRewards,
            1 => row?.Rank2lRewards,
            2 => row?.Rank3lRewards,
            _ => row?.Rank4lRewards,
        });
    }
}
