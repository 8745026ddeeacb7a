/*
 * Puts table rows one after another into the panels that show them and has TestGame audit the
 * screen after each. Most tests do not play their way to a row: they write an id or a level
 * straight into the player or the manager and then call the panel's flush method, because the
 * write alone redraws nothing. AuditEach is the loop they share, and AuditAsRewards shows many ids
 * at once in two reward panels. The tests run once per language, since the texts differ in length.
 */
using static Everfray.Game.Tests.Fighting;
using static Everfray.Game.Tests.ModeSteps;

namespace Everfray.Game.Tests;

/// <summary>A picture shows a few rows of a table. These put every row where it is shown; a list is audited to its end.</summary>
public sealed class EveryRowTests
{
    /// <summary>
    /// Nine digits make a wide number to fit in and still lie within an int.
    /// </summary>
    private const int LargeCount = 999_999_999;

    /// <summary>
    /// Worked out at each use instead of kept in a field, so the table is read only when a test
    /// already has its game.
    /// </summary>
    private static IEnumerable<int> ItemIds => itemCfgDBModel.Instance.GetList().Select(item => item.Id);

    /// <summary>The qualities of a piece share its name.</summary>
    private static IEnumerable<equipCfgEntity> Pieces =>
        equipCfgDBModel.Instance.GetList().OrderByDescending(row => row.quality).DistinctBy(row => row.GetEquipName());

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Items(int language)
    {
        using var game = TestGame.InWorld(language: language);
        AuditEach(game, ItemIds, UIItemShowPanel.Instance!.OpenPanel);
        AuditEach(game, ItemIds, id => UITanChuang1Panel.Instance!.OpenPanel(new ItemEntity { itemId = id, itemCount = 1 }));
        AuditAsRewards(game, [.. ItemIds]);

        game.Give([.. ItemIds.Select(id => (id, 999_000UL))]);
        game.OpenBag();
        game.Click<UIBag>("中部选择/箭头按钮2");
        game.Audit("a bag with every item");
        game.Click<UIBag>("菜单栏/n3");

        AuditEach(game, [0, 1], slot =>
        {
            // The selection list of the previous slot is still open and has to go before the main
            // screen's button can be clicked.
            game.ClosePopups();
            game.Click(game.Cell<UIMain>("战斗道具", slot).Child("更换按钮"));
            // The list is audited cell by cell inside the outer loop, which then audits once more
            // for the slot itself. Cells that are not shown cannot be clicked and are skipped.
            AuditEach(game, game.Root<UIBattelItemItemSelectPanel>().List("道具列表").Cells.Where(cell => cell.IsShown), game.Click);
        });
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Equipment(int language)
    {
        using var game = Veteran(language: language);
        game.OpenBag();
        // Pieces is sorted by falling quality before repeated names are dropped, so of two rows
        // that share a name, with qualities 3 and 6, the one with 6 is shown.
        AuditEach(game, Pieces.Select(row => row.Id), id => UIEquipInfo.Instance!.Show(AtItsBest(id), allowsOperations: true));
        game.ClosePopups();
        AuditEach(game, Pieces.Select(row => row.Id), UIItemShowPanel.Instance!.OpenPanel);
        AuditAsRewards(game, [.. Pieces.Select(row => row.Id)]);
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void MapsMonstersAndFloors(int language)
    {
        using var game = Veteran(language: language);
        var maps = mapDBModel.Instance.GetList();
        var monsters = MonsterCfgDBModel.Instance.GetList();
        AuditEach(game, maps.Index(), each =>
        {
            Manager.MapId = each.Item.Id;
            // These dates count in days, so maps 0, 2, 4 get a reset time of now and maps 1, 3, 5
            // one of a day ago. Both states of the map display are covered in one pass.
            game.Player.State.PutResetTime(each.Item.Id, GameClock.CurDateTimeOA - (each.Index % 2));
            game.Click<UIMain>("箭头按钮2");
            UIMain.Instance!.FlushMapInfo();
        });
        AuditEach(game, monsters, monster =>
        {
            // The map stays the last one set by the loop above; only the monster changes here.
            Manager.MonsterCfgEntity = monster;
            UIMain.Instance!.FlushMapInfo();
        });

        game.OpenMode(TowerTab);
        AuditEach(game, townDBModel.Instance.GetList().Select(floor => floor.Id), floor =>
        {
            game.Player.State.PaTaMapId = floor;
            UIPaTaPanel.Instance!.Flush();
        });

        var award = new OfflineAward { time = 86_400, cion = LargeCount, exp = LargeCount };
        // One entry for each monster goes into a single award, so the list of kills is as long as
        // it can get.
        monsters.ForEach(monster => award.Monsters[monster.Id] = 9_999);
        UIOfflinePanel.Instance!.OpenPanel(award);
        game.Audit("offline kills");
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void QuestsAndHelp(int language)
    {
        using var game = TestGame.InWorld(language: language);
        game.OpenQuests();
        // Counts up from 1 and stops at the first chapter without quests: with chapters 1 to 3,
        // number 4 finds none and ends it. A gap in the numbering would hide the chapters after
        // it.
        var chapters = Enumerable.Range(1, int.MaxValue)
            .TakeWhile(number => QuestDBModel.Instance.GetQuestByChapter(number).Count > 0);
        foreach (int state in new[] { QuestState.Open, QuestState.Claimable })
        {
            // The state is written for all quests before the tab is opened, so each chapter is
            // audited once with open and once with claimable quests.
            QuestDBModel.Instance.GetList().ForEach(quest => game.Player.State.QuestsEnd[quest.Id] = state);
            game.Click<UIQuestPanel>("任务底/n4");
            AuditEach(game, chapters, chapter =>
            {
                game.Player.State.QuestChaper = chapter;
                UIQuestPanel.Instance!.Flush();
            });
            AuditEach(game, ["任务底/n5", "任务底/n22"], game.Click<UIQuestPanel>);
        }

        AuditEach(game, helpCfgDBModel.Instance.GetList().Select(page => page.Id), UIHelpPanel.Instance!.OpenPanel);
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void SkillsAndTitlesOfEachProfession(int language)
    {
        foreach (int profession in new[] { SysBasicCfg.ZhanShi, SysBasicCfg.FaShi, SysBasicCfg.SheShou })
        {
            // The profession belongs to the game's hero, so each one gets a game of its own,
            // disposed before the next starts.
            using var game = Veteran(profession, language: language);
            game.Give((SysBasicCfg.CoinId, 999_000_000_000));
            game.Click<UIMain>("箭头按钮3");
            int highest = SkillLevelUpCfgDBModel.Instance.GetList().Max(row => row.Level);
            // The first level, the last one in the table, and one past it, for which no level-up
            // row exists: with 50 as the highest, 1, 50 and 51.
            AuditEach(game, [1, highest, highest + 1], level =>
            {
                // The profession's skills are set together before one flush. Each must already be
                // among the player's skills, or the lookup has nothing to set.
                foreach (int skill in game.Player.Role.getRoleCfg()!.skillIds)
                    game.Player.playerData.getSkillByItemId(skill)!.SkillLevel = level;
                UIMain.Instance!.FlushSkill();
            });

            game.OpenBag();
            game.Click<UIBag>("n29");
            game.Audit("the titles");
        }
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void TitlesBesideTheLongestName(int language)
    {
        using var game = Veteran(language: language);
        game.Edit(player => player.State.PaTaMapId = 120);
        game.OpenMode(RankingsTab);
        game.Click<UIRankListPanel>("全区竞技按钮2");
        var first = game.Cell<UIRankListPanel>("战力排行列表", 0);
        // The titles below are written into this row, so it must first be shown to be the hero's
        // own.
        Assert.Equal(game.HeroName, first.Label("玩家名").Text);
        first.Child("称号图").Visible = true;
        // The text goes directly into the label. A flush of the panel in between could put the
        // real title back.
        AuditEach(game, TitleCfgDBModel.Instance.GetList(), title => first.Label("称号").Text = title.GetTitleName());
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void RunesAndGems(int language)
    {
        int topLevel = 0;
        using var game = UpgradeWindow.Veteran(UpgradeWindow.RuneTab, language, player =>
        {
            // The number of rows in the level table serves as the top level: 20 rows would give
            // level 20. That holds while the levels run from 1 without gaps.
            topLevel = fuwenLevelDBModel.Instance.GetList().Count;
            fuwenDBModel.Instance.GetList().ForEach(rune => player.increaseFuWen(rune.Id, 999, topLevel));
        });
        foreach (string button in new[] { "替换按钮", "分解铭文按钮" })
        {
            game.Press(button);
            game.Audit(button);
            game.ClosePopups();
        }

        // The slot must be filled first, since the next line takes the rune from it. The loop then
        // swaps the id of that same worn rune, and the flush redraws it.
        game.WearRune(slot: 0);
        var worn = game.Player.Role.FuWenParts[0]!;
        AuditEach(game, fuwenDBModel.Instance.GetList().Select(rune => rune.Id), id =>
        {
            worn.FuWenId = id;
            UpgradeWindow.Panel.FlushData();
        });

        game.Press(UpgradeWindow.GemTab);
        AuditEach(game, baoshicaoweiDBModel.Instance.GetList().Select(kind => kind.Id), kind =>
        {
            game.Player.State.BaoShiSlot[0] = kind;
            UpgradeWindow.Panel.FlsuhBaoShi();
        });
    }

    /// <summary>
    /// An empty source fails instead of passing with nothing audited. That check enumerates the
    /// rows before the loop does, so a lazy sequence must be able to run twice. The row's text form
    /// is the label of the audit.
    /// </summary>
    private static void AuditEach<T>(TestGame game, IEnumerable<T> rows, Action<T> show)
    {
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            show(row);
            game.Audit($"{row}");
        }
    }

    /// <summary>A letter's attachments are the narrowest tiles that carry a name.</summary>
    private static void AuditAsRewards(TestGame game, int[] ids)
    {
        // The two lists run in parallel, one count for each id. The ids must be distinct, because
        // ToDictionary throws on a repeated key.
        UIMailInfoPanel.Instance!.OpenPanel(new MailInst { RewardIDs = [.. ids], RewardNums = [.. ids.Select(_ => LargeCount)] });
        UIRewardPanel.Instance!.OpenPanel("", ids.ToDictionary(id => id, _ => LargeCount));
        game.Audit("as rewards");
        game.ClosePopups();
    }

    /// <summary>Its lines change with the id, so that between them the pieces show the whole pool.</summary>
    private static EquipEntity AtItsBest(int id)
    {
        var row = equipCfgDBModel.Instance.Get(id)!;
        var pool = row.dic.Values.SelectMany(lines => lines).ToList();
        // The rerolled lines take consecutive places in the pool, starting at the id and wrapping
        // at its end. With a pool of 10 and three lines, id 1007 takes places 7, 8 and 9, and id
        // 1008 takes 8, 9 and 0.
        return new EquipEntity
        {
            equipId = id,
            RandomLines = [new((int)Const.attr.MaxDef, row.Perfect)],
            RerollLines = [.. Enumerable.Range(id, row.AddAttCount).Select(i => new EquipLine(pool[i % pool.Count].Id, 100))],
        };
    }
}
