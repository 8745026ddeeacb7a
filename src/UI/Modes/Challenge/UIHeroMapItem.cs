/*
 * Drives one challenge map's row, from the choice of difficulty to the request to enter or sweep.
 * The plus and minus buttons go through Step, which asks the table for the neighbouring difficulty
 * and calls Flush; Flush then holds the choice at or above the record and redraws the row. Record
 * and Keys are read from the player's data at each use, so the click handlers judge by current
 * values and not by what was last drawn.
 */
namespace Everfray.UI;

/// <summary>A challenge map on the main screen: choose a difficulty, then run it, or sweep one that has been cleared.</summary>
public sealed class UIHeroMapItem
{
    private const int NoKeyToEnterText = 358;
    private const int NoKeyToSweepText = 359;
    private const int NeverClearedText = 360;
    private const int AboveRecordText = 361;
    private const int RewardRateText = 362;
    private const int LowestDifficulty = 10;
    private const int ClearedPage = 1;

    /// <summary>The reward rate counts in thousandths.</summary>
    private const int RewardPercent = 10;

    private static readonly string[] Entrances = ["Ui/challenge_warren", "Ui/challenge_vault", "Ui/challenge_carnival"];
    /// <summary>
    /// Both guards are static and so shared by the rows of all maps: an accepted click on one map
    /// counts for the others too. Entering and sweeping are guarded separately.
    /// </summary>
    private static readonly ClickGuard EnterGuard = new(ClickGuard.Travel);
    private static readonly ClickGuard SweepGuard = new(ClickGuard.Travel);

    private readonly mapEntity map;
    private readonly Label Reward_Text;
    private readonly Label NanDu_Text;
    private readonly Label CostItem_Text;
    private readonly Button EnterMap_Button;
    private readonly Button sweepButton;
    private readonly Controller controller;
    private int NanDu = LowestDifficulty;

    public UIHeroMapItem(Widget obj, int index)
    {
        map = mapDBModel.Instance.HeroMaps[index];
        Reward_Text = obj.Label("收益");
        NanDu_Text = obj.Label("加减等级/等级");
        CostItem_Text = obj.Label("道具数量");
        EnterMap_Button = obj.Button("挑战按钮");
        sweepButton = obj.Button("扫荡按钮");
        controller = obj.Controller();

        obj.Label("Boss名称").Text = map.GetMapName();
        obj.Label("描述").Text = map.GetMapDesc();
        // The pictures repeat after the third map, so index 4 gets the same one as index 1.
        obj.Picture("entrance").Url = Entrances[index % Entrances.Length];
        obj.Picture("道具/物品").ShowItem(map.CostItemId);
        EnterMap_Button.Clicked += OnClick;
        sweepButton.Clicked += OnClick2;
        obj.Child("n32").Clicked += ShowReardInfo;
        obj.Child("加减等级/加").Clicked += () => Step(tiaozhanfubenDBModel.Instance.GetNextNaDd);
        obj.Child("加减等级/减").Clicked += () => Step(tiaozhanfubenDBModel.Instance.GetPreNaDd);
        Flush();
    }

    /// <summary>The highest difficulty cleared on this map.</summary>
    private int? Record => UserData.Player.State.HeroMaps.TryGetValue(map.Id, out int record) ? record : null;

    private ulong Keys => UserData.Player.playerData.GetItemCount(map.CostItemId);

    /// <summary>
    /// Holding exactly the cost is enough, and a cost of zero is met with no keys at all.
    /// </summary>
    private bool HasKeys => Keys >= (ulong)map.CostItemCount;

    public void Flush()
    {
        // The choice cannot stay below the record: with 30 cleared, a step down to 20 is put back
        // to 30 here. Without a record the floor is the lowest difficulty, and the comparisons
        // below are false, because null equals no number.
        NanDu = Math.Max(NanDu, Record ?? LowestDifficulty);
        controller.SelectedIndex = NanDu == Record ? ClearedPage : 0;
        sweepButton.Skin = Theme.Skin(NanDu == Record ? "green" : "plain");
        EnterMap_Button.Skin = Theme.Skin(NanDu == Record ? "plain" : "green");
        // The division binds tighter than the fallback, so a rate of 1500 thousandths is shown as
        // 150.
        Reward_Text.Text = Texts.Format(RewardRateText, ChallengeRules.RewardRate(NanDu) / RewardPercent ?? 1);
        NanDu_Text.Text = $"{NanDu}%";
        // The map being played cannot be entered again. With no running game the id is compared
        // with null, which leaves the button visible.
        EnterMap_Button.Visible = map.Id != GameManage.Instance?.MapId;
        CostItem_Text.ShowCost($"{Keys}/{map.CostItemCount}", HasKeys);
    }

    private void Step(Func<int, int> neighbour)
    {
        // The table is searched in units of KeysAPercent to the percent, so the difficulty is
        // scaled up for the lookup and back down afterwards. Flush must follow, since it applies
        // the lower limit and redraws.
        NanDu = neighbour(NanDu * ChallengeRules.KeysAPercent) / ChallengeRules.KeysAPercent;
        Flush();
    }

    private void ShowReardInfo() => UIHeroMapReward.Instance?.OpenPanel(map.rewards, ChallengeRules.RewardMultiple(NanDu) ?? 1);

    private void OnClick()
    {
        // The guard is asked last, so a click refused because of a paid fight does not reach it. A
        // click without keys does.
        if (PaidFights.Refuse() || !EnterGuard.Accepts())
            return;
        if (HasKeys)
            GameManage.Instance?.InitHeroMap(map.Id, NanDu);
        else
            MessageExtension.DisplayMessage(Texts.Get(NoKeyToEnterText));
    }

    private void OnClick2()
    {
        if (PaidFights.Refuse() || !SweepGuard.Accepts())
            return;
        // The tests run from the general to the particular, and the last one relies on a record
        // being there. With a record of 30, a choice of 50 is turned down and a choice of 30 is
        // sent.
        if (!HasKeys)
            MessageExtension.DisplayMessage(Texts.Get(NoKeyToSweepText));
        else if (Record is null)
            MessageExtension.DisplayMessage(Texts.Get(NeverClearedText));
        else if (Record < NanDu)
            MessageExtension.DisplayMessage(Texts.Format(AboveRecordText, NanDu));
        else
            NetworkDispatcher.Instance?.SubmitHeroMapShaoDang(map.Id, NanDu);
    }
}
