namespace Kinra.Engine.Ui;

/// <summary>A widget that sets its children apart from each other.</summary>
public abstract class Container : Widget
{
    public float Gap { get; set => Relayout(ref field, value); } = Theme.Gap;

    /// <summary>Where the children go along a row or column that has room to spare. Stretch spreads them out.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    /// <summary>The offset of the first child and the distance between two, given the spare room.</summary>
    protected (float Start, float Step) Spread(float spare, int count) => Justify == Align.Stretch && count > 1
        ? (0, Gap + Math.Max(spare, 0) / (count - 1))
        : (Lead(Justify, Math.Max(spare, 0)), Gap);

    /// <summary>Takes <paramref name="excess"/> from the sizes that may shrink, from the largest first.</summary>
    protected static void Shrink(float[] sizes, float excess, Func<int, bool> mayShrink)
    {
        var givers = Enumerable.Range(0, sizes.Length).Where(mayShrink).OrderBy(i => sizes[i]).ToArray();
        var left = Math.Max(givers.Sum(i => sizes[i]) - excess, 0);
        foreach (var (served, i) in givers.Index())
        {
            sizes[i] = Math.Min(sizes[i], left / (givers.Length - served));
            left -= sizes[i];
        }
    }
}
