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

        Assert.Equal([-66.7f, 0, 66.7f], new[] { 4, 0, 1 }.Select(index => MathF.Round(elements[index].Shift.X, 1)));
        Assert.Equal([0f, 0], new[] { 2, 3 }.Select(index => elements[index].Opacity));
        Assert.Equal((0, 0.5f), (ring.FocusedIndex, elements[0].Opacity));
        Assert.True(elements[0].Scale > elements[1].Scale);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(20, 0.02f)]
    [InlineData(-20, -0.02f)]
    public void A_drag_along_the_line_turns_the_ring_beyond_a_dead_zone(float distance, float progress)
    {
        var (test, ring, _) = Ring();
        using var _ = test;
        IDraggable drag = ring;

        drag.BeginDrag(Vector2.Zero, Vector2.UnitX);
        drag.Drag(new Vector2(distance, 3), new Vector2(distance, 3));

        Assert.Equal(progress, ring.Progress, 5);
    }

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

    [Fact]
    public void A_hidden_element_leaves_the_ring_at_once()
    {
        var (test, ring, elements) = Ring();
        using var _ = test;

        elements[0].Visible = false;
        test.Frame();

        Assert.Equal([-66.7f, 0, 66.7f], new[] { 4, 1, 2 }.Select(index => MathF.Round(elements[index].Shift.X, 1)));
        Assert.Equal((0f, elements[1]), (elements[3].Opacity, ring.FocusedElement));
    }
}
