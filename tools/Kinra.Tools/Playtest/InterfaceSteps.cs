using System.Numerics;
using Kinra.Engine.Ui;
using SkiaSharp;

namespace Kinra.Tools.Playtest;

/// <summary>A player's eyes and hands. All input takes the road that a real mouse or keyboard takes.</summary>
static class InterfaceSteps
{
    /// <summary>Longer than any view takes to ease in or out.</summary>
    const float LongestTransition = 2;

    /// <summary>The texts that are neither dimmed nor painted over, from the bottom up.</summary>
    public static IEnumerable<string> Texts(this Session session) => session.Scene.Canvas.Lit()
        .SelectMany(widget => widget switch
        {
            Label label => [label.PlainText],
            TextField field => field.Texts,
            _ => [],
        })
        .Select(text => text.ReplaceLineEndings(" "))
        .Where(text => !string.IsNullOrWhiteSpace(text));

    /// <summary>The enabled controls that no modal view shuts off, from the bottom up.</summary>
    public static IEnumerable<Control> Controls(this Session session) =>
        session.Scene.Canvas.Reachable().OfType<Control>().Where(control => control.IsEnabled);

    public static bool Sees(this Session session, string text) =>
        session.Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public static void See(this Session session, string text)
    {
        if (!session.WaitUntil(() => session.Sees(text)))
            throw new PlaytestFailure("No visible text holds it.");
    }

    public static void Unseen(this Session session, string text)
    {
        if (session.Sees(text))
            throw new PlaytestFailure("A visible text holds it.");
    }

    /// <summary>Every visible text, then the name of every control that can be tapped.</summary>
    public static IEnumerable<string> Describe(this Session session) =>
        [.. session.Texts(), .. session.Controls().Select(control => control.Name).Where(name => name != "")];

    public static void PrintTexts(this Session session)
    {
        foreach (var line in session.Describe())
            session.Options.Output.WriteLine(line);
    }

    /// <summary>Waits for the control, place or character that goes by that label, and taps it.</summary>
    public static void Tap(this Session session, string label) => session.Tap(() => Aim.At(session, label));

    public static void Tap(this Session session, Control control) => session.Tap(() => Aim.At(control));

    /// <summary>The pixel in the middle of the game's area.</summary>
    public static Vector2 Middle(this Session session)
    {
        var area = session.App.Host.Screen.GameArea();
        return new Vector2(area.MidX, area.MidY);
    }

    /// <summary>Presses and releases the pointer on a pixel of the screen.</summary>
    public static void Click(this Session session, Vector2 pixel)
    {
        session.App.Post(new PointerEvent(PointerPhase.Down, pixel));
        session.App.Post(new PointerEvent(PointerPhase.Up, pixel));

        // The pointer leaves as a finger would, so that no screenshot shows a hover.
        session.App.Post(new PointerEvent(PointerPhase.Move, -Vector2.One));
        session.Frame();
    }

    public static void Drag(this Session session, Vector2 from, Vector2 to, int frames = 8)
    {
        session.App.Post(new PointerEvent(PointerPhase.Down, from));
        for (var i = 1; i <= frames; i++)
        {
            session.App.Post(new PointerEvent(PointerPhase.Move, Vector2.Lerp(from, to, (float)i / frames)));
            session.Frame();
        }
        session.App.Post(new PointerEvent(PointerPhase.Up, to));
        session.Frame();
    }

    public static void Type(this Session session, string text)
    {
        if (!session.Scene.Canvas.IsTyping)
            throw new PlaytestFailure("No text field has the focus.");
        session.App.Post(new TextEvent(text));
        session.Frame();
    }

    /// <summary>Presses a key written like "Enter", "Shift+Tab" or "Control+A".</summary>
    public static void Press(this Session session, string keys)
    {
        var names = keys.Split('+', StringSplitOptions.TrimEntries);
        if (!Enum.TryParse<Key>(names[^1], ignoreCase: true, out var key) || !Enum.IsDefined(key))
            throw new PlaytestFailure($"There is no key \"{names[^1]}\".");

        bool Holds(string modifier) => names.Contains(modifier, StringComparer.OrdinalIgnoreCase);
        session.App.Post(new KeyEvent(key, Holds("Shift"), Holds("Control")));
        session.Frame();
    }

    public static void Shot(this Session session, string file)
    {
        if (file == "")
            throw new PlaytestFailure("The picture needs a file name.");

        session.AwaitTransitions();
        using var picture = session.Scene.Canvas.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public static void Audit(this Session session)
    {
        session.AwaitTransitions();
        if (ScreenAudit.Faults(session.Scene.Canvas) is [_, ..] faults)
            throw new PlaytestFailure(string.Join('\n', faults));
    }

    /// <summary>Runs until no view is easing in or out.</summary>
    public static void AwaitTransitions(this Session session) => session.WaitUntil(
        () =>
        {
            session.Scene.Canvas.Settle();
            return !session.Scene.Canvas.Root.VisibleTree().Any(widget => widget is View { IsInTransition: true });
        },
        LongestTransition);

    static void Tap(this Session session, Func<Aim> takeAim)
    {
        Aim aim = default;
        if (!session.WaitUntil(IsInReach))
            throw new PlaytestFailure(aim.Obstacle);
        session.Click(aim.Pixel!.Value);

        bool IsInReach()
        {
            aim = takeAim();
            if (aim.Whereabouts is { } far && !session.Options.Newcomer)
                session.LookTowards(far);

            // A player's next click comes after the double click's time, or it would go nowhere.
            return aim.Pixel is { } pixel && !session.Scene.Canvas.IgnoresPressAt(pixel);
        }
    }

    /// <summary>Drags the world by one stroke, so that what is at a pixel comes nearer to the middle.</summary>
    static void LookTowards(this Session session, Vector2 pixel)
    {
        var (middle, stroke) = (session.Middle(), session.App.Host.Screen.GameArea().Width * 0.45f);
        var distance = Vector2.Distance(pixel, middle);
        if (distance > stroke / 2)
            session.Drag(middle, middle + (middle - pixel) * Math.Min(1, stroke / distance));
    }
}
