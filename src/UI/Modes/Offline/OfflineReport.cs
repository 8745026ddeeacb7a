/*
 * Turns an offline award into a time text and a list of lines, each with an icon. Lines builds its
 * groups in a fixed order and uses Named to look up bosses and monsters.
 */
namespace Everfray.UI;

/// <summary>Puts an offline award into words.</summary>
public static class OfflineReport
{
    private const int ItemText = 81;
    private const int EquipmentText = 179;
    private const int MonsterText = 311;

    /// <summary>
    /// Hours are not wrapped into days: 3725 seconds give 01:02:05, and 90000 give 25:00:00.
    /// </summary>
    public static string TimeAway(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>Bosses, monsters, items, then equipment by quality. Ids that the tables lack are passed over.</summary>
    public static List<(string Text, string Icon)> Lines(OfflineAward award) =>
    [
        .. from kills in Named(award.Bosss)
           select Line("BOSS", kills.Name, kills.Count, "Ui/offline_boss"),
        .. from kills in Named(award.Monsters)
           group kills.Count by kills.Name into sameName
           select Line(Texts.Get(MonsterText), sameName.Key, sameName.Sum(), "Ui/offline_monster"),
        .. from stack in award.Items
           let item = itemCfgDBModel.Instance.Get(stack.Key)
           where item is not null
           select Line(Texts.Get(ItemText), item.GetItemName(), stack.Value, item.GetUrl()),
        .. from pieces in award.Equips
           where GameCons.PingZhiDic.ContainsKey(pieces.Key)
           select Line(Texts.Get(EquipmentText), GameCons.PingZhiDic[pieces.Key], pieces.Value, "Ui/bag"),
    ];

    /// <summary>
    /// Counts are widened to long because Lines adds up monsters that share a name: two ids with
    /// 2,000,000,000 kills each come to 4,000,000,000, too much for an int.
    /// </summary>
    private static IEnumerable<(string Name, long Count)> Named(Dictionary<int, int> kills) =>
        from kill in kills
        let monster = MonsterCfgDBModel.Instance.Get(kill.Key)
        where monster is not null
        select (monster.Names.Current, (long)kill.Value);

    /// <summary>
    /// A kind of BOSS, a name of Ogre and a count of 3 give BOSS:OgreX3.
    /// </summary>
    private static (string, string) Line(string kind, string name, long count, string icon) => ($"{kind}:{name}X{count}", icon);
}
