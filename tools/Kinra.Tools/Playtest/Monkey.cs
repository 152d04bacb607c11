/*
 * Plays at random for a stretch of the session's clock. Each turn of the loop in Play makes one
 * move through Act, restarts the game if that move quit it, notes the scene and views on show, and
 * then looks for a dead end. Every random draw comes from one generator started from the session's
 * seed, so adding, dropping or reordering a draw changes all the moves after it. A dead end throws
 * PlaytestFailure; otherwise the run ends with one summary line on the session's output.
 */
using System.Globalization;
using System.Numerics;
using Kinra.Engine.Ui;
using SkiaSharp;

namespace Kinra.Tools.Playtest;

/// <summary>
/// The step "monkey SECONDS": a player who presses anything at all, drawn from the session's seed. It fails on a
/// failure that the game did not handle and on a screen with no way out.
/// </summary>
sealed class Monkey(Session session)
{
    /// <summary>How long a screen may offer nothing to tap, with Escape pressed every second, before it is a dead end.</summary>
    const double DeadEndSeconds = 60;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>Texts that fields find hard, besides the random letters and the game's own codes.</summary>
    static readonly string[] Awkward =
        ["", " ", "0", "-1", "1e308", "9999999999999999", "12,50", "İıß", "🙂👩‍👩‍👧", "שלום", "e\u0301", "\t", "\n",
         "<b>{0}</b>", "../..", "' OR 1=1 --", "JAMJAR", "PLASTIC", "FISHY", "BALANCED"];

    /// <summary>
    /// Each monkey step builds its own Monkey, so two such steps in one session draw the same
    /// sequence of numbers from the start.
    /// </summary>
    readonly Random chance = new(session.Options.Seed);
    readonly HashSet<string> scenes = [];
    readonly HashSet<string> views = [];
    /// <summary>
    /// The session time at which the present spell without controls began, or null outside such a
    /// spell. It lives across turns, so the monkey's other moves go on while the spell is timed.
    /// </summary>
    double? stuckSince;
    int actions;
    int restarts;

    public static void Play(Session session, string seconds) => new Monkey(session).Play(Script.Number(seconds));

