/*
 * Reduces a player's record to forms that can be compared, in two ways. The serialised bytes tell
 * whether a stored record changed at all, while the list of described lines compares two records
 * and can name what differs. Both serialise through a fresh buffer for each part.
 */
namespace Everfray.Server.Tests;

/// <summary>Compares what two records of a player hold.</summary>
internal static class Possessions
{
    public static byte[] Bytes(GamePlayer player) => Bytes(buffer => player.playerData.WriteDate(buffer));

    public static void AssertEqual(GamePlayer expected, GamePlayer actual, string step = "the last step")
    {
        var (wanted, found) = (Describe(expected).ToList(), Describe(actual).ToList());
        // Except works on sets, so the message names only lines that one side lacks. Lists that
        // differ just in order or in repeated lines still fail, but with both parts blank.
        var (missing, surplus) = (string.Join("; ", wanted.Except(found)), string.Join("; ", found.Except(wanted)));
        Assert.True(wanted.SequenceEqual(found), $"After {step}: expected {missing} but found {surplus}");
    }

    /// <summary>Empty stacks are left out, because a client is free not to create them.</summary>
    private static IEnumerable<string> Describe(GamePlayer player)
    {
        var data = player.playerData;
        // Both records pass through the same refresh before their power is read.
        PlayerUtil.RefreshAllPlans(player);
        yield return $"level {player.getLevel()}, experience {player.Role.exp}, power {player.getFightValue()}";
        yield return "role " + Hex(buffer => player.Role.WriteData(buffer));
        yield return "companion " + Hex(buffer => data.shuiChongEntity.WriteData(buffer));
        yield return "titles " + string.Join(',', data.TitleIds);
        // Sorting by id makes the order of stacks irrelevant, whereas pieces, skills and
        // accessories are compared in the order in which they lie.
        foreach (var stack in data.GetNoEmptyItems().OrderBy(stack => stack.itemId))
            yield return $"item {stack.itemId} x {stack.itemCount}";
        foreach (var rune in data.GetFuWenEntitysForBag())
            yield return $"rune {rune.itemId} level {rune.Level} x {rune.itemCount}, lock {rune.isLock}";
        foreach (var piece in data.equipEntities.Concat(data.StoryEntities).Concat(data.equipEntities_TieJIangPu))
            yield return "piece " + Hex(buffer => piece.WriteData(buffer));
        foreach (var skill in data.SkillEntities)
            yield return $"skill {skill.SkillId} level {skill.SkillLevel}";
        foreach (var accessory in data.ShiPinEntitys)
            yield return "accessory " + Hex(accessory!.WriteData);
    }

    private static string Hex(Action<KtBuffer> write) => Convert.ToHexString(Bytes(write));

    private static byte[] Bytes(Action<KtBuffer> write)
    {
        var buffer = new KtBuffer();
        write(buffer);
        return buffer.AsSpan().ToArray();
    }
}
