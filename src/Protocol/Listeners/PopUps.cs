namespace Everfray.Protocol;

/// <summary>The generic confirm pop-up.</summary>
public interface ITanChuang1Window
{
    void OpenPanel(TianChuangEnumType kind);

    void OpenPanel(FuWenEntity item, TianChuangEnumType kind);
}

/// <summary>The pop-up that shows what was gained.</summary>
public interface IRewardWindow
{
    /// <summary>Item id to count. An empty map shows nothing.</summary>
    void OpenPanel(string title, Dictionary<int, int> rewards);

    void OpenPanel(AwardItems awardItems);
}

/// <summary>The equipment detail pop-up.</summary>
public interface IEquipInfoWindow
{
    void Flush();

    void ClosePanelByMySelf();
}

/// <summary>The account window.</summary>
public interface IAccountInfoWindow
{
    void Flush();
}
