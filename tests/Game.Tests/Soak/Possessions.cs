/*
 * Renders a player as a set of text lines, so that two copies can be compared and their
 * differences printed. Plain values go through Line as JSON; equipment and accessories go through
 * Bytes as the hex of what their WriteData writes. AssertAgreed builds one set from the client's
 * player and one from the server's stored copy, and reports the lines that just one side has.
 */
using System.Text.Json;

namespace Everfray.Game.Tests;

/// <summary>All that a hero owns and has reached, as lines that can be compared.</summary>
internal static class Possessions
{
    public static SortedSet<string> Of(GamePlayer player)
    {
        var (data, role, state) = (player.playerData, player.Role, player.State);
        // The order of the lines does not matter in a set, but the order within a line does, so
        // maps, titles and companion skills are sorted first. Stacks and runes with a count of
        // zero are left out, which makes them equal to having none.
        return new(
        [
            Line("hero", role.name, role.profession, role.level, role.exp, role.ZhuanShengLv, role.ZhuanShengRate),
            Line("plans", role.EquipPlanIndex, role.EquipIds, role.EquipIds2, role.EquipIds3),
            Line("enhanced", role.Enhances),
            Line("cast", role.ZhuZhaoEntitys.Take(RoleEntity.PartCount)),
            Line("worn runes", role.FuWenParts.Select(slot => new[] { slot?.FuWenId, slot?.FuWenLv, slot?.AddRate })),
            Line("gems", state.BaoShiDmgLv, state.BaoShiDefLv, state.BaoShiSlot),
            Line("room", state.equipBagExtendTimes, state.equipStorageExtendTimes),
            Line("cards", new[] { state.ADT, state.MDT, state.CDT, state.EDT }.Select(expiry => $"{expiry:s}")),
            Line("reached", state.PaTaMapId, state.HeroMaps.OrderBy(map => map.Key)),
            Line("titles", data.TitleId, data.TitleIds.Order()),
            Line("companion", data.shuiChongEntity.ChuZhanIndx, data.shuiChongEntity.skill_Level.OrderBy(skill => skill.Key)),
            .. data.ShiPinEntitys.Select((accessory, slot) => $"accessory {slot} {Bytes(accessory)}"),
            .. data.equipEntities.Select(piece => $"bag {piece.Id} {Bytes(piece)}"),
            .. data.StoryEntities.Select(piece => $"storage {piece.Id} {Bytes(piece)}"),
            .. data.itemEntities.Where(stack => stack.itemCount > 0).Select(stack => Line("item", stack.itemId, stack.itemCount)),
            .. data.FuWenEntitys.Where(runes => runes.itemCount > 0)
                .Select(runes => Line("runes", runes.itemId, runes.Level, runes.itemCount, runes.isLock)),
            .. data.SkillEntities.Select(skill => Line("skill", skill.SkillId, skill.SkillLevel)),
        ], StringComparer.Ordinal);
    }

    /// <summary>The client has what the server has stored. Nothing may be under way.</summary>
    public static void AssertAgreed(this TestGame game)
    {
        var (client, server) = (Of(game.Player), Of(game.Stored));
        if (!client.SetEquals(server))
            Assert.Fail($"Client only: {Join(client.Except(server))}\nServer only: {Join(server.Except(client))}");
    }

    private static string Join(IEnumerable<string> lines) => string.Join("; ", lines);

    /// <summary>
    /// Line("item", 7, 5) gives "item [7,5]"; if the server holds 4, both versions of the line
    /// appear in the failure, one on each side.
    /// </summary>
    private static string Line(string name, params object?[] values) => $"{name} {JsonSerializer.Serialize(values)}";

    private static string Bytes(EquipEntity piece) => Bytes(buffer => piece.WriteData(buffer));

    /// <summary>
    /// An empty slot writes no bytes, yet its line remains with the slot number, so a missing
    /// accessory still shows as a difference.
    /// </summary>
    private static string Bytes(ShiPinEntity? accessory) => Bytes(buffer => accessory?.WriteData(buffer));

    private static string Bytes(Action<Net.KtBuffer> write)
    {
        var buffer = new Net.KtBuffer();
        write(buffer);
        return Convert.ToHexString(buffer.AsSpan());
    }
}
