using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>The pixels that must be painted again, as a few rectangles that do not overlap.</summary>
sealed class Damage
{
    const int MostAreas = 6;

    readonly List<SKRect> areas = [];

    public static SKRect Union(SKRect a, SKRect b) => IsVoid(a) ? b : IsVoid(b) ? a : SKRect.Union(a, b);

    public void Add(SKRect before, SKRect after)
    {
        Add(before);
        Add(after);
    }

    public void Add(SKRect area)
    {
        if (IsVoid(area))
            return;

        area = SKRectI.Ceiling(area, outwards: true);
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IntersectsWith(area) && areas.Count < MostAreas)
                continue;

            // The union may reach areas that were passed already, so the search starts over.
            area = SKRect.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
    }

    /// <summary>Hands over the areas that lie within <paramref name="bounds"/>, and forgets them all.</summary>
    public void Drain(SKRect bounds, List<SKRectI> into)
    {
        into.Clear();
        foreach (var area in areas)
        {
            if (area.IntersectsWith(bounds))
                into.Add(SKRectI.Round(SKRect.Intersect(area, bounds)));
        }
        areas.Clear();
    }

    static bool IsVoid(SKRect area) => !(area.Width > 0 && area.Height > 0);
}
