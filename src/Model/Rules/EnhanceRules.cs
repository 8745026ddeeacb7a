namespace Everfray.Model;

/// <summary>The price of enhancing an equipment part.</summary>
public static class EnhanceRules
{
    /// <summary>The row of the level being tried, which holds the coins and the chance; null at the last level.</summary>
    public static EquipEnhaEntity? NextLevel(RoleEntity role, int part) =>
        EquipEnhaDBModel.Instance.Get(role.Enhances[part - 1] + 1);
}
