/*
 * Fills the dialog for an item stack and sends the request to use it. OpenPanel stores the entity
 * and decides whether it can be used; UseWholeStack and UseItem read both later, when a button is
 * pressed.
 */
namespace Everfray.UI;

// An owned stack: OK uses all of it, and the other button one.
public sealed partial class UITanChuang1Panel
{
    private const int NeedsLevelText = 244;
    private const int SameProfessionText = 245;
    private const int UseOneText = 248;
    private const int UseAllText = 249;

    private ItemEntity? itemEntity;
    /// <summary>
    /// Set anew for each item with a row, and UseItem sends nothing while it is false.
    /// </summary>
    private bool isCanUse;

    public void OpenPanel(ItemEntity item)
    {
        (tianChuangEnumType, itemEntity) = (TianChuangEnumType.Item, item);
        if (item.Row is not { } row)
            return;

        isCanUse = (ItemType)row.itemType is ItemType.LiBao or ItemType.Exp or ItemType.MCard or ItemType.AdCard
            || row.Id == SysBasicCfg.equipExtendItemId;
        Fill(row.GetItemName(), row.RewardStr.Length > 0 ? row.RewardStr : row.GetItemDesc());
        if (isCanUse)
            (okBtnName.Text, noBtnName.Text) = (Texts.Get(UseAllText), Texts.Get(UseOneText));
        ShowPictureOf(row.Id);
        ShowOverDimmer();
    }

    /// <summary>False when the pop-up should stay open.</summary>
    private bool UseWholeStack()
    {
        if (itemEntity is null)
            return true;
        // The count is a wider number than the request takes, so it is capped at the largest int.
        UseItem((int)Math.Min(itemEntity.itemCount, int.MaxValue), levelSeparator: " ");
        // Items that stand for no profession are finished here, and the dialog may close.
        if (ProfessionChange.ProfessionOf(itemEntity.itemId) is not { } profession)
            return true;

        if (profession == UserData.Player.getProf())
        {
            MessageExtension.DisplayMessage(Texts.Get(SameProfessionText));
            // Keeps the dialog open, and no job change is sent.
            return false;
        }

        NetworkDispatcher.Instance?.SubmitChangeJob(profession);
        return true;
    }

    private void UseItem(int count, string levelSeparator)
    {
        if (!isCanUse || itemEntity?.Row is not { } row)
            return;
        // Below the level limit the player gets a message and no request goes out.
        if (UserData.Player.getLevel() < row.levelLimit)
            MessageExtension.DisplayMessage($"{row.GetItemName()} {Texts.Get(NeedsLevelText)}{levelSeparator}{row.levelLimit}");
        else
            NetworkDispatcher.Instance?.onUseItem(row.Id, count);
    }
}
