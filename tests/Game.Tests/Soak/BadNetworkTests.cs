/*
 * Puts the game behind a faulty network and checks that it recovers, or that it stops with the
 * right message. Most tests build a Storm from a seed and give Blow an action that sets faults on
 * storm.Wire, the proxy between client and server. They then count connections or damaged packets,
 * since a run in which no fault struck would prove nothing. The remaining tests drive a FaultyWire
 * directly, or let a Monkey click while the servers stop and start.
 */
using System.Buffers.Binary;
using Everfray.Net;

namespace Everfray.Game.Tests;

public sealed class BadNetworkTests
{
    public static TheoryData<int> Seeds => Soaking.Seeds;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Connections_cut_at_any_byte_are_restored(int seed)
    {
        using var storm = new Storm(seed);
        // A new cut is drawn only when none is pending; replacing a running count would keep
        // putting the cut off. The exponent lies between 0 and 16, so a cut falls after 1 to
        // 65,535 bytes, and each doubling is equally likely.
        storm.Blow(() =>
        {
            storm.Wire.CutsOneSide = storm.Dice.Next(3) == 0;

            // From inside the handshake to well past the player's record.
            storm.Wire.CutAfter ??= (long)Math.Pow(2, storm.Dice.NextDouble() * 16);
        });
        Assert.True(storm.Wire.Connections > Storm.Spells / 2);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Late_replies_are_applied_to_what_they_answer(int seed)
    {
        using var storm = new Storm(seed);
        // A delay of 0 to 59 frames is drawn for each packet. Slowness alone must not cost the
        // connection, so the count stays at 1.
        storm.Blow(() => storm.Wire.Delay = () => storm.Dice.Next(60));
        Assert.Equal(1, storm.Wire.Connections);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_killed_server_is_found_again_with_all_that_it_acknowledged(int seed)
    {
        using var storm = new Storm(seed);
        storm.Blow(() =>
        {
            storm.Wire.Delay = () => storm.Dice.Next(5);
            // Goes on only when the draw is 0, which is one call in GesturesASpell / 2.
            if (storm.Dice.Next(Storm.GesturesASpell / 2) > 0)
                return;
            storm.Wire.KillServer();
            storm.Wire.Run(seconds: storm.Dice.Next(5));
            storm.Wire.StartServer();
            // The server may have stored kills that the client has not heard of, but the client
            // must not know of one that the server lost.
            Assert.InRange(KillsOf(storm.Game.Player), 0, KillsOf(storm.Game.Stored));
        });
        Assert.True(storm.Wire.Connections > Storm.Spells / 2);

        // Only the server counts these, so the client's number is what has been acknowledged.
        static int KillsOf(GamePlayer player) => player.State.MonsterKillCount.Values.Sum();
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Replies_that_end_too_soon_leave_nothing_wrong_behind(int seed)
    {
        using var storm = new Storm(seed);
        // The length is rewritten to fit the shortened packet. The framer therefore stays in step,
        // and it is the reader of the payload that runs out of bytes.
        storm.Blow(() => DamageSome(storm, (packet, at) => WithLength(packet[..at])));
        Assert.True(storm.Wire.Connections > 1);
    }

    /// <summary>The wire has no checksum, so a wrong number that reads well stays until the next load.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Garbled_replies_do_no_harm_that_outlasts_the_connection(int seed)
    {
        using var storm = new Storm(seed);
        // Each spell ends with a cut, so the client loads the player anew, from a record that
        // DamageSome leaves intact.
        storm.Blow(() => DamageSome(storm, Garble), endSpell: storm.Wire.Cut);
        Assert.True(storm.Wire.DamagedPackets > Storm.Spells);

        // One byte is replaced and the size stays the same. DamageSome picks a place behind the
        // header, so the length and the packet's ID remain readable.
        byte[] Garble(byte[] packet, int at) => [.. packet[..at], (byte)storm.Dice.Next(256), .. packet[(at + 1)..]];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Servers_that_come_and_go_during_the_sign_in_leave_a_way_in(int seed)
    {
        // Each seed takes its own ten attempts: seed 3 runs 30 to 39.
        for (int attempt = seed * 10; attempt < (seed + 1) * 10; attempt++)
        {
            using var game = TestGame.AtTitle(seed: attempt);
            var dice = new Random(attempt);
            var monkey = new Monkey(attempt, () =>
            {
                // After 60 seconds the servers are left running, so the sign-in gets a fair chance
                // to finish.
                if (FrameClock.Now < 60 && dice.Next(30) == 0)
                {
                    game.Host.StopServers();
                    game.Run(dice.NextDouble() * 2);
                    game.Host.StartServers();
                }

                game.Step();
            });
            monkey.Repeat(3000, check: null, until: () => game.IsInWorld || game.FatalMessage.Length > 0);
            monkey.Explain(() => Assert.True(game.IsInWorld || game.FatalMessage.Length > 0, $"Attempt {attempt} is stuck."));
        }
    }

    /// <summary>
    /// 3 is less than the four bytes of the length field itself, MaxPacketSize is the largest size
    /// that the constant allows, and int.MaxValue lies far beyond it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(PacketFramer.MaxPacketSize)]
    [InlineData(int.MaxValue)]
    public void A_damaged_length_ends_in_a_new_connection(int length)
    {
        using var game = TestGame.InWorld();
        using var wire = new FaultyWire(game);
        // Takes itself off at the first packet, so only that one is damaged and the new connection
        // starts with whole ones.
        wire.Damage = packet =>
        {
            wire.Damage = null;
            return WithLength(packet, length);
        };
        // A length that is too long but allowed looks like a packet still on its way, so the wait
        // has to outlast the heartbeat's timeout.
        wire.Run(CommonHeartTick.HeartTimeOut + 5);

        Assert.Equal(2, wire.Connections);
        wire.AssertGameIsWhole();
    }

    [Fact]
    public void A_damaged_player_record_is_fatal()
    {
        using var game = TestGame.InWorld();
        using var wire = new FaultyWire(game);
        // Set before the cut, because the player's record is sent when the client signs in again.
        // Only its first 100 bytes arrive, under a length that fits them.
        wire.Damage = packet => IsPlayerLoad(packet) ? WithLength(packet[..100]) : packet;
        wire.Cut();
        wire.Run(seconds: 3);
        Assert.Equal(Texts.Get(ProtocolText.PlayerUnreadable), game.FatalMessage);
    }

    /// <param name="damage">Gets a packet and a place in its payload.</param>
    private static void DamageSome(Storm storm, Func<byte[], int, byte[]> damage) => storm.Wire.Damage = packet =>
        storm.Dice.Next(6) > 0 || IsPlayerLoad(packet) || packet.Length <= KtNwkPacket._HeadSize
            ? packet
            : damage(packet, storm.Dice.Next(KtNwkPacket._HeadSize, packet.Length));

    private static bool IsPlayerLoad(byte[] packet) =>
        KtNwkPacket.FromFrame(packet).GetPacketID() == (uint)NetProtocol.EVENT_MGS_VALIDATE_LOGIN_TOKEN;

    /// <summary>
    /// Writes into the array that it is given. Callers that pass a range such as packet[..at] hand
    /// over a copy, while the others change the packet itself. Without a length, the array's own
    /// size is written.
    /// </summary>
    private static byte[] WithLength(byte[] packet, int? length = null)
    {
        BinaryPrimitives.WriteInt32LittleEndian(packet, length ?? packet.Length);
        return packet;
    }
}
