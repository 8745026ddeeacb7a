/*
 * Offers named moves that each send one or more requests through the client, with arguments drawn
 * from its current record and the content tables. Every draw comes from the dice handed in, which
 * the caller may use as well, so adding or dropping a draw shifts all that follow. A move waits
 * for the replies to each request before it draws for the next, and so it works on what the last
 * one left. Moves that need several requests keep the drawn map, piece or opponent in a local, so
 * that all of them name the same one.
 */
namespace Everfray.Server.Tests;

/// <summary>Every move that changes a player's record, each with plausible arguments drawn by chance.</summary>
internal sealed class RandomPlayer(Client client, Random dice)
{
    private PlayerData Data => client.Data;

    /// <summary>
    /// Gives 0 for an empty bag, so a move still sends its request.
    /// </summary>
    private long AnyPiece => Any(Data.equipEntities)?.Id ?? 0;

    /// <summary>
    /// The upper bound of Next is exclusive, hence the added 1: parts run from 1 to PartCount.
    /// </summary>
    private int AnyPart => dice.Next(1, RoleEntity.PartCount + 1);

    /// <summary>
    /// Each reading draws again, so two readings in one request may yield different runes. An empty
    /// bag gives a blank entity.
    /// </summary>
    private FuWenEntity AnyRune => Any(Data.GetFuWenEntitysForBag()) ?? new FuWenEntity();

    private static List<mapEntity> Maps => mapDBModel.Instance.GetList();

