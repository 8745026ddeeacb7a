namespace Everfray.UI;

/// <summary>Says why the game cannot start. Its words are in the code, because the text table may be what failed.</summary>
public sealed class StartupErrorScreen : Window<StartupErrorScreen>
{
    public StartupErrorScreen(string reason)
        : base("login/startup-error", UiLayer.Fatal)
    {
        Root.Label("title").Text = Language.Pick(
            "游戏无法启动", "The game cannot start", "遊戲無法啟動", "게임을 시작할 수 없습니다", "ゲームを起動できません");
        Root.Label("reason").Text = reason;
        Root.Button("quit").Caption.Text = Language.Pick("退出游戏", "Quit game", "退出遊戲", "게임 종료", "ゲーム終了");
        Wire(Device.Quit, "quit");
    }

    protected override bool StartsOpen => true;
}
