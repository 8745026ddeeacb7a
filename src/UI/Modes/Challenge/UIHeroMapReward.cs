/*
 * Pops up a map's rewards, with each count multiplied by the rate that the caller passes in.
 */
namespace Everfray.UI;

/// <summary>What a challenge map pays at the chosen difficulty.</summary>
public sealed class UIHeroMapReward : Popup<UIHeroMapReward>
{
    private const int MostShown = 8;

    private readonly CellList<UIHeroMapRewardItemIcon> icons_List;

    public UIHeroMapReward()
        : base("modes/challenge-rewards") => icons_List = new(Root.List("物品列表"), (obj, _) => new UIHeroMapRewardItemIcon(obj));

    public void OpenPanel(Dictionary<int, int> rewards, int rate)
    {
        ShowOverDimmer();
        // Entries past the eighth are left out. The rate is widened before multiplying, since 3
        // times 1,000,000,000 would overflow an int.
        icons_List.Show(rewards.Take(MostShown).ToList(), (cell, reward) => cell.Show(reward.Key, (long)rate * reward.Value));
    }

    private sealed class UIHeroMapRewardItemIcon(Widget obj) : RewardCell(obj)
    {
        protected override string CountPrefix => "";
    }
}
