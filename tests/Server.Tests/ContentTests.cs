/*
 * Checks the server's built-in content against the game tables, so that a wrong id, price or text
 * fails here and not in play. Two tests look at the content's texts, rules and stock; the other
 * two run the drop and equipment code over whole tables, with a fixed seed that makes a failure
 * repeatable.
 */
using System.Text.RegularExpressions;

namespace Everfray.Server.Tests;

/// <summary>The server's content, and the table cells that only the server reads.</summary>
public class ContentTests
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this is built before LoadBuilt is
    /// called.
    /// </summary>
    private readonly ServerContent content = new();

    public ContentTests() => TestTables.LoadBuilt();

    [Fact]
    public void Every_message_has_five_languages_and_only_the_purchases_read_as_success()
    {
        Message[] confirmations = [Message.Bought, Message.Crafted];
        Assert.All(Enum.GetValues<Message>(), message =>
        {
            var (en, sc, tc, ko, ja) = content.Texts[message];
            Assert.All([en, sc, tc, ko, ja], text =>
            {
                Assert.NotEmpty(text);
                Assert.Equal(Placeholders(en), Placeholders(text));
                // IsSuccess judges by the text alone, so a refusal worded like a confirmation in
                // any language would pass for one.
                Assert.True(confirmations.Contains(message) || !ReplyText.IsSuccess(text), text);
            });
        });

        // Sorting allows translations to change the word order: "{1} of {0}" matches "{0}, {1}".
        // Repeats are kept, so a placeholder used twice must appear twice everywhere.
        static string[] Placeholders(string text) => [.. Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order()];
    }

    [Fact]
    public void Everything_given_or_sold_exists_and_has_a_price()
    {
        var (rules, stock) = (content.Rules, content.Stock);
        int[] items =
        [
            .. rules.Start.Items.Keys, .. rules.Start.WelcomeMail.Keys, .. rules.GiftCodes.Values.SelectMany(goods => goods.Keys),
            .. stock.Shop.Select(offer => offer.Item), .. stock.BlackMarket.Select(lot => lot.Item),
        ];
        Assert.DoesNotContain(items, id => itemCfgDBModel.Instance.Get(id) is null);
        Assert.All(stock.Shop, offer => Assert.True(offer is { FullPrice: > 0, Count: > 0 }));
        Assert.All(stock.BlackMarket, lot => Assert.True(lot is { UnitPrice: > 0, Count: > 0 }));
        Assert.Distinct(stock.Shop.Select(offer => offer.Id));
        Assert.Distinct(rules.Rivals.Names);
        Assert.All(rules.GiftCodes.Keys, code => Assert.Matches("^[A-Z0-9]{1,12}$", code));
    }

    [Fact]
    public void Every_drop_cell_rolls_things_that_exist()
    {
        RandomHelper.Seed(1);
        var drops = new Drops();
        // Two hundred rounds over all monsters and items give rare drops a chance to show up; the
        // set keeps each distinct result once.
        var rolled = Enumerable.Range(0, 200).SelectMany(_ =>
            MonsterCfgDBModel.Instance.GetList().SelectMany(monster => drops.Roll(monster, hasMonthCard: true))
                .Concat(itemCfgDBModel.Instance.GetList().SelectMany(drops.Open))).ToHashSet();
        // A drop's id may belong to an item or to a piece of equipment; it fails only when neither
        // table knows it.
        Assert.DoesNotContain(rolled, drop => drop.Count <= 0
            || (itemCfgDBModel.Instance.Get(drop.Id), equipCfgDBModel.Instance.Get(drop.Id)) is (null, null));
    }

    [Fact]
    public void Every_equipment_row_makes_a_piece_within_its_bounds()
    {
        RandomHelper.Seed(1);
        var maker = new EquipmentMaker(content.Rules.Equipment);
        Assert.All(equipCfgDBModel.Instance.GetList(), row =>
        {
            var piece = maker.Make(row, FaShi, id: 1);
            Assert.InRange(piece.RandomValueSum, 0, row.Perfect);
            Assert.Distinct(piece.RandomLines.Where(line => line.IsPresent).Select(line => line.Type));
            Assert.Equal(row.AddAttCount, piece.GetExValueList().Count(strength => strength is >= 1 and <= 100));
            // Types may repeat among the reroll lines, up to MaxNum each, but not among the random
            // lines above. A row without a profession is looked up under FaShi, the one given to
            // Make.
            Assert.All(piece.RerollLines.Where(line => line.IsPresent).CountBy(line => line.Type), drawn =>
                Assert.Contains(row.dic[row.profession > 0 ? row.profession : FaShi], line => line.Id == drawn.Key
                    && drawn.Value <= line.MaxNum));
        });
    }
}
