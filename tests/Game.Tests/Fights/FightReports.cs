/*
 * Listens to the packets that the client sends to the game server and turns those about fights
 * into short lines. Each send runs Note, which adds a line for a known packet and ignores the
 * rest; tests then count lines by prefix or take them all.
 */
using Everfray.Net;
using static Everfray.Net.NetProtocol;

namespace Everfray.Game.Tests;

/// <summary>What the fight has told the server since this was made, as short lines such as "won 1 10010101".</summary>
internal sealed class FightReports
{
    private readonly List<string> lines = [];

    public FightReports() => NetworkDispatcher.Instance!.SendingToGameServer += Note;

    /// <summary>
    /// Matches beginnings, so "won" finds "won 1 10010101", and "boss" would find both hits and
    /// ends.
    /// </summary>
    public int Count(string prefix) => lines.Count(line => line.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>The lines so far, which are then forgotten.</summary>
    public List<string> Take()
    {
        // Copied first, because clearing would empty the caller's list too.
        List<string> taken = [.. lines];
        lines.Clear();
        return taken;
    }

    private void Note(KtNwkPacket packet)
    {
        // Counts in whole integers from the start of the data: Field(5) reads bytes 20 to 23 after
        // the header.
        int Field(int index) => BitConverter.ToInt32(packet.AsSpan()[(KtNwkPacket._DataPos + index * sizeof(int))..]);

        string? line = (NetProtocol)packet.GetPacketID() switch
        {
            EVENT_MGS_KILL => "kill",
            EVENT_MGS_DEAD => "death",
            DeliverPveAward => $"{(Field(5) == 1 ? "won" : "lost")} {Field(0)} {Field(1)}",
            RefreshMapBoss => $"summon {Field(0)}",
            PaTaPass => $"floor {Field(0)}",
            HeroMapPass => $"challenge {Field(0)} {Field(1)}",
            EndPVPBattleRequest => (byte)Field(2) == 0 ? "arena lost" : "arena won",
            onMBossHit => "boss hit",
            onMBossEnd => "boss end",
            onUseItem => $"use {Field(0)}",
            onGetShopBuyInfo => "shop counters",
            _ => null,
        };
        if (line is not null)
            lines.Add(line);
    }
}
