using SkiaSharp;

namespace Everfray.Game.Tests;

/// <summary>A player without a plan, who clicks, holds, drags and types, and is drawn to what it has tried least.</summary>
internal sealed class Monkey(int seed, Action step)
{
    private const int FramesASecond = 30;
    private const int Remembered = 12;

    /// <summary>How many more times a button may have been tried than another, and still be preferred.</summary>
    private const int Whim = 4;

    private static readonly string[] Phrases =
    [
        "", " ", "0", "1", "7", "-3", "1,5", "99999999999999999999", "٣", "WELCOME", "veteran",
        "İıß", "勇者", "👩\u200d👧", "\ud83d", "a\nb\tc", "{0}{", "[color=#f00]", "<b>",
        "'; DROP TABLE characters; --", new('W', 300),
    ];

    private readonly Random dice = new(seed);
    private readonly Dictionary<string, double> wear = [];
    private readonly Queue<string> moves = [];
    private HashSet<string> offered = [];
    private string lastChoice = "";

    /// <summary>Buttons that it leaves alone.</summary>
    public Predicate<Widget> Shuns { get; init; } = _ => false;

    /// <summary>Makes gestures, with a check after each.</summary>
    public void Repeat(int gestures, Action? check, Func<bool>? until = null) => Explain(() =>
    {
        for (; gestures > 0 && until?.Invoke() != true; gestures--)
        {
            Act();
            check?.Invoke();
        }
    });

    /// <summary>Adds the last gestures to a failure.</summary>
    public void Explain(Action test)
    {
        try
        {
            test();
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"After these moves, by frame:\n{string.Join('\n', moves)}", error);
        }
    }

    /// <summary>One gesture, and the few frames that pass before the next. It does not wait for answers.</summary>
    private void Act()
    {
        switch (dice.Next(100))
        {
            case < 4:
                Tap(AnyPoint(), "click at random");
                break;
            case < 8:
                Drag(dice.Next(2) == 0 && Choose() is { } start ? Middle(start) : AnyPoint(), AnyPoint());
                break;
            case < 10:
                At(AnyPoint(), (x, y) => Screen.Wheel(x, y, dice.Next(-20, 21)));
                break;
            default:
                Use(Choose());
                break;
        }

        // Now and then it watches a timed fight to its end.
        if (GameManage.Instance is { TimeLimit: { } limit } && dice.Next(30) == 0)
            Wait(limit / 1000 * FramesASecond);
        Wait(dice.Next(40) == 0 ? dice.Next(10 * FramesASecond) : dice.Next(8));
    }

    private static SKPoint Middle(Widget widget) => new(widget.CanvasBounds.MidX, widget.CanvasBounds.MidY);

    private static void At(SKPoint point, Action<float, float> input)
    {
        var pixel = Screen.ToPixels(point);
        input(pixel.X, pixel.Y);
    }

    private static IEnumerable<Widget> Controls(Widget widget) => widget is not { IsPresent: true, Touchable: true }
        ? []
        : widget.Children.SelectMany(Controls).Concat(widget.HasHandlers || widget is TextInput ? [widget] : []);

    private static bool IsDimmer(Widget widget) =>
        widget == UITanChuangPanel.Instance?.Root || widget == UITanChuangPanel2.Instance?.Root;

    private static bool CanReach(Widget widget)
    {
        for (var outer = widget.Parent; outer is not null; outer = outer.Parent)
            (outer as ScrollView)?.Reveal(widget);
        Screen.UpdateLayout();
        return Screen.HitTest(Middle(widget))?.Enclosing(widget.Equals) is not null;
    }

    /// <summary>The cells of a list share a path, so a long list draws no more clicks than a button.</summary>
    private Widget? Choose()
    {
        var kinds = Screen.Uncovered.Reverse().Select(panel => panel.Root).TakeWhile(root => !IsDimmer(root))
            .SelectMany(Controls).Where(control => !Shuns(control)).GroupBy(control => control.Path).ToList();

        // A button is as fresh as what it brought up, or the deep windows would hardly ever be seen.
        if (kinds.Where(kind => !offered.Contains(kind.Key)).Select(kind => WearOf(kind.Key)).ToList() is [_, ..] brought)
            wear[lastChoice] = Math.Min(WearOf(lastChoice), brought.Average());
        offered = [.. kinds.Select(kind => kind.Key)];

        foreach (var kind in kinds.OrderBy(kind => WearOf(kind.Key) + (dice.NextDouble() * Whim)))
        {
            wear[lastChoice = kind.Key] = WearOf(kind.Key) + 1;

            // The first cells are the likeliest to hold something.
            var control = kind.ElementAt((int)(Math.Pow(dice.NextDouble(), 2) * kind.Count()));
            if (CanReach(control))
                return control;
        }

        return null;
    }

    private double WearOf(string path) => wear.GetValueOrDefault(path);

    private void Use(Widget? control)
    {
        if (control is null)
        {
            Tap(AnyPoint(), "click for want of a button");
            return;
        }

        var (point, manner) = (Middle(control), dice.Next(12));
        Tap(point, $"{(manner == 0 ? "hold" : "click")} {control}", frames: manner == 0 ? dice.Next(2 * FramesASecond) : 0);
        if (control is TextInput)
        {
            Type();
        }
        else if (manner <= 2)
        {
            Wait(dice.Next(2));
            Tap(point, "click again");
        }
    }

    private void Tap(SKPoint point, string what, int frames = 0)
    {
        Note($"{what} ({point.X:F0}, {point.Y:F0})");
        if (Screen.HitTest(point)?.Enclosing(Shuns) is not null)
            return;
        At(point, Screen.PointerDown);
        Wait(frames);
        At(point, Screen.PointerUp);
    }

    private void Drag(SKPoint from, SKPoint to)
    {
        const float Moves = 4;
        Note("drag");
        At(from, Screen.PointerDown);
        for (int move = 1; move <= Moves; move++)
        {
            At(new(float.Lerp(from.X, to.X, move / Moves), float.Lerp(from.Y, to.Y, move / Moves)), Screen.PointerMove);
            step();
        }

        // Let go outside the window, where it can click nothing.
        At(to with { X = -1 }, Screen.PointerUp);
    }

    private void Type()
    {
        if (dice.Next(3) > 0)
            Screen.Press(Key.SelectAll);
        string phrase = Phrases[dice.Next(Phrases.Length)];
        Note($"type \"{phrase}\"");
        Screen.Compose(Phrases[dice.Next(Phrases.Length)]);
        Screen.Type(phrase);
        foreach (var key in dice.GetItems(Enum.GetValues<Key>(), dice.Next(3)))
            Screen.Press(key, shift: dice.Next(2) == 0);
    }

    private SKPoint AnyPoint() => new(dice.NextSingle() * Screen.Canvas.Width, dice.NextSingle() * Screen.Canvas.Height);

    private void Wait(int frames)
    {
        for (; frames > 0; frames--)
            step();
    }

    private void Note(string move)
    {
        moves.Enqueue($"{FrameClock.FrameCount}: {move}");
        if (moves.Count > Remembered)
            moves.Dequeue();
    }
}
