/*
 * Draws one fixed place of whichever ranking is passed in. The index is set once, in the
 * constructor, and the medal with it, while Flush replaces the rest and can be called with a
 * different list each time.
 */
namespace Everfray.UI;

/// <summary>One place of a ranking.</summary>
internal sealed class UIRankItem
{
    private const int PowerText = 22;
    private const int LevelText = 58;
    private const int RankText = 224;
    private const int VacantText = 225;
    private const string Nothing = "-";

    private readonly int index;
    private readonly Label name;
    private readonly Label rank;
    private readonly Label power;
    private readonly Picture icon;
    private readonly Picture title_Loader;
    private readonly Label title_Text;

    public UIRankItem(int index, Widget obj)
    {
        this.index = index;
        name = obj.Label("玩家名");
        rank = obj.Label("排名");
        power = obj.Label("PVP");
        icon = obj.Picture("玩家头像");
        title_Loader = obj.Picture("称号图");
        title_Text = obj.Label("称号");
        Medal.Award(obj, index);
    }

    public void Flush(List<RankItem> ranking, bool withFloor)
    {
        // The last entry is the player's own and never fills a place. A list of 4 fills rows 0 to
        // 2 and leaves row 3 vacant; an empty list leaves them all vacant.
        var entry = index < ranking.Count - 1 ? ranking[index] : null;
        rank.Text = ranking.Count == 0 ? Nothing : Texts.Line(RankText, index + 1);
        name.Text = entry?.name ?? Texts.Get(VacantText);
        // In the tower's ranking the damage field carries the floor.
        power.Text = entry is null ? Nothing : Describe(entry) + (withFloor ? $"层数:{entry.damage}" : "");
        icon.Url = entry is null ? "" : Portraits.Of(entry.job);

        var title = entry is null ? null : TitleCfgDBModel.Instance.Get(entry.TitleId);
        (title_Loader.Visible, title_Loader.Url) = (title is not null, title?.GetUrl() ?? "");
        title_Text.Text = title?.GetTitleName() ?? "";
    }

    private static string Describe(RankItem entry) =>
        $"{Texts.Get(PowerText)}:{GameUtil.NumberToString(entry.power)} {Texts.Get(LevelText)}:{entry.lv}  ";
}
