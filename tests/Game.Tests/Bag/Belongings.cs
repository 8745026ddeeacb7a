/*
 * Builds predictable equipment for the bag tests and wraps the widget paths they share. AddPiece
 * derives a piece from its table row and its number, so the same calls on the same hero give the
 * same lines. The other helpers open the bag, reach its cells and read their pictures, and expect
 * the bag window to exist already.
 */
namespace Everfray.Game.Tests;

/// <summary>Fills a hero's bag, and finds things in the bag window.</summary>
internal static class Belongings
{
    public const int Weapon = 1;
    public const int Helmet = 6;

    public static UIBag Bag => UIBag.Instance!;

    /// <summary>Puts a piece with all its lines into the bag, under an id that no drop gets.</summary>
    public static EquipEntity AddPiece(this GamePlayer player, int part, int quality, int level = 1, int profession = 1)
    {
        var data = player.playerData;
        // First throws when the table has no such row, so a test can ask only for combinations
        // that exist.
        var row = equipCfgDBModel.Instance.GetList()
            .First(row => (row.part, row.quality, row.level) == (part, quality, level) && row.checkProfession(profession));
        // Counts bag and storage together, so a piece that was moved to storage keeps its number
        // to itself. Taking pieces out of both lists before adding more could repeat an id.
        int number = data.equipEntities.Count + data.StoryEntities.Count + 1;
        var pool = row.dic.GetValueOrDefault(profession) ?? [];
        // Piece 7 rolls two fifths of the perfect value, and a multiple of five rolls zero. Its
        // reroll lines take the pool entries 7, 10, 13 and so on, wrapped at the pool's end, with
        // the values 100, 78, 56. A row that grants lines needs a pool that is not empty, or the
        // remainder divides by zero.
        var piece = new EquipEntity
        {
            Id = number,
            equipId = row.Id,
            RandomLines = [new((int)Const.attr.MaxDef, row.Perfect * (number % 5) / 5)],
            RerollLines =
            [
                .. Enumerable.Range(0, row.AddAttCount)
                    .Select(line => new EquipLine(pool[(number + (line * 3)) % pool.Count].Id, 100 - (line * 22))),
            ],
        };
        data.addEquipEntity(piece);
        return piece;
    }

    public static void OpenBag(this TestGame game, string? menuButton = null)
    {
        game.Click<UIMain>("菜单栏/n4");
        if (menuButton is not null)
            game.Click<UIBag>($"菜单栏/{menuButton}");
    }

    public static Widget GridCell(this TestGame game, int index) => game.Cell<UIBag>("道具框", index);

    /// <summary>
    /// Empty cells have no picture address and are left out, so the count is that of the pieces on
    /// show.
    /// </summary>
    public static List<string> GridPictures(this TestGame game) =>
        [.. game.Root<UIBag>().List("道具框").Cells.Select(PictureOf).Where(url => url.Length > 0)];

    public static Widget WeaponCell(this TestGame game) => game.Root<UIBag>().Child("左装备条").Children[^1];

    public static string PictureOf(this Widget cell) => cell.Picture("装备道具图").Url;

    public static EquipEntity? Find(this GamePlayer player, EquipEntity piece) => player.playerData.getEquipById(piece.Id);

    /// <summary>Edits the character, and hands back what the edit made.</summary>
    public static T Prepare<T>(this TestGame game, Func<GamePlayer, T> edit)
    {
        T made = default!;
        // The result leaves through the captured variable, so Edit has to run the lambda before it
        // returns.
        game.Edit(player => made = edit(player));
        return made;
    }
}
