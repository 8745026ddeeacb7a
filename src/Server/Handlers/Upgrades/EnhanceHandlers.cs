/*
 * Pays coins for one try at the part's next level and rolls against that step's success rate. A
 * miss pushes the balances and answers with text, while a hit raises the part and sends the whole
 * list.
 */
namespace Everfray.Server;

/// <summary>Enhancing an equipment part.</summary>
internal static class EnhanceHandlers
{
    public static void Register(Routes routes) => routes.Add(NetProtocol.onEquipEnhance, Enhance, RefusalForms.Text);

    private static void Enhance(Call call)
    {
        var (hero, part) = (call.Hero, call.ReadPart());
        var step = EnhanceRules.NextLevel(hero.Role, part) ?? throw new Refusal(Message.AtTop);
        hero.SpendCoins(step.NeedCoin);
        hero.State.Enhance();
        if (!Dice.Chance(step.SuccessRate))
        {
            // Not a refusal: the coins stay spent.
            AdvertHandlers.PushBalances(call);
            call.Reply.Text(Message.EnhanceMissed);
            return;
        }

        // Parts count from 1, so part 1 is entry 0.
        hero.Role.Enhances[part - 1]++;
        call.Reply.Success().List(hero.Role.Enhances, call.Reply.Int).Coins();
    }
}
