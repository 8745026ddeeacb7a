namespace Everfray.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>A copy of the player as the server has stored it.</summary>
    public GamePlayer Stored => Host.Servers.ReadCharacter(AccountInfo.TribeInstID)!;

    /// <summary>Changes the character on the server; the client reconnects and loads it.</summary>
    public void Edit(Action<GamePlayer> edit)
    {
        Settle();
        Host.Servers.EditCharacter(AccountInfo.TribeInstID, edit);
        CutConnection();
        Reconnect();
    }

    /// <summary>Adds items or currency, through <see cref="Edit"/>.</summary>
    public void Give(params (int Id, ulong Count)[] items) =>
        Edit(player => Array.ForEach(items, item => player.AddItem(item.Id, item.Count)));

    /// <summary>Redeems a gift code without its window, and closes the pop-up that lists the gift.</summary>
    public void Redeem(string code)
    {
        NetworkDispatcher.Instance!.SubmitTribeUseGiftCard(code);
        Settle();
        ClosePopups();
    }

    /// <summary>Taps beside the open pop-ups until none is left.</summary>
    public void ClosePopups() => Until(() =>
    {
        bool isDimmed = IsOpen<UITanChuangPanel>() || IsOpen<UITanChuangPanel2>();
        if (isDimmed)
            ClickDimmer();
        return !isDimmed;
    }, seconds: 1);

    /// <summary>Sits through the advert that was just asked for, and waits for its reward.</summary>
    public void WatchAdvert()
    {
        Until(IsOpen<AdvertScreen>, seconds: 1);
        Until(() => !IsOpen<AdvertScreen>());
        Settle();
    }

    /// <summary>Drops the game connection, and runs until the client has noticed.</summary>
    public void CutConnection()
    {
        Host.Servers.Disconnect(AccountInfo.TribeInstID);
        Until(() => CommonNetwork.Instance!.IsReconnectingGame);
    }

    /// <summary>Runs until the client has connected again and loaded the player anew.</summary>
    public void Reconnect()
    {
        var stale = Player;
        Until(() => Player != stale);
        ReachWorld();
    }
}
