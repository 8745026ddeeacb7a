using static Everfray.Model.SettingKey;

namespace Everfray.Model;

public sealed partial class StateEntity
{
    public const int DefaultHpPotionId = 300001;

    /// <summary>Given only to an empty dictionary.</summary>
    private static readonly int[] FirstSettingKeys = [.. Enumerable.Range(0, 14), AutoSellLevel, HpPotionThreshold, HpPotionItem];

    /// <summary>Given to any dictionary that lacks them.</summary>
    private static readonly int[] LaterSettingKeys =
    [
        AutoSummonBoss, AutoSellByPerfection, AutoSellPerfection, AutoSmeltByPerfection, AutoSmeltPerfection,
        AutoSmeltByLevel, AutoSmeltLevel, AutoSmeltBlue, AutoSmeltPurple, AutoSmeltOtherProfession,
        BattlePotionItem, AttackItem, AutoBattlePotion, AutoAttackItem, AutoCompanionSkill,
    ];

    /// <summary>The live dictionary, with its defaults filled in. Callers change it in place and then send it whole.</summary>
    public Dictionary<int, int> getSystemSettings()
    {
        if (SystemSetttingDic.Count == 0)
            AddMissingSettings(FirstSettingKeys);
        AddMissingSettings(LaterSettingKeys);
        return SystemSetttingDic;
    }

    /// <summary>The value of a <see cref="SettingKey"/>, or its default when the dictionary lacks it.</summary>
    public int GetSetting(int key) => SystemSetttingDic.GetValueOrDefault(key, DefaultSetting(key));

    public bool IsSettingOn(int key) => GetSetting(key) > 0;

    private static int DefaultSetting(int key) => key == HpPotionItem ? DefaultHpPotionId : 0;

    private void AddMissingSettings(int[] keys)
    {
        foreach (var key in keys)
            SystemSetttingDic.TryAdd(key, DefaultSetting(key));
    }
}
