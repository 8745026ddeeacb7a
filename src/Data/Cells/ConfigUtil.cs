namespace Everfray.Data;

/// <summary>Checks of one table's ids against another.</summary>
public static class ConfigUtil
{
    public static bool checkMonster(int monsterId)
    {
        if (MonsterCfgDBModel.Instance.Get(monsterId) is not null)
            return true;
        DebugLog.LogError($"monster config not found, dropId：{monsterId}");
        return false;
    }
}
