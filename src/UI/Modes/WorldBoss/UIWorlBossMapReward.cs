namespace Everfray.UI;

/// <summary>What a world boss pays for each place in its damage ranking, and for the last blow.</summary>
public sealed class UIWorlBossMapReward : Popup<UIWorlBossMapReward>
{
    private readonly UIWorlBossMapRewardItem[] icons_Cells;
    private readonly RewardStrip killRewards;

    public UIWorlBossMapReward()
        : base("modes/world-boss-rewards")
    {
        icons_Cells = Root.List("伤害排名列表")
            .Fill(UIWorlBossMapRewardItem.Bands, (obj, index) => new UIWorlBossMapRewardItem(obj, index));
        killRewards = new RewardStrip(Root.Child("kill"), ("物件2", "物品数量2"), ("物件3", "物品数量3"));
    }

    public void OpenPanel(int mapId)
    {
        ShowOverDimmer();
        Array.ForEach(icons_Cells, band => band.Show(mapId));
        killRewards.Show(MBossMapCfgDBModel.Instance.Get(mapId)?.KillRewards);
    }
}
