/*
 * Plays through the character page of the bag: comparing, wearing, locking, storing and recycling
 * pieces, the part filter, the grid size and the choice of title. Each test prepares a hero
 * through an edit or directly on the player, clicks as a user would, and compares the labels with
 * values computed from the same entities. Where a change must have reached the saved character,
 * the test reads game.Stored or restarts, and not just the player on screen.
 */
namespace Everfray.Game.Tests;

public sealed class CharacterPageTests
{
    [Fact]
    public void A_better_piece_is_compared_worn_and_still_there_after_a_restart()
    {
        using var game = TestGame.InWorld();
        var sword = game.Prepare(player => player.AddPiece(Belongings.Weapon, quality: 5));
        // The worn piece and the power are read before the change, since afterwards they can no
        // longer be asked for.
        var old = game.Player.playerData.GetWornEquip(Belongings.Weapon, 0)!;
        long power = game.Player.getFightValue();
        game.OpenBag();
        Assert.True(game.GridCell(0).Child("上升图标").IsShown);

        game.Click(game.GridCell(0));
        Assert.Equal(old.Row!.GetEquipName(), game.Text<UIEquipInfo>("对比装备/装备名称"));
        // The plus sign is part of the expected text, so the sword has to score higher than the
        // old weapon.
        Assert.Equal($"+{sword.getScore(1) - old.getScore(1)}", game.Text<UIEquipInfo>("piece/change"));
        game.Click<UIEquipInfo>("穿戴按钮");
        Assert.False(game.IsOpen<UITanChuangPanel>());
        Assert.True(game.Player.getFightValue() > power);
        Assert.Equal($"Power:{GameUtil.NumberToString(game.Player.getFightValue())}", game.Text<UIBag>("角色装备/战力"));
        // The selected index matches the quality: 5 for the sword, now in the weapon cell, and 1
        // for the piece that took its place in the grid.
        Assert.Equal(5, game.WeaponCell().Controller().SelectedIndex);
        Assert.Equal(1, game.GridCell(0).Controller().SelectedIndex);

        game.Restart();
        Assert.Equal(sword.Id, game.Player.Role.getPartEquipId(Belongings.Weapon, 0));
    }

    [Fact]
    public void The_shown_plan_is_compared_and_dressed_but_fights_only_once_it_is_ticked()
    {
        using var game = TestGame.InWorld();
        var sword = game.Prepare(player => player.AddPiece(Belongings.Weapon, quality: 5));
        long power = game.Player.getFightValue();
        game.OpenBag();
        // The number only shows the second plan, and the tick further down puts it to use. Nothing
        // is worn in that plan yet, hence the empty weapon cell.
        game.Click(game.Cell<UIBag>("装备切换", 1).Child("数字"));
        Assert.Empty(game.WeaponCell().PictureOf());

        game.Click(game.GridCell(0));
        Assert.Equal("Power:", game.Text<UIEquipInfo>("对比装备/战力"));
        game.Click<UIEquipInfo>("穿戴按钮");
        // The last argument is the plan. The sword lies in plan 1 while plan 0 still fights, so
        // the power must not move.
        Assert.Equal(sword.Id, game.Stored.Role.getPartEquipId(Belongings.Weapon, 1));
        Assert.Equal(power, game.Player.getFightValue());

        game.Click(game.Cell<UIBag>("装备切换", 1).Child("勾选4"));
        Assert.Equal(1, game.Stored.Role.EquipPlanIndex);
        Assert.True(game.Cell<UIBag>("装备切换", 1).Child("勾选4").Selected);
        Assert.True(game.Player.getFightValue() > power);
    }

    [Fact]
    public void A_piece_is_locked_across_a_reconnect_stored_and_recycled()
    {
        using var game = TestGame.InWorld();
        var helmet = game.Prepare(player => player.AddPiece(Belongings.Helmet, quality: 2));
        game.OpenBag();
        game.Click(game.WeaponCell());
        // The worn weapon cannot be stored, and the click has to end in a message.
        game.Click<UIEquipInfo>("存放按钮");
        Assert.Equal(Texts.Get(407), game.Toast);
        game.ClickDimmer();

        game.Click(game.GridCell(0));
        // The details stay open while the connection is cut and restored, and their button must
        // still work afterwards.
        game.CutConnection();
        game.Reconnect();
        // The same button locks and unlocks. After the first click the label offers to unlock, and
        // the second click leaves the stored piece unlocked, so that it can be recycled below.
        game.Click<UIEquipInfo>("解锁按钮");
        Assert.Equal("Unlock", game.Text<UIEquipInfo>("解锁"));
        game.Click<UIEquipInfo>("解锁按钮");
        Assert.False(game.Stored.Find(helmet)!.IsILock);

        game.Click<UIEquipInfo>("存放按钮");
        game.Click<UIBag>("中部选择/箭头按钮3");
        game.Click(game.GridCell(0));
        // A piece in storage cannot be worn from there, though it can be recycled.
        Assert.False(game.Root<UIEquipInfo>().Child("穿戴按钮").Enabled);
        ulong coins = game.Player.getCoin();
        game.Click<UIEquipInfo>("回收按钮");
        Assert.False(game.IsOpen<UIEquipInfo>());
        Assert.Empty(game.GridPictures());
        // The test still holds the helmet after it has left the game, and so can compute its
        // price.
        Assert.Equal(coins + (ulong)SellRules.Price([helmet], game.Player.State), game.Player.getCoin());
    }

