/*
 * Creates the windows that the game scene uses, in one call to Create. The common ones come first
 * through Windows.CreateCommon, then the dialogs and feature windows group by group, and UIMain
 * comes last. Other code then finds a window through its static Instance, as the cards beside the
 * stage do when they open the confirmation pop-up.
 */
namespace Everfray.UI;

/// <summary>The windows of the game scene.</summary>
public static class GameWindows
{
    /// <summary>
    /// A new window of this scene needs a line here or in the common set. Callers such as OnClickOk
    /// in the pop-up use a null-conditional Instance, so a window that was not created gives no
    /// error: the click simply does nothing.
    /// </summary>
    public static void Create()
    {
        Windows.CreateCommon();

        // Dialogs
        Windows.Create<UITanChuang1Panel>();
        Windows.Create<UIHelpPanel>();
        Windows.Create<UIItemShowPanel>();

        // Bag
        Windows.Create<UIBag>();
        Windows.Create<UIEquipInfo>();
        Windows.Create<UIEnhanceSuitInfo>();
        Windows.Create<UIXiLianPoolPanel>();
        Windows.Create<UITitleSelectPanel>();

        // Settings and account
        Windows.Create<UISystemSettingPanel>();
        Windows.Create<UIConsumeItemSelectPanel>();
        Windows.Create<UIBattelItemItemSelectPanel>();
        Windows.Create<UIAccountInfoPanel>();
        Windows.Create<UIChangeNamePanel>();
        Windows.Create<UICDKPanel>();

        // Runes, enhancement, casting and gems
        Windows.Create<UIFuWenPanel>();
        Windows.Create<UIFuWenSelectPanel>();
        Windows.Create<UIFuWenJinJiePanel>();
        Windows.Create<UIFuWenFenJiePanel>();
        Windows.Create<UIFuWenRongJiePanel>();

        // Smelting, accessories and rebirth
        Windows.Create<UIRongLianPanel>();
        Windows.Create<UIShiPinPanel>();
        Windows.Create<UIZhuanShengPanel>();
        Windows.Create<UIZhuanShengOKPanel>();
        Windows.Create<UIZhuanShengAddPanel>();

        // Game modes
        Windows.Create<UIPVPPanel>();
        Windows.Create<UIRankListPanel>();
        Windows.Create<UIPaTaPanel>();
        Windows.Create<UIWorldBossPanel>();
        Windows.Create<UIWorlBossMapReward>();
        Windows.Create<UIWorldBossRankPanel>();
        Windows.Create<UIWorldBossResultPanel>();
        Windows.Create<UIHeroMapReward>();
        Windows.Create<UIHeroMapSelectSKill>();

        // Quests, mail, shops and the companion
        Windows.Create<UIRewardPanel>();
        Windows.Create<UIBuyItemPanel>();
        Windows.Create<UIShopPanel>();
        Windows.Create<UIHeiShiShopPanel>();
        Windows.Create<UIPayPanel>();
        Windows.Create<UIQuestPanel>();
        Windows.Create<UIMailListPanel>();
        Windows.Create<UIMailInfoPanel>();
        Windows.Create<UIOfflinePanel>();
        Windows.Create<UIShuiChongPanel>();
        Windows.Create<UIShuiChongSkillPanel>();

        // The main screen
        Windows.Create<UIMain>();
    }
}
