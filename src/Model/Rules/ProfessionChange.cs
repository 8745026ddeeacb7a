/*
 * Looks up one fixed table of item and profession pairs in both directions.
 */
namespace Everfray.Model;

/// <summary>The three items that change a hero's profession.</summary>
public static class ProfessionChange
{
    private static readonly (int ItemId, int Profession)[] Items =
        [(100034, SysBasicCfg.ZhanShi), (100035, SysBasicCfg.SheShou), (100036, SysBasicCfg.FaShi)];

    public static IEnumerable<int> ItemIds => Items.Select(item => item.ItemId);

    /// <summary>
    /// The cast to int? makes an unknown id give null instead of 0; SingleOrDefault throws if an id
    /// is listed twice.
    /// </summary>
    public static int? ProfessionOf(int itemId) =>
        Items.Where(item => item.ItemId == itemId).Select(item => (int?)item.Profession).SingleOrDefault();

    public static int? ItemFor(int profession) =>
        Items.Where(item => item.Profession == profession).Select(item => (int?)item.ItemId).SingleOrDefault();
}
