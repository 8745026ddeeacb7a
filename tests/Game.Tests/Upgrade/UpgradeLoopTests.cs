/*
 * Counts the requests that each repeating button sends and checks what stops it. Watch is attached
 * before the button is touched, so the list holds the first request too. Tap and PressDown work
 * the pointer directly, since a normal click waits for replies and would sit through the whole
 * loop. Time is then moved on with Step, Run or Until, and a loop that should have ended shows
 * itself by extra requests.
 */
using Everfray.Net;
using static Everfray.Game.Tests.UpgradeWindow;

namespace Everfray.Game.Tests;

/// <summary>The three buttons that go on sending: enhance-all, the one-key gem level-up and the held rune level-up.</summary>
public sealed class UpgradeLoopTests
{
    private const string EnhanceAll = "一轮按钮";
    private const string OneKey = "一键升级按钮";

    /// <summary>
    /// The parts in the order a pass visits them: each number from 1 to 10 once, starting at 6.
    /// </summary>
    private static readonly int[] RoundFromHelmet = [6, 10, 4, 3, 1, 5, 2, 9, 8, 7];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APassGoesOnceRoundTheHeroWhetherOrNotItsTriesAreRefused(bool isRefused)
    {
        // With no coins each try is refused, yet the pass must still visit all ten parts.
        using var game = Veteran(EnhanceTab, edit: player => player.setCoin(isRefused ? 0 : player.getCoin()));
        var sent = Watch(NetProtocol.onEquipEnhance);
        game.Press(EnhanceAll);
        // The press sends one request alone; the other nine follow while the game runs.
        Assert.Single(sent);
        game.Run(3);
        Assert.Equal(RoundFromHelmet, sent.Select(request => request.Field(0)));
        Assert.All(game.Stored.Role.Enhances.Take(RoleEntity.PartCount), level => Assert.Equal(isRefused ? 0 : 1, level));

        // A single try after the pass goes to part 6 again, which shows that the selection came
        // back to where it began.
        game.Press(EnhanceOnce);
        game.Run(1);
        Assert.Equal([.. RoundFromHelmet, RoundFromHelmet[0]], sent.Select(request => request.Field(0)));
        Assert.Equal(RoundFromHelmet[0], Panel.uIQiangHua.Enhance_SelectPart);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APassCutOffByALostConnectionOrANewFightIsNotResumedByASingleTry(bool losesConnection)
    {
        using var game = Veteran(EnhanceTab);
        var sent = Watch(NetProtocol.onEquipEnhance);
        game.Press(EnhanceAll);
        if (losesConnection)
            LoseConnection(game);
        else
            GameManage.Instance!.RefreshGame(is_use_animation: false);
        // Two seconds give a surviving pass time to send its next request.
        game.Run(2);
        Assert.Single(sent);

        game.Press(EnhanceOnce);
        game.Run(2);
        // Two requests and two levels in total: the one sent before the interruption was carried
        // out, and the single try added just its own.
        Assert.Equal((2, 2), (sent.Count, game.Stored.Role.Enhances.Sum()));
    }

    [Fact]
    public void TheOneKeyLevelUpWaitsForEachReplyAndEndsAtTheFirstRefusal()
    {
        using var game = Veteran(GemTab);
        var sent = StartOneKey(game);
        // With the servers stalled the first reply cannot arrive, so a second request here would
        // mean that the loop does not wait.
        game.Host.AreServersStalled = true;
        game.Run(1);
        Assert.Single(sent);

        game.Host.AreServersStalled = false;
        game.Until(() => !Panel.isBaoShiAutoUpSelect);
        game.Run(1);
        // Fields 1 to GemSlots hold what lies in the slots, and 0 marks an empty one.
        var hasEmptySlot = sent.Select(request => Enumerable.Range(1, StateEntity.GemSlots).Any(i => request.Field(i) == 0));
        // Just the last request may have a gap. It is the one refused, and an earlier gap would
        // mean that the loop ran on past a refusal.
        Assert.Equal([.. Enumerable.Repeat(false, sent.Count - 1), true], hasEmptySlot);
        Assert.True(game.Stored.State.BaoShiDmgLv + game.Stored.State.BaoShiDefLv > 1);
    }

    /// <summary>
    /// The upgrade button sends a gem request of its own, hence 2; the other two buttons leave only
    /// the one already in flight.
    /// </summary>
    [Theory]
    [InlineData("一键放入按钮", 1)]
    [InlineData("重置需求按钮", 1)]
    [InlineData("n142/升级按钮", 2)]
    public void AnyButtonOfThePageEndsTheOneKeyLevelUp(string button, int requests)
    {
        using var game = Veteran(GemTab);
        var sent = StartOneKey(game);
        game.Press(button);
        game.Run(2);
        Assert.Equal(requests, sent.Count);
    }

    [Fact]
    public void TheOneKeyLevelUpPausesWithTheWindowAndEndsWithTheConnection()
    {
        using var game = Veteran(GemTab);
        var sent = StartOneKey(game);
        // This button closes the window. The loop sends nothing while it is shut, and reopening it
        // through the main menu brings the second request within one step.
        game.Press("菜单栏/n3");
        game.Run(1);
        Assert.Single(sent);

        Tap(game.Root<UIMain>().Child("菜单栏/n3"));
        game.Step();
        Assert.Equal(2, sent.Count);

        LoseConnection(game);
        game.Run(2);
        // One further request may slip out around the cut, but a loop still alive would send more
        // in two seconds.
        Assert.InRange(sent.Count, 2, 3);
    }

    [Fact]
    public void AHeldLevelUpSendsInEveryFrameFromASecondOnUntilItIsReleased()
    {
        using var game = WearingARune();
        var sent = Watch(NetProtocol.FuWenUp);
        // Released before a full second, the hold counts as one plain click.
        game.Hold<UIFuWenPanel>(RuneLevelUp, seconds: 0.95);
        Assert.Single(sent);

        // The second request of the test is the first repeat of this hold. After it each Step adds
        // one, which makes 4.
        var release = PressDown(game.Part(RuneLevelUp));
        game.Until(() => sent.Count == 2, seconds: 1.1);
        game.Step();
        game.Step();
        Assert.Equal(4, sent.Count);

        // Letting go over the button is a click of its own.
        release();
        game.Run(2);
        // The click on release is the fifth request. All five succeed and lift the rune from level
        // 1 to 6.
        Assert.Equal((5, 6), (sent.Count, game.Stored.Role.FuWenParts[0]!.FuWenLv));
    }

    [Fact]
    public void ARefusalStopsTheHeldLevelUpUntilASlotIsClicked()
    {
        using var game = WearingARune(player => player.SetItemCount(SysBasicCfg.MoShuiId, 0));
        var sent = Watch(NetProtocol.FuWenUp);

        // Gives the repeats alone: the release is a click and sends one request itself, so that
        // one is taken off.
        int RepeatsOfAHold()
        {
            sent.Clear();
            game.Hold<UIFuWenPanel>(RuneLevelUp, seconds: 2);
            return sent.Count - 1;
        }

        // One or two repeats can leave before the refusal is known. After that even a new hold
        // repeats nothing, until a slot is clicked.
        Assert.InRange(RepeatsOfAHold(), 1, 2);
        Assert.Equal(0, RepeatsOfAHold());
        game.Press("铭文按钮1");
        Assert.InRange(RepeatsOfAHold(), 1, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldLevelUpQueuesNothingWhileOfflineAndGoesOnOnlyIfStillHeld(bool isStillHeld)
    {
        using var game = WearingARune();
        var sent = Watch(NetProtocol.FuWenUp);
        var release = PressDown(game.Part(RuneLevelUp));
        game.Until(() => sent.Count == 2);
        game.CutConnection();
        // The player object is kept because the reconnect replaces it, and the wait below uses
        // that change as its signal.
        var (requests, level, stale) = (sent.Count, game.Stored.Role.FuWenParts[0]!.FuWenLv, game.Player);
        game.Run(0.5);
        Assert.Equal(requests, sent.Count);

        if (!isStillHeld)
            release();
        game.Until(() => game.Player != stale);
        // Gives a button that is still held time to send again before it is released.
        game.Run(0.1);
        release();
        game.Settle();
        Assert.Equal(isStillHeld, game.Stored.Role.FuWenParts[0]!.FuWenLv > level);
        Assert.Equal(LevelAndInk(game.Stored), LevelAndInk(game.Player));
        Assert.Equal("", game.FatalMessage);

        static (int, ulong) LevelAndInk(GamePlayer player) =>
            (player.Role.FuWenParts[0]!.FuWenLv, player.playerData.GetItemCount(SysBasicCfg.MoShuiId));
    }

    /// <summary>
    /// The edit runs before the rune is put on, and slot 0 stays selected for the level-up button.
    /// </summary>
    private static TestGame WearingARune(Action<GamePlayer>? edit = null)
    {
        var game = Veteran(RuneTab, edit: edit);
        game.WearRune(0);
        return game;
    }

    /// <summary>Leaves the first request in flight.</summary>
    private static List<KtNwkPacket> StartOneKey(TestGame game)
    {
        // Watching has to start before the tap, or the first request would be missed.
        var sent = Watch(NetProtocol.BaoShiUp);
        Tap(game.Part(OneKey));
        game.Step();
        return sent;
    }

    private static void LoseConnection(TestGame game)
    {
        game.CutConnection();
        game.Reconnect();
    }

    /// <summary>A click that does not wait for the replies, which would be the whole loop.</summary>
    private static void Tap(Widget button) => PressDown(button)();

    /// <returns>What lets go again.</returns>
    private static Action PressDown(Widget button)
    {
        // The point is worked out once, so the release lands on the pixel that was pressed.
        var pixel = TestGame.Aim(button);
        Screen.PointerDown(pixel.X, pixel.Y);
        return () => Screen.PointerUp(pixel.X, pixel.Y);
    }
}
