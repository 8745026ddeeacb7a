/*
 * Drives widgets through the screen's pointer, wheel and key calls and checks what they report.
 * Show builds a widget tree from markup, and Watch logs touches and clicks so that an unwanted
 * click appears in the log. Coordinates refer to a screen 1080 wide, where 540 is the middle.
 */
namespace Everfray.Engine.Tests;

public sealed class InputTests : UiTest
{
    private readonly List<string> log = [];

    [Fact]
    public void ClickHandlersAddUpUntilClearedAndTheTopLayerTakesTheClick()
    {
        var button = Show("""<action name="go" />""").Button("go");
        button.Clicked += () => log.Add("first");
        button.Clicked += () => log.Add("second");
        Click(button);

        var dimmer = Show("""<space name="sheet" skin="dimmer" />""", layer: 1).Child("sheet");
        // The sheet on the higher layer swallows this click. The last click does reach the button,
        // but its handlers are gone by then.
        Click(button);
        dimmer.Visible = false;
        button.ClearClicks();
        Click(button);

        Assert.Equal(["first", "second"], log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATouchEndsWithoutAClickWhenReleasedOutsideOrDisabled(bool releasesOutside)
    {
        var button = Watch(Show("""<action name="go" w="200" />""").Button("go"));
        Press(button);
        button.Enabled = releasesOutside;
        // In one case the button stays enabled and the release is at the left edge; in the other
        // it is disabled while held and the release is on top of it.
        Screen.PointerUp(releasesOutside ? 0 : 540, 960);

        Assert.Equal(["began", "ended"], log);
    }

    [Fact]
    public void DraggingOrWheelingAListScrollsItWithoutClickingARow()
    {
        var list = Show("""<list name="rows" h="500" at="top"><action /></list>""").List("rows");
        // The renderer must be set before Count, because setting Count renders the rows.
        list.ItemRenderer = (_, cell) => Watch(cell);
        list.Count = 20;

        Screen.PointerDown(540, 450);
        Screen.PointerMove(540, 150);
        Screen.PointerUp(540, 150);
        // The pointer moved from 450 up to 150, which scrolls by 300.
        Assert.Equal(300, list.Position);
        Assert.Equal(["began", "ended"], log);

        Screen.Wheel(540, 150, -100);
        Assert.Equal(1500, list.Position);
        // The list is 500 high, so a row reaching below that edge must not be hit there.
        Assert.Null(Screen.HitTest(new(540, 520)));
    }

    [Fact]
    public void AnInputEditsSelectsComposesAndKeepsAMaskedTextOffTheClipboard()
    {
        var root = Show("""<column><field name="name" max-length="6" /><field name="secret" masked="true" /></column>""");
        var (name, secret) = (root.Child<TextInput>("name"), root.Child<TextInput>("secret"));
        Screen.Clipboard = new Clipboard();
        Click(name);
        Screen.Type("ab😀");
        // The emoji is two UTF-16 units, and one Backspace must remove both. The later Backspace
        // belongs to the composition and leaves "ab" alone.
        Screen.Press(Key.Backspace);
        Screen.Compose("ying");
        Screen.Press(Key.Backspace);
        // The line break is dropped and the limit of six cuts off the z.
        Screen.Type("英雄\nxyz");
        Assert.Equal("ab英雄xy", name.Text);

        Screen.Press(Key.Left, shift: true);
        Screen.Press(Key.Left, shift: true);
        Screen.Press(Key.Cut);
        Screen.Press(Key.Tab);
        Screen.Type("pw");
        Screen.Press(Key.Paste);
        Screen.Press(Key.SelectAll);
        // Copying from the masked field leaves the "xy" that was cut earlier.
        Screen.Press(Key.Copy);
        Assert.Equal(("ab英雄", "pwxy", "xy"), (name.Text, secret.Text, Screen.Clipboard.Text));
    }

    private Widget Watch(Widget widget)
    {
        widget.TouchBegan += () => log.Add("began");
        widget.TouchEnded += () => log.Add("ended");
        widget.Clicked += () => log.Add("clicked");
        return widget;
    }

    private sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