    [Fact]
    public void The_details_survive_a_row_without_a_perfect_roll_and_lead_to_the_worn_piece()
    {
        using var game = TestGame.InWorld();
        var (worn, spare) = (game.Player.AddPiece(Belongings.Helmet, quality: 2), game.Player.AddPiece(Belongings.Helmet, 3));
        game.Player.Role.setPartEquipId(Belongings.Helmet, worn.Id, 0);
        // Set only after AddPiece, which reads the same value for its roll. No share can be taken
        // of a perfect value of zero, so the window has to show 0%.
        spare.Row!.Perfect = 0;
        UIEquipInfo.Instance!.Show(spare, allowsOperations: true);
        Assert.EndsWith($":{spare.RandomValueSum}(0%)", game.Text<UIEquipInfo>("piece/极品"));

        // A click on the compared piece makes it the main one in the details.
        game.Click<UIEquipInfo>("对比装备/装备框");
        Assert.Equal(worn.Row!.GetEquipName(), game.Text<UIEquipInfo>("piece/装备名称"));
    }

    [Fact]
    public void The_part_filter_outlasts_a_change_of_tab_but_not_the_menu()
    {
        using var game = TestGame.InWorld();
        var helmet = game.Prepare(player => (player.AddPiece(Belongings.Weapon, 1), player.AddPiece(Belongings.Helmet, 1)).Item2);
        game.OpenBag();
        // The filter buttons carry the part's number, so the helmet's is n6.
        game.Click<UIBag>($"装备底/n{Belongings.Helmet}");
        game.Click<UIBag>("中部选择/箭头按钮2");
        game.Click<UIBag>("中部选择/箭头按钮1");
        Assert.Equal([helmet.Row!.GetUrl()], game.GridPictures());

        // Choosing the page from the menu again clears the filter, and the weapon is back beside
        // the helmet.
        game.Click<UIBag>("菜单栏/n4");
        Assert.Equal(2, game.GridPictures().Count);
    }

    [Fact]
    public void The_grid_grows_with_an_extension_and_with_a_large_storage()
    {
        using var game = TestGame.InWorld();
        game.Edit(player =>
        {
            player.AddItem(SysBasicCfg.GoldId, 10_000);
            for (int i = 0; i < 95; i++)
            {
                var piece = player.AddPiece(Belongings.Helmet, quality: 1);
                // Remove returns true for a piece it found, so the flag is set in the same step
                // that takes the piece out of the bag. The next line completes the move.
                piece.IsInStorage = player.playerData.equipEntities.Remove(piece);
                player.playerData.StoryEntities.Add(piece);
            }
        });
        game.OpenBag();
        game.Click<UIBag>("扩容按钮");
        game.Click<UITanChuang1Panel>("确定按钮");
        // The pieces all lie in storage, so the extended bag counts 0 of 90.
        Assert.Equal(("0/90", 90), (game.Text<UIBag>("格子数"), game.Root<UIBag>().List("道具框").Count));

        game.Click<UIBag>("中部选择/箭头按钮3");
        // Index 94 is the last of 95 pieces and lies beyond the bag's 90 cells, so the click
        // succeeds only if the grid has grown for the storage.
        game.Click(game.GridCell(94));
        game.Click<UIEquipInfo>("存放按钮");
        Assert.Equal(94, game.Stored.playerData.StoryEntities.Count);
    }

    [Fact]
    public void A_title_won_in_play_is_offered_and_counts_only_when_saved()
    {
        const int warriorsTitle = 1030;
        using var game = TestGame.InWorld();
        game.OpenBag();
        game.Click<UIBag>("n29");
        // Counted before the new title is won. The title joins at the end, so this number is also
        // its row: with one title on offer, the new one is row 1.
        int offered = game.Root<UITitleSelectPanel>().List("称号列表").Count;
        Assert.False(Box(0).IsShown);
        game.Click<UITitleSelectPanel>("差");
        game.Edit(player => player.playerData.TitleIds.Add(warriorsTitle));

        // Leaving by the first button drops the toggle and the id stays 0. Leaving by the other
        // keeps it, so the id becomes 1030, and the same toggle again takes it back to 0.
        Assert.Equal(0, ToggleAndLeaveBy("保存按钮"));
        Assert.Equal(warriorsTitle, ToggleAndLeaveBy("取消按钮"));
        Assert.Equal(0, ToggleAndLeaveBy("取消按钮"));

        // Looks the cell up at each call, since the window is closed and opened in between.
        Widget Box(int row) => game.Cell<UITitleSelectPanel>("称号列表", row).Child("n19");

        int ToggleAndLeaveBy(string button)
        {
            game.Click<UIBag>("n29");
            game.Click(Box(offered));
            game.Click<UITitleSelectPanel>(button);

            // The choice has no answer of its own; one to a later request shows that it has arrived.
            game.Click<UIBag>("菜单栏/n3");
            game.OpenBag();
            return game.Stored.playerData.TitleId;
        }
    }
}
