/*
 * Does the chores of a visit in a set order: mail, work for open quests, quest rewards, then
 * opening items. The order lets one visit use what its earlier steps brought, as quest states are
 * checked again after the work and the bag is read last.
 */
namespace Everfray.Bench;

/// <summary>Collects mail and quest rewards, opens what they bring, and does the small jobs that a chapter asks for.</summary>
internal sealed class Errands(Seat seat) : Habit(seat)
{
    private const int EveryMail = 0;
    private const int PaidRefresh = 1;
    private const int NoLock = -1;

    public override void Visit()
    {
        if (ServerData.mails.Count > 0)
            Seat.Ask(net => net.SubmitReadMail(EveryMail, deleted: true));
        // The list is fixed first, because WorkOn sends requests that can change the quest states
        // which OpenQuests filters by.
        foreach (var quest in OpenQuests.ToList())
            WorkOn(quest.GetQuestTargetType());
        State.CheckQuests(Hero, GameClock.CurDateTime());
        // The state is tested as the loop reaches each quest, so one that turns claimable through
        // an earlier claim is still taken if it stands later in the table.
        foreach (var quest in QuestDBModel.Instance.GetList().Where(IsClaimable))
            Claim(quest);
        foreach (var stack in Data.GetNoEmptyItems().Where(IsOpenedAtOnce))
            Seat.Ask(net => net.onUseItem(stack.itemId, (int)stack.itemCount));
    }

    private static bool IsClaimable(QuestEntity quest) => State.GetQuestState(quest.Id) == QuestState.Claimable;

    /// <summary>
    /// An item without a row gives null here, which matches none of the kinds.
    /// </summary>
    private static bool IsOpenedAtOnce(ItemEntity stack) =>
        (ItemType?)stack.Row?.itemType is ItemType.LiBao or ItemType.Exp or ItemType.MCard;

    private void Claim(QuestEntity quest)
    {
        Seat.Ask(net => net.onFinishQuest(quest.Id));
        if (quest.GetQuestType() == QuestEnumType.Main)
            Seat.Journal.Note($"quest {quest.Id}, {quest.GetQuestDesc()}");
    }

    /// <summary>
    /// Sends at most one paid job for each open quest and visit, so a larger target is met over
    /// several visits.
    /// </summary>
    private void WorkOn(QuestTargetEnumType target)
    {
        if (target == QuestTargetEnumType.TieJiangPu && CanPay(SysBasicCfg.GoldId, BlacksmithRules.RefreshPrice(State)))
            Seat.Ask(net => net.onTieJiangPuRefresh(PaidRefresh));
        if (target == QuestTargetEnumType.XiLian && Data.GetBagEquipedEntities().Find(CanReroll) is { } piece)
            Seat.Ask(net => net.onEquipXiLianStart(piece.Id, NoLock, NoLock, isAutoBuy: false));
    }

    private bool CanReroll(EquipEntity piece) =>
        piece.GetExValueList().Count > 0 && CanPay(SysBasicCfg.CoinId, RerollRules.CoinCost(piece.Row!))
        && Has(SysBasicCfg.XiLianShiId, RerollRules.StoneCost(piece.Row!, lockedLines: 0));
}