    /// <summary>
    /// Built on first use and then kept, but each action draws its arguments when it runs, so it
    /// follows the record even after a reload has replaced it. The names serve as keys for the
    /// caller's bookkeeping and appear in its failure messages. In the settings move, dice.Next(8)
    /// / 7 is an integer division: only a 7 gives 1, and 0 to 6 give 0.
    /// </summary>
    public Dictionary<string, Action> Moves => field ??= new()
    {
        ["kill"] = () => Repeat(8, client.Kill),
        ["travel"] = () => Do(game => game.GoToMap(0, AnyMap(mapEntity.Stage).Id)),
        ["boss"] = FightBoss,
        ["cut boss wait"] = () =>
            Do(game => game.RefreshMapBossCD(client.State.MapBossResetTimeMap.MaxBy(map => map.Value).Key)),
        ["auto summon"] = () => Do(game => game.SubmitSetMapBossAuto(Any(client.State.MapBossKillCount.Keys), dice.Next(2))),
        ["challenge"] = RunChallenge,
        ["sweep"] = () => Do(game => game.SubmitHeroMapShaoDang(AnyMap(mapEntity.Challenge).Id, 10)),
        ["redraw pick"] = () => Do(game => game.SubmitHeroMapFlush(ChallengeRules.RedrawPrice(dice.Next(3)))),
        ["tower"] = () => Repeat(3, () => Do(game => game.SubmitPaTaPass(client.State.PaTaMapId + 1, [], []))),
        ["tower daily"] = () => Do(game => game.SubmitPaTaDayReward()),
        ["world boss"] = FightWorldBoss,
        ["arena"] = FightInArena,
        ["wear"] = () => Repeat(5, () => Do(game => game.onEquipDressRole(AnyPiece, 1, dice.Next(8) == 0 ? 2 : 1, dice.Next(3)))),
        ["plan"] = () => Do(game => game.onEquipPlanSelect(dice.Next(3))),
        ["lock"] = () => Do(game => game.OnEquipLock(dice.Next(3) > 0, AnyPiece)),
        ["store"] = () => Do(game => game.OnEquipStorage(false, AnyPiece)),
        ["take out"] = () => Do(game => game.OnEquipStorage(true, Any(Data.StoryEntities)?.Id ?? 0)),
        ["sell"] = () => Do(game => game.onEquipSell(Any([.. Data.equipEntities, .. Data.StoryEntities])?.Id ?? 0, 0, false)),
        ["sell many"] = () => Do(game => game.onEquipSell(0, dice.Next(1, 7), dice.Next(4) > 0)),
        ["sell rate"] = () => Do(game => game.onRefreshfEquipSellRate()),
        ["extend bag"] = () => Do(game => game.onEquipBagExtend()),
        ["extend storage"] = () => Do(game => game.onEquipStorageExtend()),
        ["use"] = () => Repeat(6, () => Do(game => game.onUseItem(Any(Data.itemEntities)!.itemId, dice.Next(-1, 3)))),
        ["refresh smith"] = () => Do(game => game.onTieJiangPuRefresh(dice.Next(2))),
        ["forge"] = () => Repeat(2, () => Do(game => game.onTieJiangPuAdd(dice.Next(3)))),
        ["enhance"] = () => Repeat(30, () => Do(game => game.onEquipEnhance(AnyPart))),
        ["re-roll"] = Reroll,
        ["cast"] = () => Repeat(6, () => Do(game => game.onEquipZhuZHao(dice.Next(1, 3)))),
        ["step up"] = () => Do(game => game.onEquipZhuZHaoUp(dice.Next(1, 3))),
        ["smelt"] = () => Do(game =>
            game.SubmitRongLian([.. Data.equipEntities.Where(piece => SmeltRules.CanSmelt(piece, client.Player)).Take(2)])),
        ["equip rune"] = () => OnSlot(game => Use(AnyRune, rune => game.SubmitFuWenEquip(rune.itemId, rune.Level))),
        ["level rune"] = () => Repeat(3, () => OnSlot(game => game.SubmitFuWenUp())),
        ["reset rune"] = () => OnSlot(game => game.SubmitFuWeReset()),
        ["advance rune"] = () => Do(game => game.SubmitFuWeJinJie(dice.Next(3))),
        ["re-roll rune"] = RerollRune,
        ["dismantle"] = () => Do(game => game.SubmitFuWenFenJie([AnyRune], dice.Next(2))),
        ["melt"] = () => Do(game => game.SubmitFuWenRongJie([AnyRune], dice.Next(2))),
        ["lock rune"] = () => Do(game => Use(AnyRune, rune => game.SubmitFuWenLock(rune.itemId, rune.Level))),
        ["gems"] = () => Do(game => game.onBaoShiUp([.. Enumerable.Range(0, StateEntity.GemSlots).Select(AnyGem)])),
        ["refresh gems"] = () => Do(game => game.onBaoShiReFlush()),
        ["accessory"] = () => Do(game => game.SubmitShiPinUp(dice.Next(1, 4), dice.Next(3))),
        ["skill"] = () => Do(game => game.OnSkillUp(Any(Data.SkillEntities)!.SkillId)),
        ["deploy"] = () => client.Tell(game => game.ShuiChongSetIndex(dice.Next(3))),
        ["companion skill"] = () => Do(game => game.ShuiChongSkillUp()),
        ["companion reset"] = () => Do(game => game.ShuiChongSkillReset()),
        ["rebirth"] = () => Do(game => game.SubmitZhuanSheng()),
        ["rebirth bonus"] = () => Do(game => game.SubmitZhuanShengAdd(dice.Next(3) > 0)),
        ["craft"] = () => Repeat(3, () => Do(game => game.onHeCheng(Any(mergeDBModel.Instance.GetList())!.Id, dice.Next(1, 3)))),
        ["buy"] = () => Do(game => game.onShopBuy(Any(ShopDBModel.Instance.Shops2.Keys), dice.Next(1, 3))),
        ["refresh market"] = () => Do(game => game.OnRefreshHeiShiShop(dice.Next(3))),
        ["market"] = () => Do(game => game.OnBuyHeiShiShop(dice.Next(6))),
        ["quest"] = () =>
            Do(game => game.onFinishQuest(Any(client.State.QuestsEnd.Where(quest => quest.Value == QuestState.Claimable)).Key)),
        ["advert"] = () => Do(game => game.SubmitADEnd(dice.Next(1, 8))),
        ["mail"] = () => Do(game => game.SubmitReadMail(0, true)),
        ["rename"] = () => Do(game => game.SubmitTribeNameChange("Aria" + dice.Next(100))),
        ["profession"] = () => Do(game => game.SubmitChangeJob(dice.Next(1, 4))),
        ["title"] = () => client.Tell(game => game.SetTitleId(Any(Data.TitleIds))),
        ["settings"] = () => client.Tell(game =>
            game.SetSysSetting(client.State.getSystemSettings().ToDictionary(setting => setting.Key, _ => dice.Next(8) / 7))),
        ["come back"] = ComeBack,
    };

    /// <summary>
    /// The move is called afresh each time, so five wears draw five pieces and not one piece five
    /// times.
    /// </summary>
    private static void Repeat(int times, Action move)
    {
        for (int i = 0; i < times; i++)
            move();
    }

