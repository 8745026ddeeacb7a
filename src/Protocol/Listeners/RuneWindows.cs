namespace Everfray.Protocol;

/// <summary>The upgrade window with its rune and gem pages.</summary>
public interface IFuWenWindow
{
    /// <summary>The selected rune slot.</summary>
    int selectIndex { get; }

    /// <summary>The slot of the rune re-roll that waits to be kept.</summary>
    int ResetIndex { get; set; }

    /// <summary>Ends the repeating of the held level-up button.</summary>
    bool isAutoUpStop { get; set; }

    /// <summary>The gem chosen for each gem slot.</summary>
    int[] BaoShiSelectIds { get; }

    bool isBaoShiAutoUp { get; set; }

    bool isBaoShiAutoUpSelect { get; set; }

    void Flush();

    void FlsuhBaoShi();
}

/// <summary>The rune dismantling pop-up.</summary>
public interface IFuWenFenJieWindow
{
    void Flush();
}

/// <summary>The rune melting pop-up.</summary>
public interface IFuWenRongJieWindow
{
    void Flush();
}

/// <summary>The rune advancing pop-up.</summary>
public interface IFuWenJinJieWindow
{
    void Flush();
}