    void Play(double seconds)
    {
        for (var end = session.Seconds + seconds; session.Seconds < end; actions++)
        {
            Act();
            if (session.App.WantsToQuit)
            {
                // A player who quits starts the game again.
                session.Restart();
                restarts++;
            }
            // This follows the restart, so what gets noted is the new game's scene and not the one
            // just quit.
            Note();
            WatchForDeadEnd();
        }
        session.Options.Output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"monkey: actions={actions} screens={views.Count} restarts={restarts} scenes={string.Join(',', scenes.Order(StringComparer.Ordinal))}"));
    }

    void Act()
    {
        // One draw against rising limits, so each share is the gap between neighbours: 45% taps on
        // controls, 15% clicks, 10% drags, 5% pinches, 3% wheel, 8% keys, 7% typing, 2% resizing
        // and the last 5% waiting. Changing one limit also changes the share of the branch below
        // it.
        var roll = chance.NextDouble();
        if (roll < 0.45)
            TapControl();
        else if (roll < 0.60)
            session.Click(Anywhere());
        else if (roll < 0.70)
            session.Drag(Anywhere(), Anywhere(), chance.Next(1, 20));
        else if (roll < 0.75)
            Pinch();
        else if (roll < 0.78)
            Wheel();
        else if (roll < 0.86)
            PressKey();
        else if (roll < 0.93)
            Type();
        else if (roll < 0.95)
            Resize();
        else
            session.Wait(chance.NextDouble() * 3);
    }

    void TapControl()
    {
        var controls = session.Controls().ToList();
        if (controls.Count == 0)
        {
            session.Frame();
            return;
        }
        // A control may have no pixel to aim at. The turn then runs a frame instead of clicking.
        if (Aim.At(controls[chance.Next(controls.Count)]).Pixel is { } pixel)
            session.Click(pixel);
        else
            session.Frame();
    }

    void Pinch()
    {
        // The two fingers, pointers 1 and 2, sit on opposite sides of the middle, half the spread
        // away each. With a spread of 200 and a factor of 2 they start 100 from the middle and end
        // 200 from it.
        var (middle, spread) = (Anywhere(), Anywhere() - Anywhere());
        var (wider, frames) = (chance.NextDouble() < 0.5 ? 0.5f : 2f, chance.Next(2, 12));
        session.App.Post(new PointerEvent(PointerPhase.Down, middle - spread / 2, 1));
        session.App.Post(new PointerEvent(PointerPhase.Down, middle + spread / 2, 2));
        for (var i = 1; i <= frames; i++)
        {
            var half = spread / 2 * float.Lerp(1, wider, (float)i / frames);
            session.App.Post(new PointerEvent(PointerPhase.Move, middle - half, 1));
            session.App.Post(new PointerEvent(PointerPhase.Move, middle + half, 2));
            session.Frame();
        }
        var last = spread / 2 * wider;
        session.App.Post(new PointerEvent(PointerPhase.Up, middle - last, 1));
        // One pinch in five ends with the second finger cancelled, so that the game also meets a
        // gesture broken off halfway.
        session.App.Post(new PointerEvent(chance.NextDouble() < 0.2 ? PointerPhase.Cancel : PointerPhase.Up, middle + last, 2));
        session.Frame();
    }

    void Wheel()
    {
        session.App.Post(new WheelEvent(Anywhere(), chance.Next(-3, 4)));
        session.Frame();
    }

    void PressKey()
    {
        var key = chance.NextDouble() < 0.3 ? Key.Escape : Keys[chance.Next(Keys.Length)];
        session.App.Post(new KeyEvent(key, chance.NextDouble() < 0.2, chance.NextDouble() < 0.2));
        session.Frame();
    }

    void Type()
    {
        // Text is sent only while a field is taking it. Otherwise the turn goes to a tap, which
        // may land on a field.
        if (!session.Scene.Canvas.IsTyping)
        {
            TapControl();
            return;
        }
        var text = chance.NextDouble() < 0.4
            ? Awkward[chance.Next(Awkward.Length)]
            : new string([.. Enumerable.Range(0, chance.Next(1, 40)).Select(_ => (char)chance.Next(' ', '~' + 1))]);
        session.App.Post(new TextEvent(text));
        session.Frame();
    }

    void Resize()
    {
        var size = new SKSizeI(chance.Next(360, 1921), chance.Next(480, 1201));
        if (!session.Resize(size))
            session.Frame();
    }

    /// <summary>A pixel of the screen, now and then just outside it.</summary>
    Vector2 Anywhere()
    {
        // The factor runs from -0.02 to 1.02, so on a screen 720 wide x falls between about -14
        // and 734.
        var size = session.App.Host.Screen.Size;
        return new Vector2(
            (float)(chance.NextDouble() * 1.04 - 0.02) * size.Width,
            (float)(chance.NextDouble() * 1.04 - 0.02) * size.Height);
    }

    void Note()
    {
        scenes.Add(session.Scene.Name);
        foreach (var view in session.Scene.Canvas.Root.VisibleTree().OfType<View>().Where(view => view.IsShown))
            views.Add(view.ToString() ?? "");
    }

    /// <summary>Nothing to tap is a way out only while Escape still changes something.</summary>
    void WatchForDeadEnd()
    {
        // A scene change leaves nothing to tap for a while without being a dead end, so it ends
        // the spell just as a control does.
        if (session.App.IsChangingScene || session.Controls().Any())
        {
            stuckSince = null;
            return;
        }

        stuckSince ??= session.Seconds;
        session.Press("Escape");
        session.Wait(1);
        // Controls are looked for again because the Escape and the second's wait may have brought
        // some up.
        if (session.Seconds - stuckSince > DeadEndSeconds && !session.Controls().Any())
        {
            throw new PlaytestFailure(string.Create(CultureInfo.InvariantCulture,
                $"For {DeadEndSeconds} s nothing could be tapped and Escape did nothing (seed {session.Options.Seed}, after {actions} actions)."));
        }
    }
}
