namespace Everfray.Engine;

/// <summary>A selected page, which the layout's widgets follow by showing, hiding or becoming selected.</summary>
public sealed class Controller
{
    /// <summary>The controller of this name is on page 1 while its widget is selected, else on page 0.</summary>
    internal const string Selection = "selected";

    public event Action? Changed;

    public int SelectedIndex
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    }
}
