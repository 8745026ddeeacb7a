namespace Everfray.UI;

/// <summary>A pop-up of the rune page.</summary>
public abstract class RunePopup<T>(string layout) : Popup<T>(layout) where T : RunePopup<T>
{
    public abstract void FlushData();

    public void Flush()
    {
        if (isOpen)
            FlushData();
    }

    /// <summary>Unless the hero is too low for runes: prepares the pop-up, then shows and draws it.</summary>
    protected void Open(Action prepare)
    {
        if (!LevelGate.Runes.Admits())
            return;
        prepare();
        ShowOverDimmer();
        FlushData();
    }
}
