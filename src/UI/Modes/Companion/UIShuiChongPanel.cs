/*
 * Lets the player look through the companions and deploy one of them. Two indices carry the state:
 * ShuiChong_ShowIndex for the companion looked at and ShuiChong_Index for the one deployed. A
 * portrait moves only the first, a deploy button moves both, and each path ends in Flush, which
 * redraws the pages, the figure, the skills and the attribute texts from them.
 */
namespace Everfray.UI;

/// <summary>Shows the three companions and their skills, and sends one of them into the fight.</summary>
public sealed class UIShuiChongPanel : FullScreen<UIShuiChongPanel>
{
    private const int HelpTopic = 20;
    private const int NotNowText = 637;

    /// <summary>
    /// The position in this array is the companion's index, in the order that CompanionSkill.Of and
    /// the server request use, so reordering the entries would send the wrong companion.
    /// </summary>
    private static readonly (string Portrait, string Deploy)[] Buttons =
        [("术士头像按钮", "上场按钮"), ("牛头选择按钮", "上场按钮2"), ("牧师头像", "上场按钮3")];

    private readonly FigurePreview figure = new();
    private readonly Label Attr1_Text;
    private readonly Label Attr2_Text;
    private readonly Controller controller1;
    private readonly Controller controller2;
    private readonly CellList<UISuiChongSkillItem> _skillList;

    public UIShuiChongPanel()
        : base("modes/companion")
    {
        UIShuiChongBotMenuPanle.Init(Root.Child("随从底栏"), UIShuiChongBotMenuPanle.CompanionPage);
        Attr1_Text = Root.Label("技能");
        Attr2_Text = Root.Label("冷却时间");
        controller1 = Root.Controller();
        controller2 = Root.Controller("c2");
        _skillList = new(Root.List("n10"), (obj, _) => new UISuiChongSkillItem(obj));
        Root.Child<Viewport>("figure").Paint = figure.Draw;
        Wire(() => MessageExtension.DisplayMessage("当前版本,尚未开放"), "装备框", "装备框2", "装备框3", "装备框4");
        Wire(() => UIHelpPanel.Instance?.OpenPanel(HelpTopic), "问号");
        foreach (var (companion, buttons) in Buttons.Index())
        {
            // The loop variable is new in each pass, so each handler keeps the index of its own
            // companion.
            Wire(() => LookAt(companion), buttons.Portrait);
            Wire(() => Deploy(companion), buttons.Deploy);
        }
    }

    /// <summary>The companion in the fight.</summary>
    public int ShuiChong_Index { get; private set; }

    /// <summary>The companion whose skills are listed.</summary>
    public int ShuiChong_ShowIndex { get; private set; }

    public void OpenPanel()
    {
        // This has to be set before LookAt, whose Flush already reads it.
        ShuiChong_Index = UserData.Player.playerData.shuiChongEntity.ChuZhanIndx;
        // Only the companion looked at is clamped. A stored index of -1 lists companion 0, while
        // ShuiChong_Index stays at -1.
        LookAt(Math.Clamp(ShuiChong_Index, 0, ShuiChongEntity.CompanionCount - 1));
        Show();
    }

    public void Flush()
    {
        (controller1.SelectedIndex, controller2.SelectedIndex) = (ShuiChong_Index, ShuiChong_ShowIndex);
        figure.ShowCompanion(ShuiChong_ShowIndex);
        _skillList.Show(CompanionSkill.Of(ShuiChong_ShowIndex), (row, skill) => row.Flush(skill));

        // The companion joins with the first fight that starts after it has been unlocked.
        var attributes = GameManage.Instance?.playerSCBattleRole?.attribute ?? new RoleAttribute();
        Attr1_Text.Text = attributes.GetShuiChongAtt1(ShuiChong_ShowIndex);
        Attr2_Text.Text = attributes.GetShuiChongAtt2(ShuiChong_ShowIndex);
    }

    private void LookAt(int companion)
    {
        ShuiChong_ShowIndex = companion;
        Flush();
    }

    private void Deploy(int companion)
    {
        // A companion can be changed only during an ordinary monster fight; in any other battle,
        // or with no game running, the player gets a message and both indices stay as they were.
        if (GameManage.Instance?.battleType == BattleType.battleType.BATTLE_PVE_MONSTER)
        {
            // Both indices move without waiting for the server's answer, so the Flush below shows
            // the new choice at once.
            ShuiChong_Index = ShuiChong_ShowIndex = companion;
            NetworkDispatcher.Instance?.ShuiChongSetIndex(companion);
        }
        else
        {
            MessageExtension.DisplayMessage(Texts.Get(NotNowText));
        }

        Flush();
    }
}
