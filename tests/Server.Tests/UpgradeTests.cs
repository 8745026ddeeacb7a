/*
 * Checks the rules for improving a hero, from level gates and prices to chances, refunds and what
 * a refusal leaves behind. Each test case gets a veteran client and server of its own, brings the
 * record into the needed state by an edit, then sends requests and measures the stored record
 * before and after. Where chance would decide, a test sets the rate in the loaded table row or
 * checks bounds. An edit reloads the client, so objects taken from its record earlier are no
 * longer the current ones.
 */
namespace Everfray.Server.Tests;

public sealed class UpgradeTests : IDisposable
{
    private const int FlameRune = 700014;
    private const int OtherFlameRune = 700015;

    private readonly Client client = Client.Veteran();

    public void Dispose() => client.Dispose();

    [Fact]
    public void Each_upgrade_is_refused_one_level_below_its_gate()
    {
        client.Edit(player => player.increaseFuWen(FlameRune, 1, 1));
        long piece = client.Grant(21050013);
        int[] gems = [.. Enumerable.Range(0, StateEntity.GemSlots).Select(slot => GemRules.FittingGems(client.State, slot)[0])];
        (int Level, Action<NetworkDispatcher> Send)[] gates =
        [
            (30, game => game.SubmitFuWenEquip(FlameRune, 1)),
            (40, game => game.SubmitShiPinUp(1, 0)),
            (40, game => game.SubmitRongLian([client.Data.getEquipById(piece)!])),
            (45, game => game.onBaoShiUp(gems)),
            (50, game => game.onEquipZhuZHao(1)),
            (80, game => game.ShuiChongSkillUp()),
            (101, game => game.SubmitZhuanSheng()),
        ];
        // The first gate, for instance, is refused at level 29 with the toast "Requires level 30"
        // and passes at 30. Since every edit in between replaces the client's record, the smelting
        // action looks its piece up by id only when it is sent.
        foreach (var (level, send) in gates)
        {
            client.Edit(player => player.Role.level = level - 1);
            client.ChangesNothing(send);
            Assert.Equal([$"Requires level {level}"], client.Toasts);
            client.Edit(player => player.Role.level = level);
            // Read after the edit, which itself alters the stored record; otherwise the change of
            // level alone would satisfy the check below.
            byte[] before = Possessions.Bytes(client.Stored);
            client.Do(send);
            Assert.NotEqual(before, Possessions.Bytes(client.Stored));
        }
    }

    [Fact]
    public void A_failed_enhancement_costs_its_coins_and_keeps_the_level()
    {
        var step = EquipEnhaDBModel.Instance.Get(1)!;
        // The row is changed in the loaded table, with 0 for certain failure and 10000 for certain
        // success. Parts count from 1, so part 3 is found at index 2.
        step.SuccessRate = 0;
        Assert.Equal(step.NeedCoin, client.Cost(CoinId, game => game.onEquipEnhance(3)));
        Assert.Contains("failed", Assert.Single(client.Toasts));
        Possessions.AssertEqual(client.Stored, client.Player);
        step.SuccessRate = 10000;
        client.Do(game => game.onEquipEnhance(3));
        Assert.Equal(1, client.Stored.Role.Enhances[2]);
    }

    [Fact]
    public void A_refusal_gives_back_what_was_taken_before_it()
    {
        // A cast takes its material first and its coins second.
        client.Edit(player => player.setCoin(0));
        client.ChangesNothing(game => game.onEquipZhuZHao(1));
        // The kill makes the server store a changed record once more, so material wrongly kept as
        // spent would now show as fewer than 400.
        client.Kill();
        Assert.Equal(400, (int)client.Stored.playerData.GetItemCount(duanzaoDBModel.Instance.Get(1)!.needitem));
    }

