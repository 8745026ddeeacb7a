/*
 * Plays against a local server through the game's own dispatcher and checks the client's record
 * against the server's stored one. Each test signs in a client of its own, and each step goes
 * through it and returns only after the replies are handled, so both records can be compared at
 * once. The long test shuffles the moves of a random player, while the others check a new hero's
 * first state and the change of day.
 */
namespace Everfray.Server.Tests;

/// <summary>The client derives most of its record from replies, and must never drift from what is stored.</summary>
public class MirrorTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void After_every_move_of_long_random_play_the_client_holds_what_is_stored(int seed)
    {
        using var client = Client.Veteran();
        var dice = new Random(seed);
        var moves = new RandomPlayer(client, dice).Moves.ToArray();
        // Holds the names of moves that have not yet altered the stored bytes. Play runs at least
        // 15 rounds and at most 100, and a name left at the end fails the test.
        var neverWorked = moves.Select(move => move.Key).ToHashSet();

        // Some moves need luck to find their chance, so play goes on until each has changed the record once.
        for (int round = 0; round < 15 || (round < 100 && neverWorked.Count > 0); round++)
        {
            dice.Shuffle(moves);
            foreach (var (name, move) in moves)
            {
                byte[] before = Possessions.Bytes(client.Stored);
                move();
                if (!Possessions.Bytes(client.Stored).SequenceEqual(before))
                    neverWorked.Remove(name);
                Possessions.AssertEqual(client.Stored, client.Player, name);
            }
        }

        Assert.Empty(neverWorked);
        client.Kill();
        // This reference keeps the record built up from replies, because the reload puts a new
        // object in its place. Comparing the two shows that replies and a full load lead to the
        // same possessions.
        var played = client.Player;
        client.Reload();
        Assert.NotSame(played, client.Player);
        Possessions.AssertEqual(client.Player, played);
    }

    [Theory]
    [InlineData(1, ZhanShi)]
    [InlineData(2, SheShou)]
    [InlineData(3, FaShi)]
    public void A_new_hero_is_ready_for_every_window_and_levels_in_step(int template, int profession)
    {
        using var client = new Client(template);
        var (data, role) = (client.Data, client.Player.Role);
        Assert.Equal(
            (AccountInfo.TribeInstID, profession, profession), (data.PlayerEntity.Id, data.PlayerEntity.prof, role.profession));
        Assert.Equal(profession, data.GetWornEquip(part: 1, plan: 0)!.Row!.profession);
        Assert.All([CoinId, GoldId, RongYuId, JiFenId], currency => Assert.NotNull(data.getItemByItemId(currency)));
        Assert.All(Enumerable.Range(1, RoleEntity.PartCount), part =>
            Assert.NotNull(CastingRules.Cost(part, role.ZhuZhaoEntitys[part - 1]!)));
        Assert.All(data.ShiPinEntitys, accessory => Assert.NotNull(accessory?.Row));
        Assert.Equal([0, 0, 0], data.equipEntities_TieJIangPu.Select(offer => offer.IsTiJiangPu));
        Assert.Equal(Enumerable.Repeat(1, 12), data.shuiChongEntity.skill_Level.Values);
        Assert.All(Enumerable.Range(0, StateEntity.GemSlots), slot => Assert.NotEmpty(GemRules.FittingGems(client.State, slot)));
        Assert.True(client.State.MapBossIsFlush(1));
        Assert.False(client.Player.isAdVip());
        Assert.All(Enum.GetValues<ShopType>(), tab => Assert.NotEmpty(ShopDBModel.Instance.GetShop(tab)));

        int firstSkills = data.SkillEntities.Count;
        Assert.InRange(firstSkills, 1, 2);
        // Kills go on until a level brings another skill, so the comparison below covers a skill
        // gained in play.
        while (data.SkillEntities.Count == firstSkills)
            client.Kill();
        Possessions.AssertEqual(client.Stored, client.Player);
    }

    [Fact]
    public void The_quest_points_that_midnight_takes_reach_the_client_with_the_next_kill()
    {
        using var client = new Client();
        client.Edit(player => player.AddItem(QuestDayId, 40));
        client.Server.Clock.Advance(TimeSpan.FromDays(1));
        // Moving the clock sends nothing, so the client still holds 40 points here and can learn
        // of their loss only from this reply.
        client.Kill();
        Assert.Equal(0, client.Count(QuestDayId));
    }
}
