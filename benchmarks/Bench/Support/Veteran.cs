namespace Everfray.Bench;

/// <summary>The heaviest everyday game: a late hero with a companion and every skill, and the largest bag, full.</summary>
internal static class Veteran
{
    private const int Shaman = 2;
    private const int Qualities = 6;
    private const int Map = 25;

    public static TestGame Start()
    {
        var game = Fighting.Veteran(companion: Shaman);
        game.Redeem("VETERAN");
        game.Edit(player =>
        {
            player.State.curBattleMap = Map;
            player.State.equipBagExtendTimes = SysBasicCfg.equipExtendTimes;
            for (int i = 0; EquipUtil.checkEquipCapacity(player); i++)
                player.AddPiece(1 + (i % RoleEntity.PartCount), 1 + (i / 7 % Qualities), level: 10 + (i % 11 * 10));
        });
        game.Restart();

        // What the servers' own thread does at the title screen; here they have none.
        game.Host.Servers.WarmUp();
        return game;
    }
}