    [Fact]
    public void Casts_add_up_until_the_step_up_which_keeps_the_rate()
    {
        client.ChangesNothing(game => game.onEquipZhuZHaoUp(1));
        // Casts until the step up is allowed. From then on a further cast is refused, and the step
        // up raises the level to 2, sets the count back to 0 and leaves the rate alone.
        while (!CastingRules.CanStepUp(Casting()))
            client.Do(game => game.onEquipZhuZHao(1));
        var (rate, level) = (Casting().rate, duanzaolevelDBModel.Instance.Get(1)!);
        // Each cast adds a random amount, so three casts, say, must land between three times
        // minrandom and three times maxrandom.
        Assert.InRange(rate, Casting().count * level.minrandom, Casting().count * level.maxrandom);
        client.ChangesNothing(game => game.onEquipZhuZHao(1));
        client.Do(game => game.onEquipZhuZHaoUp(1));
        Assert.Equal((2, 0, rate), (Casting().Lv, Casting().count, Casting().rate));

        // Looks the entry up on every call, so each check sees the record as the last reply left
        // it.
        ZhuZhaoEntity Casting() => client.Player.Role.ZhuZhaoEntitys[0]!;
    }

    [Fact]
    public void A_rune_takes_its_level_out_of_the_slot_and_a_reset_returns_its_ink()
    {
        client.Edit(player => Array.ForEach([FlameRune, OtherFlameRune], rune => player.increaseFuWen(rune, 2, 1)));
        client.Do(game => game.SubmitFuWenEquip(FlameRune, 1));
        // Two level-ups take the rune from 1 to 3, which is why it is later equipped from the bag
        // at level 3.
        long ink = client.Cost(MoShuiId, game => game.SubmitFuWenUp()) + client.Cost(MoShuiId, game => game.SubmitFuWenUp());
        client.Do(game => game.SubmitFuWeReset2());
        client.Do(game => game.SubmitFuWenEquip(OtherFlameRune, 1));
        // Putting in another rune drops the re-roll that was still waiting, so there is nothing to
        // save.
        client.ChangesNothing(game => game.SubmitFuWeReset2Save());

        client.RuneSlot = 1;
        // Slot 1 refuses this rune while the other flame rune sits in slot 0. Slot 0 accepts it,
        // since there it replaces that one.
        client.ChangesNothing(game => game.SubmitFuWenEquip(FlameRune, 3));
        client.RuneSlot = 0;
        client.Do(game => game.SubmitFuWenEquip(FlameRune, 3));
        Assert.Equal(-ink, client.Cost(MoShuiId, game => game.SubmitFuWeReset()));
    }

