/*
 * Fills a recipe's row from the recipe and what the player owns, and hands the recipe to
 * UIBuyItemPanel when the button is clicked. Show stores the recipe for that click, draws the
 * limit, the inputs and the outputs, and enables the button only if both inputs and the daily
 * limit allow another craft. What the player owns is read at that moment, so a change shows only
 * after the next Show.
 */
namespace Everfray.UI;

/// <summary>One recipe: its two inputs with what the player owns of them, what it can give, and its daily limit.</summary>
internal sealed class UIHeChengItem
{
    private const int DailyLimitText = 96;
    private const int OneOfText = 97;
    private const int GivesText = 98;
    private const int OwnedText = 99;
    private const int OutputsInARow = 5;

    private readonly UIHeChengItemIcon item1;
    private readonly UIHeChengItemIcon item2;
    private readonly CellList<UIHeChengItemIcon> _list;
    private readonly Grid outputGrid;
    private readonly Label Limit_Text;
    private readonly Label item1Count_Text;
    private readonly Label item2Count_Text;
    private readonly Label GetDesc_Text;
    private readonly Widget hechenBtn;
    private readonly ClickGuard guard = new(ClickGuard.ListRow);
    private mergeEntity? _mergeEntity;

    public UIHeChengItem(Widget cell)
    {
        item1 = new UIHeChengItemIcon(cell.Child("合成物品"));
        item2 = new UIHeChengItemIcon(cell.Child("合成物品2"));
        Limit_Text = cell.Label("限购");
        item1Count_Text = cell.Label("数量1");
        item2Count_Text = cell.Label("数量2");
        GetDesc_Text = cell.Label("获得");
        hechenBtn = cell.Child("合成按钮");
        hechenBtn.Clicked += OnClick;
        var outputs = cell.List("物品列表");
        _list = new(outputs, (output, _) => new UIHeChengItemIcon(output));
        outputGrid = (Grid)outputs.Content;
    }

    public void Show(mergeEntity recipe)
    {
        _mergeEntity = recipe;
        // A recipe not yet made today is missing from the dictionary and counts as 0. A Num of
        // int.MaxValue means no daily limit and leaves the label blank; otherwise 2 crafts out of
        // 5 read as 2/5.
        int doneToday = UserData.Instance.DayHeChengCountDic.GetValueOrDefault(recipe.Id);
        Limit_Text.Text = recipe.Num == int.MaxValue ? "" : Texts.Line(DailyLimitText, $"{doneToday}/{recipe.Num}");
        // Both calls run before their results are combined: inside the && below, a shortage of the
        // first input would leave the second cell undrawn.
        bool hasFirst = ShowInput(item1, item1Count_Text, recipe.item1Id, recipe.item1Count);
        bool hasSecond = ShowInput(item2, item2Count_Text, recipe.item2Id, recipe.item2Count);
        hechenBtn.Enabled = hasFirst && hasSecond && doneToday < recipe.Num;
        ShowOutputs(recipe.WeightList);
    }

    /// <summary>Whether the player owns enough.</summary>
    private static bool ShowInput(UIHeChengItemIcon cell, Label ownedText, int itemId, int count)
    {
        ulong owned = UserData.Player.playerData.GetOwnedCount(itemId);
        // A count of 0 is met by owning none, so such an input does not block the recipe.
        bool isEnough = owned >= (ulong)count;
        ShowStack(cell, itemId, count);
        ownedText.ShowCost(Texts.Line(OwnedText, GameUtil.NumberToString(owned)), isEnough);
        return isEnough;
    }

    private static void ShowStack(UIHeChengItemIcon cell, int itemId, int count)
    {
        // An id without an item row empties the cell. Runes need an entity of their own type, with
        // a level; either entity is built here just to be drawn, not taken from the player's bag.
        if (itemCfgDBModel.Instance.Get(itemId) is null)
            cell.UnShow();
        else if (RuneRules.IsRune(itemId))
            cell.Show(new FuWenEntity { itemId = itemId, itemCount = count, Level = RuneRules.FreshLevel });
        else
            cell.Show(new ItemEntity { itemId = itemId, itemCount = (ulong)count });
    }

    /// <summary>A single output has room for its name; several stand side by side as pictures.</summary>
    private void ShowOutputs(List<MonsterDropItemGroup> outputs)
    {
        bool isRandom = outputs.Count > 1;
        GetDesc_Text.Text = Texts.Get(isRandom ? OneOfText : GivesText);
        outputGrid.Columns = isRandom ? OutputsInARow : 1;
        _list.Show(outputs, (cell, output) =>
        {
            // GroupId is read as an item id here.
            ShowStack(cell, output.GroupId, count: 1);
            cell.obj.Child("words").Visible = !isRandom;
        });
    }

    private void OnClick()
    {
        // A click before the first Show finds no recipe and is dropped without asking the guard.
        if (_mergeEntity is { } recipe && guard.Accepts())
            UIBuyItemPanel.Instance?.OpenPanel(recipe.Id, ItemCountSelectEnum.HeCheng);
    }
}
