/*
 * Turns a carousel in a test scene and checks where its elements stand, which one has the focus
 * and how its progress wraps. The helper Ring shows a ring and runs one frame; a test then sets
 * the progress, turns or drags, lets frames pass and reads the result. Progress counts whole
 * turns, so one step in a ring of five is 0.2. It loops at 10000, which makes 9999.8 and 0
 * neighbours.
 */
using System.Numerics;
using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Tests.Engine;

public class CarouselTests
{
    /// <summary>A ring of five with the widget's own settings, over the whole canvas.</summary>
    static (TestScene Test, Carousel Ring, Widget[] Elements) Ring(CarouselSettings? settings = null, int count = 5)
    {
        var ring = new Carousel { Settings = settings ?? new CarouselSettings() };
        Widget[] elements = [.. Enumerable.Range(0, count).Select(_ => Stack().Size(40))];
        ring.SetElements(elements);
        var test = new TestScene(scene => scene.Canvas.Add(View("Ring", Layer.Hud, ring)).Show(instant: true));
        test.Frame();
        return (test, ring, elements);
    }

    [Fact]
    public void Five_elements_show_three_along_the_line_with_the_first_in_the_middle()
    {
        var (test, ring, elements) = Ring();
        using var _ = test;

        // Element 4 stands to the left of element 0 because the ring closes on itself.
        Assert.Equal([-66.7f, 0, 66.7f], new[] { 4, 0, 1 }.Select(index => MathF.Round(elements[index].Shift.X, 1)));
        Assert.Equal([0f, 0], new[] { 2, 3 }.Select(index => elements[index].Opacity));
        Assert.Equal((0, 0.5f), (ring.FocusedIndex, elements[0].Opacity));
        Assert.True(elements[0].Scale > elements[1].Scale);
    }

    /// <summary>
    /// A drag of 9 stays within the dead zone. A drag of 20 turns the ring by 0.02, a tenth of a
    /// step, and the same drag backwards wraps to 9999.98 instead of going below zero.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(20, 0.02)]
    [InlineData(-20, 9999.98)]
    public void A_drag_along_the_line_turns_the_ring_beyond_a_dead_zone(float distance, double progress)
    {
        var (test, ring, _) = Ring();
        using var _ = test;
        IDraggable drag = ring;

        drag.BeginDrag(Vector2.Zero, Vector2.UnitX);
        drag.Drag(new Vector2(distance, 3), new Vector2(distance, 3));

        Assert.Equal(progress, ring.Progress, 5);
    }

    /// <summary>
    /// With four elements a step is 0.25. A progress of 0.37 is 1.48 steps and settles on step 1,
    /// at 0.25; 0.375 is exactly 1.5 steps and goes to the even step 2, at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.37f, 0.25f)]
    [InlineData(0.375f, 0.5f)]
    public void A_snapping_ring_settles_on_the_nearest_step_with_halves_to_even(float progress, float settled)
    {
        var (test, ring, _) = Ring(new CarouselSettings { SnapsToNearest = true }, count: 4);
        using var _ = test;

        ring.SetProgress(progress);
        test.Frame();

        Assert.Equal(settled, ring.TargetProgress, 5);
    }

    [Fact]
    public void Turning_moves_the_focus_with_its_event_and_its_sound()
    {
        var (test, ring, elements) = Ring();
        using var _ = test;
        List<int> selected = [];
        var sounds = 0;
        ring.ElementSelected += (_, index) => selected.Add(index);
        ring.Scrolled += () => sounds++;

        ring.Turn(1);
        test.Wait(1);
        Assert.Equal([1], selected);
        Assert.Equal(1, sounds);
    }

    /// <summary>
    /// A positive step lowers the progress and raises the index. From 0.2, where element 4 is in
    /// the middle, two steps lead to -0.2, which wraps to 9999.8 with element 1 in the middle.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 9999.8, 1)]
    [InlineData(9999.8, -1, 0, 0)]
    [InlineData(9999.6, -2, 0, 0)]
    [InlineData(0.2, 2, 9999.8, 1)]
    public void Turning_past_the_wrap_goes_the_short_way_and_lands_where_it_would_have(
        double from, int steps, double to, int focused)
    {
        var (test, ring, _) = Ring();
        using var _ = test;
        ring.SetProgress(from);
        // The focus follows the new progress in this frame, before the test listens, so that only
        // the turn itself is counted.
        test.Frame();
        List<int> selected = [];
        ring.ElementSelected += (_, index) => selected.Add(index);

        ring.Turn(steps);
        test.Wait(2);

        Assert.Equal(to, ring.Progress, 5);
        Assert.Equal(focused, ring.FocusedIndex);
        // One event for each step taken. Going the long way round would pass thousands of
        // elements.
        Assert.Equal(Math.Abs(steps), selected.Count);
    }

    [Theory]
    [InlineData(10000.2, 0.2)]
    [InlineData(-0.2, 9999.8)]
    [InlineData(20000, 0)]
    public void A_progress_beyond_the_loop_wraps_and_keeps_the_same_element_in_the_middle(double set, double wrapped)
    {
        var (test, ring, _) = Ring();
        using var _ = test;
        // Leaves only the part of a turn, such as 0.8 for -0.2. Whole turns do not change which
        // element is in the middle, so this gives the element to expect.
        ring.SetProgress(set - Math.Floor(set));
        test.Frame();
        var focused = ring.FocusedElement;

        ring.SetProgress(set);
        test.Frame();

        Assert.Equal(wrapped, ring.Progress, 5);
        Assert.Same(focused, ring.FocusedElement);
    }

    [Theory]
    [InlineData(9999.995, 20)]
    [InlineData(0.005, -20)]
    public void A_drag_across_the_wrap_neither_flings_the_ring_nor_moves_the_focus(double from, float distance)
    {
        // The velocity settings let a released ring run on, so a jump of nearly 10000 at the wrap,
        // if taken for speed, would show.
        var (test, ring, _) = Ring(new CarouselSettings { VelocityMultiplier = 1, VelocitySlowdown = 0.9f });
        using var _ = test;
        ring.SetProgress(from);
        test.Frame();
        var sounds = 0;
        ring.Scrolled += () => sounds++;
        IDraggable drag = ring;

        drag.BeginDrag(Vector2.Zero, Vector2.UnitX);
        test.Frame();
        drag.Drag(new Vector2(distance, 0), new Vector2(distance, 0));
        test.Frame();
        drag.EndDrag();
        test.Wait(2);

        Assert.Equal((0, 0), (ring.FocusedIndex, sounds));
        // The remainder is the short way round the loop: from 9999.995 to 0.015 it is 0.02, not
        // 9999.98. The lower bound shows that the drag moved the ring, the upper one, half a step,
        // that it did not run away.
        Assert.InRange(Math.Abs(Math.IEEERemainder(ring.Progress - from, 10000)), 0.01, 0.1);
    }

    [Fact]
    public void A_hidden_element_leaves_the_ring_at_once()
    {
        var (test, ring, elements) = Ring();
        using var _ = test;

        elements[0].Visible = false;
        test.Frame();

        // Four elements are left, so element 1 moves to the middle between 4 and 2, and 3 is the
        // one that fades out.
        Assert.Equal([-66.7f, 0, 66.7f], new[] { 4, 1, 2 }.Select(index => MathF.Round(elements[index].Shift.X, 1)));
        Assert.Equal((0f, elements[1]), (elements[3].Opacity, ring.FocusedElement));
    }
}
