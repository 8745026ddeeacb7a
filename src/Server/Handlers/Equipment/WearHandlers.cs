/*
 * Puts a bag piece into its part's slot in one of the hero's plans, or clears that slot, and
 * selects the plan in use. Dress reads the request and hands over to Wear or Remove; its reply
 * lists the plan that was really changed, which Remove may correct.
 */
namespace Everfray.Server;

/// <summary>Wearing equipment, and the three plans.</summary>
internal static class WearHandlers
{
    private const int PutOn = 1;
    private const int TakeOff = 2;

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.onEquipDressRole, Dress, RefusalForms.Text);
        routes.Add(NetProtocol.onEquipPlanSelect, call => call.Reply.Int(call.Hero.Role.EquipPlanIndex = ReadPlan(call)));
    }

    private static void Dress(Call call)
    {
        var (action, id, roleId, plan) = (call.ReadInt(PutOn, TakeOff), call.ReadLong(), call.ReadInt(), ReadPlan(call));
        var piece = call.Hero.BagPiece(id);
        var row = piece.Row ?? throw new Refusal();
        if (action == PutOn)
            Wear(call.Hero, piece, row, plan);
        else
            plan = Remove(call.Hero, piece, row, plan);
        call.Reply.Success().Int(action).Long(id).Int(roleId).Int(plan).List(call.Hero.Role.GetPlan(plan), call.Reply.Long);
    }

    private static void Wear(Character hero, EquipEntity piece, equipCfgEntity row, int plan)
    {
        Refusal.Unless(row.checkProfession(hero.Profession), Message.WrongProfession);
        // The Equipleveluse attribute lowers the level needed: a row of level 50 with a value of 5
        // asks for level 45.
        hero.RequireLevel(row.level - (int)piece.getAttribute(isRefesh: true).getValue(Const.attr.Equipleveluse));
        hero.Role.setPartEquipId(row.part, piece.Id, plan);
    }

    /// <summary>
    /// The client offers "take off" for a piece worn in any plan, and names the plan on show, which may be another.
    /// </summary>
    /// <returns>The plan that wore it.</returns>
    private static int Remove(Character hero, EquipEntity piece, equipCfgEntity row, int shownPlan)
    {
        Refusal.Unless(piece.IsEquip(hero.Player));
        hero.RequireBagRoom();
        // The shown plan is tried first and wins if several wear the piece: with plan 2 of three
        // on show the order is 2, 0, 1, 2. First throws when nothing matches, hence the IsEquip
        // check before it.
        int plan = Enumerable.Range(0, RoleEntity.PlanCount).Prepend(shownPlan)
            .First(plan => hero.Role.getPartEquipId(row.part, plan) == piece.Id);
        hero.Role.setPartEquipId(row.part, 0, plan);
        return plan;
    }

    private static int ReadPlan(Call call) => call.ReadInt(0, RoleEntity.PlanCount - 1);
}