    [Theory]
    [InlineData(false, 4, 0, 0, 0)]
    [InlineData(false, 4, 1, 0, 1)]
    [InlineData(false, 4, 0, 1, 1)]
    [InlineData(false, 99, 0, 0, 0)]
    [InlineData(true, 3, 1, 0, 1)]
    [InlineData(true, 4, 1, 0, 1)]
    [InlineData(true, 4, 0, 0, 0)]
    public void Recycling_runes_keeps_one_back_exactly_once(bool isMelt, int named, int keepOne, int isLock, int left)
    {
        client.Edit(player =>
        {
            player.playerData.FuWenEntitys.Clear();
            player.increaseFuWen(FlameRune, 4, 1).isLock = isLock;
        });
        var (row, entry) =
            (fuwenDBModel.Instance.Get(FlameRune)!, new FuWenEntity { itemId = FlameRune, Level = 1, itemCount = named });
        var (yield, each) = isMelt ? row.RongJieItems.First() : KeyValuePair.Create(MoShuiId, row.Resolve);

        // The same entry is sent twice to show that a stack is not paid for twice. With 3 named
        // and one to keep, the two entries ask for 6 of 4 runes, yet 1 stays and 3 are paid. Cost
        // is negative for a gain, hence the sign.
        long gained = -client.Cost(yield, isMelt
            ? game => game.SubmitFuWenRongJie([entry, entry], keepOne)
            : game => game.SubmitFuWenFenJie([entry, entry], keepOne));
        // With none left, the client must still find the stack, at a count of 0.
        Assert.Equal((left, (4 - left) * each), (client.Data.getFuWenByItemId(FlameRune, 1)!.itemCount, gained));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5000, 3)]
    public void Gems_are_spent_hit_or_miss_and_each_whole_hundred_per_cent_is_a_level(int chanceEach, int levels)
    {
        client.Edit(player => Array.Fill(player.State.BaoShiSlot, 1));
        int gem = GemRules.FittingGems(client.State, 0)[0];
        // Six gems at 5000 each make 30000, and with 10000 to a level that is exactly 3, so no
        // luck is involved.
        baoshishengjiDBModel.Instance.Get(gem)!.Range = chanceEach;
        client.ChangesNothing(game => game.onBaoShiUp([gem, gem, gem, gem, gem, 0]));
        Assert.Equal(6, client.Cost(gem, game => game.onBaoShiUp([gem, gem, gem, gem, gem, gem])));
        // The sum is checked because the levels may fall to either damage or defence.
        Assert.Equal(levels, client.State.BaoShiDmgLv + client.State.BaoShiDefLv);
        Assert.Equal(Texts.Get(levels == 0 ? ProtocolText.GemsMissed : ProtocolText.Success), client.Toasts[^1]);
    }

    [Fact]
    public void An_accessory_raises_only_lines_below_their_top()
    {
        int Top(int line) => shipinLevelDBModel.Instance.GetUpInfoByIndex(1, line)!.MAXlevel;
        // Only the third line has room, by a single level, so the raise can land nowhere else.
        // After it all three are at their top and a second try is refused.
        client.Edit(player =>
            player.playerData.ShiPinEntitys[0] = new() { itemId = 1, Att1Lv = Top(1), Att2Lv = Top(2), Att3Lv = Top(3) - 1 });
        client.Do(game => game.SubmitShiPinUp(1, 0));
        Assert.Equal(Top(3), client.Data.ShiPinEntitys[0]!.Att3Lv);
        client.ChangesNothing(game => game.SubmitShiPinUp(1, 0));
    }

    [Fact]
    public void A_companion_reset_returns_every_token()
    {
        long tokens = Enumerable.Range(0, 30).Sum(_ => client.Cost(随从技能升级道具2, game => game.ShuiChongSkillUp()));
        // Twelve skills start at level 1 and thirty raises add one each, which makes 42.
        Assert.Equal(12 + 30, client.Data.shuiChongEntity.skill_Level.Values.Sum());
        Assert.Equal(-tokens, client.Cost(随从技能升级道具2, game => game.ShuiChongSkillReset()));
        client.ChangesNothing(game => game.ShuiChongSkillReset());
    }

    [Fact]
    public void A_rebirth_folds_in_its_bonus_once_after_at_most_eight_tries()
    {
        client.Edit(player => player.Role.level = 110);
        Assert.Equal(5_000_000_000, client.Cost(CoinId, game => game.SubmitZhuanSheng()));
        // Nine tries are sent and the total must be the price of eight, so the ninth is free of
        // charge.
        Assert.Equal(21_000, Enumerable.Range(0, 9).Sum(_ => client.Cost(GoldId, game => game.SubmitZhuanShengAdd(true))));
        // Read before the bonus is folded in, since the expected value below is worked out from
        // it.
        int rate = client.Player.Role.ZhuanShengAddRate;

        client.Do(game => game.SubmitZhuanShengAdd(false));
        // The factor 10 is the number of levels given up, from 110 down to 100. A bonus rate of
        // 5000, for example, would give 10 * 200 * 5000 / 10000 = 1000.
        Assert.Equal((100, (int)Math.Round(10 * 200 * rate / 10000.0)), (client.Stored.getLevel(), client.Stored.Role.ZhuanShengRate));
        client.ChangesNothing(game => game.SubmitZhuanShengAdd(false));
    }

    [Fact]
    public void A_new_profession_takes_its_oath_and_inherits_the_skill_levels()
    {
        // The warrior learns 1101 and the mage 2101 at one level, though they stand at different places in their lists.
        client.Do(game => game.OnSkillUp(1101));
        Assert.Equal(1, client.Cost(100036, game => game.SubmitChangeJob(FaShi)));
        // The raised 1101 passes its level 2 to 2101, its counterpart by learning level. Matching
        // by place in the list would have put it elsewhere, and 2001 at level 1 shows that no
        // other skill was raised in its stead.
        Assert.Equal((FaShi, 2, 1), (client.Stored.getProf(), client.Data.getSkillByItemId(2101)!.SkillLevel,
            client.Data.getSkillByItemId(2001)!.SkillLevel));
        Possessions.AssertEqual(client.Stored, client.Player);
    }
}
