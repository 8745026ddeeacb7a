namespace Everfray.Protocol;

/// <summary>The enhancement view.</summary>
public interface IQiangHuaWindow
{
    int Enhance_SelectPart { get; set; }

    /// <summary>The requests of an enhance-all chain that are still to be answered.</summary>
    int Enhance_AllPart { get; set; }

    bool Is_Enhance_AllPart { get; set; }

    void FlushEnhance();

    void FlushEquip2(int part);
}

/// <summary>The casting view.</summary>
public interface IZhuZhaoWindow
{
    void FlushZhuZhao();
}

/// <summary>The smelting window.</summary>
public interface IRongLianWindow
{
    void Flush();
}

/// <summary>The accessory window.</summary>
public interface IShiPinWindow
{
    void Flush();

    void FlushUp(int index, int lvUpIndex);

    void FlushEffect(int index, int lvUpIndex);

    void FlushAdd(int index, bool isUp);
}

/// <summary>The rebirth window.</summary>
public interface IZhuanShengWindow
{
    void ClosePanelByBlank();
}

/// <summary>The rebirth bonus window.</summary>
public interface IZhuanShengAddWindow
{
    /// <summary>The bonus that the last step bought.</summary>
    int AddRate { get; set; }

    void OpenPanel();

    void Flush();
}
