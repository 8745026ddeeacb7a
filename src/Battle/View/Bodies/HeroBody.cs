/*
 * Builds on FighterBody to give a hero its trigger, HP bar, HP text and title, all as children of
 * the fighter's root so that they move with it. The constructor makes every part once; later calls
 * only change what is shown, with equipment passed on to HeroLooks.
 */
using SkiaSharp;

namespace Everfray.Battle;

/// <summary>The body of the player's hero or, facing left, of the arena opponent.</summary>
public sealed class HeroBody : FighterBody
{
    /// <summary>
    /// The trigger's radius in world units, measured from the feet.
    /// </summary>
    public const float Reach = 2.25f;

    private const float BarHeight = 3.5f;

    private readonly int profession;
    private readonly SceneObject title;
    private readonly Sprite titleMedal;
    private readonly WorldText titleName;

    public HeroBody(SceneObject root, int profession, bool isOpponent)
        : base(root, HeroLooks.Create(profession), isOpponent ? StageOrder.Enemy : StageOrder.Hero, mirrored: isOpponent)
    {
        this.profession = profession;
        Render.LocalPosition = new(0, 1.45f);
        // The tag tells the two sides apart, since hero and arena opponent share this class and
        // the same reach.
        Trigger = AddTrigger(isOpponent ? StageTags.Enemy : StageTags.Player, Reach);
        HpBar = HpView.AddTo(AddChild("HpBar", new(0, BarHeight)), isHostile: isOpponent);
        // The parts are stacked upwards from the feet: bar at 3.5, text at 3.8, title at 4.18.
        HpText = AddChild("n0", new(0, BarHeight + 0.3f)).Add(new WorldText { Order = StageOrder.Bar, FontSize = 28 });

        title = AddChild("称号", new(0, BarHeight + 0.68f));
        // Medal and name hang under this object, so one switch shows or hides both.
        title.SetActive(false);
        titleMedal = new SceneObject("称号底框", title)
            .Add(new Sprite("") { Order = StageOrder.Bar, Frame = new SKRect(-32, -82, 32, -18) });
        // y grows downwards in the frame above, so the medal is a 64 by 64 square ending 18 above
        // the title's origin, clear of the name.
        titleName = new SceneObject("称号名称", title)
            .Add(new WorldText { Order = StageOrder.Bar, FontSize = 28, Color = 0xFFF2C05A });
    }

    public CircleTrigger Trigger { get; }

    public HpView HpBar { get; }

    public WorldText HpText { get; }

    public void SetTitleVisible(bool visible) => title.SetActive(visible);

    public void ShowTitle(string name, string picture)
    {
        (titleName.Text, titleMedal.Picture) = (name, picture);
        SetTitleVisible(true);
    }

    /// <summary><paramref name="icon"/> is the <c>equipCfg.icon</c> of what is worn in the slot, or null for nothing.</summary>
    public void Wear(GearSlot slot, string? icon) => HeroLooks.Wear(Figure.Puppet, profession, slot, icon);
}
