namespace Everfray.UI;

/// <summary>What dismantling and melting share: ticking rune stacks, singly or by quality, and handing them in.</summary>
public abstract class RuneRecyclingPanel<T> : RunePopup<T> where T : RuneRecyclingPanel<T>
{
    private static readonly (string Name, int Quality)[] QualityToggles = [("勾选绿", 2), ("勾选蓝", 3), ("勾选紫", 4), ("勾选橙", 5)];

    private readonly ListView list;
    private readonly List<Widget> toggles = [];
    private readonly Widget keepOneToggle;
    private readonly Widget emptyNote;
    private readonly Widget submit;

    protected RuneRecyclingPanel(string layout, int lowestQuality)
        : base(layout)
    {
        list = Root.List("铭文列表");
        keepOneToggle = Root.Child("勾选保留");
        emptyNote = Root.Child("empty");
        submit = Root.Child("分解按钮");
        keepOneToggle.Clicked += OnSetIsNotAllSell;
        submit.Clicked += SubmitFuWenFenJie;
        foreach (var (name, quality) in QualityToggles.Where(toggle => toggle.Quality >= lowestQuality))
        {
            var toggle = Root.Child(name);
            toggle.Label("title").Color = Quality.ColorOf(quality);
            toggle.Clicked += () => OnFenJieSelect(quality, toggle.Selected = !toggle.Selected);
            toggles.Add(toggle);
        }
    }

    /// <summary>The chosen stacks, as the request will name them.</summary>
    public List<FuWenEntity> FenJieFuWenEntitys { get; } = [];

    /// <summary>1 while one rune of every stack is to be kept.</summary>
    public int isNotAllSell { get; private set; }

    protected static PlayerData Owned => UserData.Player.playerData;

    protected bool KeepsOne => isNotAllSell == 1;

    public void OpenPanel() => Open(() =>
    {
        FenJieFuWenEntitys.Clear();
        toggles.ForEach(toggle => toggle.Selected = false);
        list.Position = 0;
    });

    public override void FlushData()
    {
        foreach (var entry in FenJieFuWenEntitys)
            entry.itemCount = Owned.getFuWenByItemId(entry.itemId, entry.Level) is { } stack ? CountToSend(stack) : 0;
        FenJieFuWenEntitys.RemoveAll(entry => entry.itemCount <= 0);

        List<FuWenEntity> listed = [.. Owned.GetFuWenEntitysForBag()
            .Where(stack => Takes(stack) && (stack.itemCount > 1 || (!KeepsOne && stack.isLock == 0)))];
        list.Count = listed.Count;
        foreach (var (cell, stack) in list.Cells.Zip(listed))
            CreateRow(cell).Show(stack, IsChosen(stack.itemId, stack.Level));
        emptyNote.Visible = listed.Count == 0;
        submit.Enabled = FenJieFuWenEntitys.Count > 0;
        ShowYield();
    }

    public void OnFenJieSelect(int itemId, int lv, bool isFenJie)
    {
        if (isFenJie)
            Choose(itemId, lv);
        else
            FenJieFuWenEntitys.RemoveAll(entry => entry.itemId == itemId && entry.Level == lv);
        Flush();
    }

    /// <summary>Adds every unlocked stack of a quality to the choice, or takes that quality out of it.</summary>
    public void OnFenJieSelect(int quality, bool isFenJie)
    {
        bool HasQuality(FuWenEntity stack) => itemCfgDBModel.Instance.Get(stack.itemId)?.quality == quality;

        if (isFenJie)
        {
            foreach (var stack in Owned.FuWenEntitys.Where(stack => stack.isLock == 0 && HasQuality(stack) && Takes(stack)))
                Choose(stack.itemId, stack.Level);
        }
        else
        {
            FenJieFuWenEntitys.RemoveAll(HasQuality);
        }

        Flush();
    }

    public void OnSetIsNotAllSell()
    {
        isNotAllSell ^= 1;
        keepOneToggle.Selected = KeepsOne;
        FlushData();
    }

    public void SubmitFuWenFenJie()
    {
        if (FenJieFuWenEntitys.Count == 0)
            return;
        List<FuWenEntity> chosen = [.. FenJieFuWenEntitys];
        FenJieFuWenEntitys.Clear();
        Send(chosen);

        // Without a connection no reply comes to take the ticks away.
        Flush();
    }

    protected abstract RuneTickCell CreateRow(Widget cell);

    /// <summary>Whether this kind of recycling is for such runes at all.</summary>
    protected abstract bool Takes(FuWenEntity stack);

    /// <summary>The count that the request names for an owned stack; 0 when none of it would go.</summary>
    protected abstract int CountToSend(FuWenEntity stack);

    protected abstract void ShowYield();

    protected abstract void Send(List<FuWenEntity> chosen);

    private bool IsChosen(int itemId, int lv) => FenJieFuWenEntitys.Exists(entry => entry.itemId == itemId && entry.Level == lv);

    private void Choose(int itemId, int lv)
    {
        if (!IsChosen(itemId, lv))
            FenJieFuWenEntitys.Add(new FuWenEntity { itemId = itemId, Level = lv });
    }
}
