using Everfray.Net;

namespace Everfray.Game.Tests;

/// <summary>Steps that the tests of the upgrade window share.</summary>
internal static class UpgradeWindow
{
    public const string RuneTab = "菜单栏/n4";
    public const string EnhanceTab = "菜单栏/n5";
    public const string SmeltTab = "菜单栏/n22";
    public const string AccessoryTab = "菜单栏/n6";
    public const string GemTab = "菜单栏/n36";
    public const string CastingTab = "锻造按钮";
    public const string EnhanceOnce = "强化栏/强化按钮";
    public const string Cast = "锻造强化/锻造按钮";
    public const string RuneLevelUp = "runes/升级按钮";

    private const int ExperienceTome = 200004;

    public static readonly int[] RuneAndGemPacks = [110011, 110012, 110013, 110021, 110022];

    public static UIFuWenPanel Panel => UIFuWenPanel.Instance!;

    /// <summary>A hero with the veteran's gift, at a tab of the window. The fight is held, so no kill moves a balance.</summary>
    public static TestGame Veteran(string tab, int language = Language.English, Action<GamePlayer>? edit = null)
    {
        var game = TestGame.InWorld(language: language);
        game.Redeem("VETERAN");
        game.UseUp([ExperienceTome, .. RuneAndGemPacks]);
        game.Edit(player => edit?.Invoke(player));
        GameManage.Instance!.player!.Owner.SetActive(false);
        game.OpenUpgrades(tab);
        return game;
    }

    public static void UseUp(this TestGame game, int[] items)
    {
        foreach (int item in items)
        {
            NetworkDispatcher.Instance!.onUseItem(item, (int)game.Player.playerData.GetItemCount(item));
            game.Settle();
            game.ClosePopups();
        }
    }

    public static void OpenUpgrades(this TestGame game, string tab = EnhanceTab)
    {
        game.Click<UIMain>("菜单栏/n3");
        game.Press(tab);
    }

    public static void Press(this TestGame game, string path) => game.Click<UIFuWenPanel>(path);

    public static string Shown(this TestGame game, string path) => game.Text<UIFuWenPanel>(path);

    public static Widget Part(this TestGame game, string path) => game.Root<UIFuWenPanel>().Child(path);

    /// <summary>Does an upgrade, which must raise the fight value on the server and by as much in the client.</summary>
    public static void GainPower(this TestGame game, Action upgrade)
    {
        long before = game.Stored.getFightValue();
        upgrade();
        Assert.True(game.Stored.getFightValue() > before);
        Assert.Equal(game.Stored.getFightValue(), game.Player.getFightValue());
    }

    /// <summary>The requests of one kind that the client sends from now on.</summary>
    public static List<KtNwkPacket> Watch(NetProtocol request)
    {
        List<KtNwkPacket> sent = [];
        NetworkDispatcher.Instance!.SendingToGameServer += packet =>
        {
            if (packet.GetPacketID() == (uint)request)
                sent.Add(packet);
        };
        return sent;
    }

    /// <summary>The int32 field of a request at that position.</summary>
    public static int Field(this KtNwkPacket request, int index) =>
        (int)request.ReadUInt32ByPos(KtNwkPacket._DataPos + index * sizeof(int));

    /// <summary>Puts the finest rune on offer into a slot.</summary>
    public static void WearRune(this TestGame game, int slot)
    {
        game.Press($"铭文按钮{slot + 1}");
        game.Press("替换按钮");
        game.Click(game.Cell<UIFuWenSelectPanel>("铭文列表", 0).Child("装备"));
    }
}
