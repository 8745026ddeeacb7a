using System.Diagnostics.CodeAnalysis;

namespace Everfray.UI;

// The gem page: a gem is chosen for each of the six slots, and all are spent on one try for a level.
public sealed partial class UIFuWenPanel
{
    private const int GemHelp = 19;
    private const int LacksGoldText = 420;

    private GemBoard gemBoard;
    private int oldDmgLv;
    private int oldDefLv;

    /// <summary>The item id of the gem chosen for each slot, or 0.</summary>
    public int[] BaoShiSelectIds { get; } = new int[StateEntity.GemSlots];

    /// <summary>The selected gem slot.</summary>
    public int BaoShiSelectId { get; set; }

    /// <summary>A step of the one-key level-up is due. Only a reply sets it again, so one request is in flight at most.</summary>
    public bool isBaoShiAutoUp { get; set; }

    /// <summary>The one-key level-up is on.</summary>
    public bool isBaoShiAutoUpSelect { get; set; }

    public void FlsuhBaoShi() => gemBoard.Show(BaoShiSelectIds, oldDmgLv, oldDefLv);

    /// <summary>The pieces of a gem that are owned and not yet in a slot.</summary>
    public long FreeGems(int itemId) =>
        (long)UserData.Player.playerData.GetItemCount(itemId) - BaoShiSelectIds.AsSpan().Count(itemId);

    /// <summary>Fills each empty slot with the first fitting gem that is free.</summary>
    public void BaoShiAutoSelect()
    {
        for (int slot = 0; slot < BaoShiSelectIds.Length; slot++)
        {
            if (BaoShiSelectIds[slot] < 1)
                BaoShiSelectIds[slot] = GemRules.FittingGems(UserData.Player.State, slot).FirstOrDefault(id => FreeGems(id) > 0);
        }

        FlsuhBaoShi();
    }

    public void BaoShiUp()
    {
        RememberGemLevels();
        NetworkDispatcher.Instance?.onBaoShiUp(BaoShiSelectIds);
    }

    public void BaoShiReFlush()
    {
        if (UserData.Player.getGold() < (ulong)GemRules.RefreshPrice(UserData.Player.State))
            MessageExtension.DisplayMessage(Texts.Get(LacksGoldText));
        else
            NetworkDispatcher.Instance?.onBaoShiReFlush();
    }

    public void BaoShiAutoUp() => isBaoShiAutoUp = isBaoShiAutoUpSelect = true;

    [MemberNotNull(nameof(gemBoard))]
    private void InitBaoShi(Widget panel)
    {
        var page = panel.Child("n142");
        gemBoard = new GemBoard(page, this);
        page.Child("升级按钮").Clicked += ByHand(BaoShiUp);
        page.Child("一键放入按钮").Clicked += ByHand(BaoShiAutoSelect);
        page.Child("重置需求按钮").Clicked += ByHand(BaoShiReFlush);
        page.Child("一键升级按钮").Clicked += BaoShiAutoUp;
        page.Child("问号").Clicked += () => UIHelpPanel.Instance?.OpenPanel(GemHelp);
        RememberGemLevels();
        FlsuhBaoShi();
    }

    /// <summary>The action, after switching the one-key level-up off.</summary>
    private Action ByHand(Action action) => () =>
    {
        isBaoShiAutoUpSelect = false;
        action();
    };

    private void RememberGemLevels() =>
        (oldDmgLv, oldDefLv) = (UserData.Player.State.BaoShiDmgLv, UserData.Player.State.BaoShiDefLv);

    private void StepBaoShiAutoUp()
    {
        if (!isBaoShiAutoUp || !isBaoShiAutoUpSelect)
            return;
        isBaoShiAutoUp = false;
        BaoShiAutoSelect();
        BaoShiUp();
    }
}
