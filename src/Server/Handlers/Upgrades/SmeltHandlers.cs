/*
 * Trades a list of bag pieces for materials in one request, replying with the ids and the gains.
 */
namespace Everfray.Server;

/// <summary>Smelting spare equipment into materials.</summary>
internal static class SmeltHandlers
{
    public static void Register(Routes routes) => routes.Add(NetProtocol.RongLian, Smelt, RefusalForms.Text);

    private static void Smelt(Call call)
    {
        var hero = call.Hero;
        hero.RequireLevel(FeatureLevel.Smelting);
        var ids = call.Request.ReadList(_ => call.ReadLong(), sizeof(long));
        Refusal.Unless(ids.Count is > 0 and <= SmeltRules.MaxPieces, Message.CannotSmelt, SmeltRules.MaxPieces);
        // Select is lazy, so each id is looked up after the pieces before it are gone; a repeated
        // id is not resolved in advance.
        foreach (var piece in ids.Select(hero.BagPiece))
        {
            hero.GiveUp(piece);
            hero.Smelt(piece);
        }

        call.Reply.Success().List(ids, call.Reply.Long).Gains().Block();
    }
}