    /// <summary>
    /// Binds one draw to a name inside an expression. The rune requests need it, because id and
    /// level must come from the same rune.
    /// </summary>
    private static void Use<T>(T value, Action<T> use) => use(value);

    /// <summary>
    /// With nothing to choose from, this gives the default without using the dice: null for an
    /// object, 0 for a number, and for a quest pair one whose default key is still sent. Callers
    /// that dereference the result rely on there being a choice.
    /// </summary>
    private T? Any<T>(IEnumerable<T> choices) => choices.ToList() is { Count: > 0 } all ? all[dice.Next(all.Count)] : default;

    /// <summary>
    /// Leaves out maps far beyond the hero: at a power of 50,000 the need must lie below 300,000.
    /// At least one map of the kind has to pass, since callers use the result without a check.
    /// </summary>
    private mapEntity AnyMap(int kind) =>
        Any(Maps.Where(map => map.FBType == kind && map.NeedPower < 2 * client.Player.getFightValue() + 200_000))!;

    /// <summary>
    /// Draws among gems that fit the slot and are in stock; a slot without one gets 0.
    /// </summary>
    private int AnyGem(int slot) => Any(GemRules.FittingGems(client.State, slot).Where(gem => client.Count(gem) > 0));

    private void Do(Action<NetworkDispatcher> send) => client.Do(send);

    /// <summary>
    /// The slot must be set before sending, as the request reads it from the rune window. It stays
    /// set afterwards.
    /// </summary>
    private void OnSlot(Action<NetworkDispatcher> send)
    {
        client.RuneSlot = dice.Next(3);
        Do(send);
    }

    private void FightBoss()
    {
        var map = AnyMap(mapEntity.Stage);
        Do(game => game.RefreshMapBoss(map.Id));
        // The kill names the boss of the very map that was refreshed just before.
        client.Kill(map.Id, map.bossId);
    }

    private void RunChallenge()
    {
        var map = AnyMap(mapEntity.Challenge);
        // All monsters of the map are killed before its completion is reported.
        map.monsterIdList.ForEach(monster => client.Kill(map.Id, monster));
        Do(game => game.SubmitHeroMapPass(map.Id, Any([10, 12])));
    }

    private void FightWorldBoss()
    {
        int map = AnyMap(mapEntity.WorldBoss).Id;
        // The boss data is requested first, because the instance id that hits and end must carry
        // is looked up in what the client then holds.
        Do(game => game.onGetMBossData());
        int instance = ServerData.WorldBossMapItemDatas[map].id;
        Do(game => game.OnMBossStart(map));
        Repeat(3, () => Do(game => game.OnMBossHit(map, dice.Next(), instance)));
        Do(game => game.OnMBossEnd(map, instance));
    }

    private void FightInArena()
    {
        // Fetching the list first gives the draw below its opponents, and the start and end then
        // name the same one.
        Do(game => game.GetPVPBattleListRequest());
        int opponent = Any(ServerData.ArenaOpponents)!.id;
        Do(game => game.StartPVPBattleRequest(opponent));
        Do(game => game.EndPVPBattleRequest(opponent, dice.Next(2) == 0, 0, 0));
    }

    private void Reroll()
    {
        // Held in a local so that a save names the piece that was re-rolled. In half the cases the
        // result is left unsaved.
        long piece = AnyPiece;
        Do(game => game.onEquipXiLianStart(piece, dice.Next(-1, 2), -1, dice.Next(2) == 0));
        if (dice.Next(2) == 0)
            Do(game => game.onEquipXiLianSave(piece));
    }

    private void RerollRune()
    {
        OnSlot(game => game.SubmitFuWeReset2());
        // No new slot is drawn here, so the save goes to the slot just re-rolled.
        Do(game => game.SubmitFuWeReset2Save());
    }

    /// <summary>Hours pass, now and then past midnight, and the game is started again.</summary>
    private void ComeBack()
    {
        // Up to 599 minutes pass, so from nine in the morning one absence ends at 18:59 at the
        // latest, and midnight takes several. The clock moves before the reload, so the server
        // sees the absence when the hero returns.
        client.Server.Clock.Advance(TimeSpan.FromMinutes(dice.Next(600)));
        client.Reload();
        Do(game => game.LeaveTime2Reward(dice.Next(1, 3)));
    }
}
