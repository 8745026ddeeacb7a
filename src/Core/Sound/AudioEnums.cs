namespace Everfray.Core;

/// <summary>The ids of the sounds and the music. The recipes in content/sounds are named after them.</summary>
public static class AudioEnums
{
    public enum SoundId
    {
        None,
        Fx_Touch_Button,
        Fx_UnBox,
        Fx_Purchase_Coin_Completed,
        Fx_Sword_Woosh,
        Fx_Hit_Body,
        Fx_Dead,
        Fx_Wear_Equipment,
        Fx_Craft_item,
        Fx_Merge,
        Fx_Coin,
        Fx_Diamond,
        Fx_Notice_Boss,
        Fx_Monster_Attack,
        Fx_HuoQiang_Attack,
        Fx_FaShi_Attack,
        Fx_BingDong_Attack,
    }

    public enum MusicId
    {
        None,
        Background,
    }
}
