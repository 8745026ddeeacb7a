/*
 * Shows a confirmation pop-up and carries out the action that goes with it. An OpenPanel overload
 * stores the kind, and the rune or equipment if there is one, then has Fill write the texts before
 * the window appears. OnClickOk later reads that stored kind to choose the request to send, so
 * kind and entity must be set before the player can click. Cancel mostly just closes, but for the
 * Item kind both buttons use something: OK the stack, Cancel a single unit.
 */
using SkiaSharp;

namespace Everfray.UI;

/// <summary>The one yes-or-no pop-up. Its kind decides what it says and what OK does.</summary>
public sealed partial class UITanChuang1Panel : Popup<UITanChuang1Panel>, ITanChuang1Window
{
    private const int OkText = 3;
    private const int CancelText = 242;

    private readonly Label title;
    private readonly Label content;
    private readonly Label okBtnName;
    private readonly Label noBtnName;
    private readonly Widget frame;
    private readonly Picture icon;
    private EquipEntity? equipEntity;
    private FuWenEntity? fuWenEntity;

    public UITanChuang1Panel()
        : base("common/confirm")
    {
        title = Root.Label("购买");
        content = Root.Label("n53");
        okBtnName = Root.Label("确定");
        noBtnName = Root.Label("取消");
        frame = Root.Child("frame");
        icon = Root.Picture("picture");
        Wire(OnClickOk, "确定按钮");
        Wire(OnClickNo, "取消按钮");
        Provide<ITanChuang1Window>(this);
    }

    /// <summary>
    /// Set by each opening method here and still there after closing, which is why OnClickOk can
    /// close first and switch on it afterwards.
    /// </summary>
    public TianChuangEnumType tianChuangEnumType { get; private set; }

    /// <summary>Asks before a piece that holds re-roll stones is sold.</summary>
    public void OpenPanel(EquipEntity _equipEntity, TianChuangEnumType sell)
    {
        (tianChuangEnumType, equipEntity) = (sell, _equipEntity);
        // Text 251 or 252 is picked by whether the stones can be given back; both are formatted
        // with the stone count.
        Fill(Texts.Get(250), Texts.Format(_equipEntity.IsCanBackXiLianShi() ? 251 : 252, _equipEntity.XiLianItemCount));
        ShowOverDimmer();
    }

    public void OpenPanel(FuWenEntity item, TianChuangEnumType kind)
    {
        (tianChuangEnumType, fuWenEntity) = (kind, item);
        // Without a configuration row there is no name or effect to show, so the method leaves
        // before filling or showing anything.
        if (item.Row is not { } row)
            return;
        // The heading joins name and level, so a rune named X at level 3 reads "XLv.3". The third
        // argument replaces the usual OK caption; for FuWen it depends on whether isLock is
        // non-zero.
        Fill($"{row.GetFuWenName()}Lv.{item.Level}", row.GetShowMess(UserData.Player.getProf(), item.Level), kind switch
        {
            TianChuangEnumType.FuWen => Texts.Get(item.isLock != 0 ? 234 : 235),
            TianChuangEnumType.FuWenXiLian => Texts.Get(296),
            _ => Texts.Get(41),
        });
        // Must come after Fill, which hides the frame; the other way round the picture would
        // vanish again.
        ShowPictureOf(item.itemId);
        ShowOverDimmer();
    }

    public void OpenPanel(string titleStr, string contentStr, TianChuangEnumType kind)
    {
        tianChuangEnumType = kind;
        Fill(titleStr, contentStr);
        ShowOverDimmer();
    }

    /// <summary>Asks before smelting loses <paramref name="count"/> re-roll stones.</summary>
    public void OpenPanelRongLian(int count)
    {
        // No entity is stored for this kind, because OnClickOk hands the work back to
        // UIRongLianPanel.
        tianChuangEnumType = TianChuangEnumType.RongLian;
        Fill(Texts.Get(166), Texts.Format(577, count));
        Show();
    }

    public void OnClickOk()
    {
        // For an item, OK uses the stack first. If that returns false, the pop-up stays open and
        // no further action runs.
        if (tianChuangEnumType == TianChuangEnumType.Item && !UseWholeStack())
            return;
        // Closing comes before the action, so a pop-up that the action itself opens is not closed
        // again straight away.
        ClosePanel();

        var server = NetworkDispatcher.Instance;
        switch (tianChuangEnumType)
        {
            case TianChuangEnumType.BagExtend:
                server?.onEquipBagExtend();
                break;
            case TianChuangEnumType.StoryExtend:
                server?.onEquipStorageExtend();
                break;
            // The null checks in the Sell and FuWen cases guard the Id, itemId and Level reads
            // below them.
            case TianChuangEnumType.Sell when equipEntity is not null:
                server?.onEquipSell(equipEntity.Id, 0, false);
                break;
            case TianChuangEnumType.FuWen when fuWenEntity is not null:
                server?.SubmitFuWenLock(fuWenEntity.itemId, fuWenEntity.Level);
                break;
            case TianChuangEnumType.RongLian:
                UIRongLianPanel.Instance?.SubmitRongLian();
                break;
            case TianChuangEnumType.FuWenXiLian:
                server?.SubmitFuWeReset2Save();
                break;
            case TianChuangEnumType.FuWenXiLianXunWen:
                server?.SubmitFuWeReset2();
                break;
            default:
                TakeAdvertOffer();
                break;
        }
    }

    public void OnClickNo()
    {
        // Cancel is the "use one" button for an item, and the pop-up closes afterwards whatever
        // comes of it.
        if (tianChuangEnumType == TianChuangEnumType.Item)
            UseItem(count: 1, levelSeparator: "");
        ClosePanel();
    }

    /// <summary>
    /// Resets the frame along with the texts, so a picture from an earlier opening cannot linger. A
    /// null ok falls back to the common OK caption.
    /// </summary>
    private void Fill(string heading, string text, string? ok = null)
    {
        (title.Text, content.Text) = (heading, text);
        (okBtnName.Text, noBtnName.Text) = (ok ?? Texts.Get(OkText), Texts.Get(CancelText));
        frame.Visible = false;
    }

    private void ShowPictureOf(int itemId)
    {
        // An unknown item id leaves the frame hidden, as Fill left it.
        if (itemCfgDBModel.Instance.Get(itemId) is { } row)
            ShowPicture(row.GetUrl(), Quality.ColorOf(row.quality));
    }

    private void ShowPicture(string picture, SKColor tint) => (frame.Visible, frame.Tint, icon.Url) = (true, tint, picture);
}
