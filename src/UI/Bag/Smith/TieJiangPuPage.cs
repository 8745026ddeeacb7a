/*
 * Draws the blacksmith's offers from equipEntities_TieJIangPu and sends the requests to forge or
 * refresh them. A position in that list ties the page together: it picks the cell, the inspected
 * offer and the number sent when forging. Select moves the inspected position and redraws, and
 * FlushTieJiangPu draws the details, cells, counters and prices from the player's data. Forging
 * and refreshing alter nothing here, so the page must be flushed again once the data has changed.
 */
namespace Everfray.UI;

/// <summary>The blacksmith: three offers to forge for coins, and two ways to get three new ones.</summary>
internal sealed class TieJiangPuPage
{
    private const int BagFullText = 132;
    private const int AlreadyForgedText = 133;
    private const int NoFreeRefreshText = 134;
    private const int GuaranteeInText = 135;
    private const int GuaranteeNextText = 136;
    private const int FreeRefreshesText = 139;
    private const int FreeRefresh = 0;
    private const int PaidRefresh = 1;

    private readonly (UIEquipIcon Cell, Label Name)[] TieJiangPuEquips;
    private readonly OfferDetails details;
    private readonly Label TieJiangPuGod_Text;
    private readonly Label TieJiangPuADCount_Text;
    private readonly Label TieJiangPuCoin_Text;
    private readonly Label TieJiangPuCoinAll_Text;
    private readonly Label TieJiangPuGold_Text;
    private readonly Label JiFen_Text;
    /// <summary>
    /// A position in the list, not a piece: when new offers replace the old ones, the same place
    /// stays inspected.
    /// </summary>
    private int TieJiangPu_Select_Index;

    public TieJiangPuPage(Widget page)
    {
        // The child widgets are numbered from 1 and the array from 0, so cell 0 is the child whose
        // name ends in 1.
        TieJiangPuEquips =
        [
            .. Enumerable.Range(1, SysBasicCfg.TieJIangPuMaxCount).Select(number =>
                (new UIEquipIcon(page.Child($"装备{number}"), EquipIconType.TieJiangPu), page.Label($"装备名称{number}"))),
        ];
        details = new OfferDetails(page);
        TieJiangPuGod_Text = page.Label("描述");
        TieJiangPuADCount_Text = page.Label("描述2");
        TieJiangPuCoin_Text = page.Label("icon/数量");
        TieJiangPuGold_Text = page.Label("icon2/数量2");
        TieJiangPuCoinAll_Text = page.Label("icon3/数量3");
        JiFen_Text = page.Label("积分");

        page.Child("洗练按钮").Clicked += RefreshForFree;
        page.Child("砖石刷新按钮").Clicked += () => NetworkDispatcher.Instance?.onTieJiangPuRefresh(PaidRefresh);
        page.Child("保存按钮").Clicked += ForgeInspected;
        page.Child("全部打造").Clicked += ForgeAll;
    }

    private static PlayerData Data => UserData.Player.playerData;

    /// <summary>Inspects the offer of that id; any other id keeps the choice and only redraws.</summary>
    public void Select(long id)
    {
        // FindIndex gives -1 for an unknown id; the range test stops that as well as a position
        // that has no cell.
        int index = Data.equipEntities_TieJIangPu.FindIndex(offer => offer.Id == id);
        if (index is >= 0 and < SysBasicCfg.TieJIangPuMaxCount)
            TieJiangPu_Select_Index = index;
        FlushTieJiangPu();
    }

