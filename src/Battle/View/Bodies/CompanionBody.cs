/*
 * Assembles a companion's figure and two totems beside it, which start hidden and are exposed for
 * other code to show. PuppetOf also serves FigurePreview, which needs the figure without a body.
 */
namespace Everfray.Battle;

/// <summary>A companion's body. It has no trigger, because a monster must touch only the hero.</summary>
public sealed class CompanionBody : FighterBody
{
    private static readonly string[] Names = ["warlock", "shaman", "priest"];

    public CompanionBody(SceneObject root, int index, bool isOpponent)
        : base(root, PuppetOf(index), StageOrder.Companion, mirrored: isOpponent)
    {
        // Only the figure's own object is mirrored, not the root, so the totems must change sides
        // here: fire stands at -0.9, or at 0.9 for an opponent.
        int forward = isOpponent ? -1 : 1;
        Render.LocalPosition = new(0, 0.95f);
        FireTotem = AddTotem("火焰图腾", "Totem/fire", -0.9f * forward);
        EarthTotem = AddTotem("大地图腾", "Totem/earth", 1.05f * forward);
    }

    public SceneObject FireTotem { get; }

    public SceneObject EarthTotem { get; }

    internal static Puppet PuppetOf(int index) => new(Rig.Load("Companion/" + Names[index]));

    private SceneObject AddTotem(string name, string figure, float x)
    {
        var totem = AddChild(name, new(x, 0.4f));
        totem.SetActive(false);
        Figure.AddTo(totem, new Puppet(Rig.Load(figure)), StageOrder.Totem);
        return totem;
    }
}
