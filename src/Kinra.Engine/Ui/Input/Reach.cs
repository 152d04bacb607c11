namespace Kinra.Engine.Ui;

/// <summary>Which widgets the player can see and use. Both lists run from the bottom up.</summary>
public static class Reach
{
    /// <summary>The widgets that no modal view keeps input from.</summary>
    public static List<Widget> Reachable(this Canvas canvas) => Gather(canvas, widget => widget is View { IsModal: true });

    /// <summary>The widgets that are neither dimmed nor painted over by a view.</summary>
    public static List<Widget> Lit(this Canvas canvas) =>
        Gather(canvas, widget => widget is Scrim { IsShown: true } or View { IsOpaque: true });

    public static void ScrollIntoView(this Widget widget)
    {
        foreach (var scroll in widget.Lineage().Skip(1).OfType<Scroll>())
            scroll.Reveal(widget);
    }

    static List<Widget> Gather(Canvas canvas, Func<Widget, bool> hidesThoseBeneath)
    {
        canvas.Settle();
        List<Widget> found = [];
        Visit(canvas.Root);
        return found;

        void Visit(Widget widget)
        {
            found.Add(widget);
            var firstChild = found.Count;
            foreach (var child in widget.Children.Where(IsPresent))
            {
                if (hidesThoseBeneath(child))
                {
                    var spared = found.Skip(firstChild).Where(beneath => child is View view && view.Spares(beneath)).ToArray();
                    found.RemoveRange(firstChild, found.Count - firstChild);
                    found.AddRange(spared);
                }
                Visit(child);
            }
        }
    }

    static bool IsPresent(Widget widget) => widget is View view ? view.IsShown : widget is { Visible: true, Opacity: > 0 };
}