    public void FlushTieJiangPu()
    {
        var (state, inspected) = (Data.stateEntity, OfferAt(TieJiangPu_Select_Index));
        details.Show(inspected);
        for (int i = 0; i < TieJiangPuEquips.Length; i++)
            ShowOffer(i);

        // If RefreshesBeforeGuarantee were 10, a total of 7 would announce 3 more, and a total of
        // 10 or above would switch to the other text.
        int untilGuarantee = BlacksmithRules.RefreshesBeforeGuarantee - state.TieJiangPuTotalCount;
        TieJiangPuGod_Text.Text =
            untilGuarantee > 0 ? Texts.Format(GuaranteeInText, untilGuarantee) : Texts.Get(GuaranteeNextText);
        TieJiangPuADCount_Text.Text =
            Texts.Line(FreeRefreshesText, $"{BlacksmithRules.FreeRefreshesLeft(state)}/{SysBasicCfg.ADTieJiangPuMaxCount}");
        JiFen_Text.Text = $"{Data.GetJiFen()}";
        // With nothing inspected the row passed on is null, so CraftCost has to accept null.
        ShowPrice(TieJiangPuCoin_Text, BlacksmithRules.CraftCost(inspected?.Row), Data.GetCoin());
        ShowPrice(TieJiangPuCoinAll_Text, BlacksmithRules.CraftAllCost(Data), Data.GetCoin());
        ShowPrice(TieJiangPuGold_Text, BlacksmithRules.RefreshPrice(state), Data.GetGold());
    }

    /// <summary>
    /// Null for a position outside the list, so a list that is short or empty gives blank cells.
    /// </summary>
    private static EquipEntity? OfferAt(int index) => Data.equipEntities_TieJIangPu.ElementAtOrDefault(index);

    /// <summary>
    /// An offer is open when it exists and is not forged yet; an empty position is therefore not
    /// open.
    /// </summary>
    private static bool IsOpen(int index) => OfferAt(index) is { } offer && !BlacksmithRules.IsForged(offer, Data);

    private static void ShowPrice(Label label, long price, ulong owned) => label.ShowCost($"{price}", owned >= (ulong)price);

    private static void RefreshForFree()
    {
        // The remaining count is checked before anything else, so neither path runs at zero. An ad
        // VIP gets the refresh requested at once; for others this method only opens the ad and
        // sends no refresh itself.
        if (BlacksmithRules.FreeRefreshesLeft(Data.stateEntity) <= 0)
            MessageExtension.DisplayMessage(Texts.Get(NoFreeRefreshText));
        else if (UserData.Player.isAdVip())
            NetworkDispatcher.Instance?.onTieJiangPuRefresh(FreeRefresh);
        else
            ADInit.Instance?.OpenAd(SysBasicCfg.AdTypeTieJiangPu);
    }

    private static void ForgeAll()
    {
        if (!CheckRoom())
            return;
        // Sends one request per open offer. Where is lazy, so each position is tested just before
        // its own request and not all in advance.
        foreach (int index in Enumerable.Range(0, SysBasicCfg.TieJIangPuMaxCount).Where(IsOpen))
            NetworkDispatcher.Instance?.onTieJiangPuAdd(index);
    }

    /// <summary>
    /// Shows the message itself when no slot is empty, so callers simply stop on false.
    /// </summary>
    private static bool CheckRoom()
    {
        bool hasRoom = EquipUtil.getEmptyEquipSlotCount(UserData.Player) > 0;
        if (!hasRoom)
            MessageExtension.DisplayMessage(Texts.Get(BagFullText));
        return hasRoom;
    }

    private void ForgeInspected()
    {
        if (!CheckRoom())
            return;
        if (IsOpen(TieJiangPu_Select_Index))
            NetworkDispatcher.Instance?.onTieJiangPuAdd(TieJiangPu_Select_Index);
        else
            MessageExtension.DisplayMessage(Texts.Get(AlreadyForgedText));
    }

    private void ShowOffer(int index)
    {
        var (cell, name) = TieJiangPuEquips[index];
        // An offer without a row is treated like a missing one. The cells are reused between
        // redraws, so the name and the DaZhao state are cleared too, or those of the previous
        // offer would remain.
        if (OfferAt(index) is not { Row: { } row } offer)
        {
            cell.UnShow();
            cell.DaZhao(false);
            name.Text = "";
            return;
        }

        name.ShowName(row);
        cell.Show(offer);
        // The offer is known to exist here, so not being open can only mean that it is forged.
        cell.DaZhao(!IsOpen(index));
        if (index == TieJiangPu_Select_Index)
            cell.Select();
    }
}
