namespace Everfray.UI;

/// <summary>What lies on what, from the bottom up. Within a layer, the window opened last is on top.</summary>
public enum UiLayer
{
    Main,
    FullScreen,
    Dimmer,
    Popup,
    UpperDimmer,
    UpperPopup,

    /// <summary>What holds up the whole game for a moment: loading, an advert.</summary>
    Overlay,
    Fatal,
    Toast,
}
