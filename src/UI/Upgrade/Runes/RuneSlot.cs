namespace Everfray.UI;

/// <summary>What one of the hero's rune slots holds at this moment. <paramref name="Rune"/> is null in an empty slot.</summary>
public sealed record RuneSlot(int Index, fuwenEntity? Rune, int Level, int AddRate)
{
    private const int BoostText = 580;

    public string BoostLine => $"{Texts.Get(BoostText)}:{Rates.Percent(AddRate)}";

    public static RuneSlot At(int index)
    {
        var slot = UserData.Player.Role.FuWenParts[index] ?? new FuWenPart();
        return new RuneSlot(index, fuwenDBModel.Instance.Get(slot.FuWenId), slot.FuWenLv, slot.AddRate);
    }

    public List<string> Lines(int level, bool isShowAdd = false) =>
        Rune?.GetExtString(UserData.Player.getProf(), level, AddRate, isShowAdd) ?? [];
}
