namespace Everfray.Game.Tests;

// The road from the title screen into the game, step by step.
public sealed partial class TestGame
{
    public void DismissAnnouncement() => Click<Login>("announcement/注册按钮");

    public void TypeAccount(string account = Account, string password = Password)
    {
        Type<Login>("账号名字", account);
        Type<Login>("密码输入", password);
    }

    /// <summary>Registers, which also signs in.</summary>
    public void Register(string account = Account, string password = Password)
    {
        TypeAccount(account, password);
        Click<Login>("sign-in/注册按钮");
    }

    /// <summary>Signs in with what the inputs hold.</summary>
    public void SignIn() => Click<Login>("sign-in/登录按钮");

    /// <summary>Joins the current server, and waits for its answer to the token.</summary>
    public void EnterServer()
    {
        Click<Login>("servers/注册按钮");
        Run(0.2);
        Settle();
    }

    public void CreateHero(int profession, string? name = null)
    {
        Click<UICreateTribe>(profession switch { SysBasicCfg.FaShi => "法师头像", SysBasicCfg.SheShou => "猎人头像", _ => "战士头像" });
        Type<UICreateTribe>("用户名输入", name ?? HeroName);
        Click<UICreateTribe>("登录按钮");
    }

    public void ReachWorld()
    {
        Until(() => IsInWorld);
        Settle();
    }

    private void ReachTitle()
    {
        Until(IsOpen<Login>);
        Settle();
    }
}
