namespace Everfray.Game.Tests;

public sealed class MainScreenTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EveryPageLooksRight(int language)
    {
        using var game = TestGame.InWorld(SysBasicCfg.FaShi, language);
        game.Run(2.5);
        game.Shot("main-start");
        game.Click<UIMain>("箭头按钮3");
        game.Shot("main-skills-new");

        game.Edit(player =>
        {
            player.increaseExp(300_000_000);
            player.State.CDT = player.State.EDT = TestGame.StartTime.DateTime.AddMinutes(59);
            player.State.ADT = TestGame.StartTime.DateTime.AddYears(2);
            player.State.PutResetTime(2, TestGame.StartTime.DateTime.ToOADate());
        });
        game.Give((SysBasicCfg.CoinId, 12_000_000_000), (300001, 9999), (20101, 120));
        game.Shot("main-skills");
        game.Click<UIMain>("箭头按钮2");
        game.Shot("main-maps");
        game.Click<UIMain>("箭头按钮1");
        game.Run(60);
        game.Shot("main-log");
        game.Click<UIMain>("问号");
        game.Shot("help");
        game.ClosePopups();
        game.Click<UIMain>("加号按钮");
        game.Shot("confirm-coins");
    }
}
