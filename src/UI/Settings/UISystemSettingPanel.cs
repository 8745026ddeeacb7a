/*
 * Edits the player's settings through check boxes and steppers, each kept in a dictionary under
 * its setting key. The constructor loads them from the player state, OnFrame drives the held
 * stepper buttons, and OnSave copies the controls back and sends the settings to the server. Sound
 * and effect switches are also copied into the Contains flags, both on creation and on saving. The
 * HP potion is only displayed here; UIConsumeItemSelectPanel is opened to choose it.
 */
using static Everfray.Model.SettingKey;

namespace Everfray.UI;

/// <summary>The player's settings. The controls are loaded once, and an edit counts only when it is saved.</summary>
public sealed class UISystemSettingPanel : Popup<UISystemSettingPanel>
{
    private const int HighestLevelBound = 100;
    private const int HpSteps = 100 / HpPotionPercentPerStep;
    private const int RecyclePage = 0;
    private const int SmeltPage = 1;

    /// <summary>
    /// Both loading and saving run over these pairs, so a new check box needs only an entry here
    /// and a child of that name in the layout.
    /// </summary>
    private static readonly (int Key, string Child)[] CheckBoxes =
    [
        (MusicOff, "勾选1"), (SpareSoundSwitch, "勾选2"), (SoundOff, "勾选3"), (HideBattleEffects, "勾选4"),
        (AutoHpPotion, "勾选5"), (AutoSummonBoss, "自动杀BOSS"),
        (AutoSellWhite, "勾选6"), (AutoSellGreen, "勾选7"), (AutoSellBlue, "勾选8"), (AutoSellPurple, "勾选9"),
        (AutoSellOtherProfession, "勾选10"), (AutoSellByLevel, "勾选11"), (AutoSellByPerfection, "勾选12"),
        (AutoSmeltBlue, "勾选16"), (AutoSmeltPurple, "勾选17"), (AutoSmeltOtherProfession, "勾选18"),
        (AutoSmeltByLevel, "勾选21"), (AutoSmeltByPerfection, "勾选22"),
    ];

    private readonly Dictionary<int, UISystemSettingItem> sysSetings = [];
    private readonly Dictionary<int, SettingStepper> steppers;
    private readonly Controller controller;
    private readonly Widget hpItemFrame;
    private readonly Picture HpItemIcon;
    private readonly Label HpItemName_Text;

    public UISystemSettingPanel()
        : base("settings/settings")
    {
        controller = Root.Controller();
        hpItemFrame = Root.Child("更换道具/frame");
        HpItemIcon = Root.Picture("更换道具/物品道具");
        HpItemName_Text = Root.Label("更换道具/当前物品");
        foreach (var (key, child) in CheckBoxes)
        {
            sysSetings[key] = new UISystemSettingItem(Root.CheckBox(child));
            sysSetings[key].Select(State.IsSettingOn(key));
        }

        // Stored in steps, not percent. If a step were 5%, HpSteps would be 20 and a stored 25
        // would be cut to 20, shown as 100%. The other steppers take their stored value unclamped.
        int hpValue = Math.Clamp(State.GetSetting(HpPotionThreshold), 0, HpSteps);
        steppers = new()
        {
            [AutoSellLevel] = LevelStepper("加减等级", AutoSellLevel),
            [AutoSmeltLevel] = LevelStepper("加减等级2", AutoSmeltLevel),
            [AutoSellPerfection] = RollStepper("加减等级极品值", AutoSellPerfection),
            [AutoSmeltPerfection] = RollStepper("加减等级极品值2", AutoSmeltPerfection),
            [HpPotionThreshold] = new(Root.Child("加减百分比"), hpValue, HpSteps, steps => $"{steps * HpPotionPercentPerStep}%"),
        };

        Wire(OnSave, "保存按钮");
        Wire(onSetSell, "自动回收按钮");
        Wire(onSetRongLian, "自动熔炼按钮");
        Wire(() => UIConsumeItemSelectPanel.Instance?.OpenPanel(), "按钮");
    }

    private static StateEntity State => UserData.Player.State;

    /// <summary>
    /// Reloads nothing, so edits closed without saving are still in the controls at the next
    /// opening.
    /// </summary>
    public void OpenPanel() => ShowOverDimmer();

    public void onSetSell() => controller.SelectedIndex = RecyclePage;

    public void onSetRongLian() => controller.SelectedIndex = SmeltPage;

    /// <summary>
    /// Changes only the display and writes no setting. An unknown item id leaves the previous
    /// potion showing.
    /// </summary>
    public void ChangeHpItem(int itemId)
    {
        if (itemCfgDBModel.Instance.Get(itemId) is not { } potion)
            return;
        (HpItemIcon.Url, hpItemFrame.Tint) = (potion.GetUrl(), Quality.ColorOf(potion.quality));
        HpItemName_Text.Show(potion.GetItemName(), hpItemFrame.Tint);
    }

    public void OnSave()
    {
        // Starting from the present settings keeps the keys that have no control here, such as
        // HpPotionItem.
        var settings = State.getSystemSettings();
        foreach (var (key, box) in sysSetings)
            settings[key] = box.isSelect ? 1 : 0;
        foreach (var (key, stepper) in steppers)
            settings[key] = stepper.Value;
        ApplySoundAndEffects();
        NetworkDispatcher.Instance?.SetSysSetting(settings);
        ClosePanel();
    }

    /// <summary>
    /// Runs on creation rather than on opening, so the saved sound settings take effect without the
    /// player pressing save.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        ApplySoundAndEffects();
        ChangeHpItem(State.GetSetting(HpPotionItem));
    }

    /// <summary>
    /// The steppers have no clock of their own; without this call in each frame, their buttons
    /// would not be stepped.
    /// </summary>
    protected override void OnFrame()
    {
        foreach (var stepper in steppers.Values)
            stepper.Step();
    }

    private static void ApplySoundAndEffects()
    {
        // These keys store "off", so 0 turns the sound or music on.
        Contains.IsSoundOn = State.GetSetting(SoundOff) == 0;
        Contains.IsMusicOn = State.GetSetting(MusicOff) == 0;

        // Despite their names, these two hide the numbers and the effects.
        Contains.IsFXDamageOn = Contains.IsFXOn = State.GetSetting(HideBattleEffects) == 1;
        SoundManagerExtension.SetStateSound(Contains.IsSoundOn);
        SoundManagerExtension.SetStateMusic(Contains.IsMusicOn);
    }

    /// <summary>
    /// The bound limits only what the buttons can reach. A stored 120 is shown as 120; plus then
    /// sets 100, while minus gives 119.
    /// </summary>
    private SettingStepper LevelStepper(string child, int key) =>
        new(Root.Child(child), State.GetSetting(key), HighestLevelBound, level => $"{level}");

    private SettingStepper RollStepper(string child, int key) =>
        new(Root.Child(child), State.GetSetting(key), int.MaxValue, percent => $"{percent}%");
}
