namespace Kinra.Engine.Ui;

public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Across => Left + Right;

    public float Down => Top + Bottom;
}

/// <summary>What a widget asks of the layout. Sizes include the padding and leave out the margin.</summary>
public sealed record Placement
{
    internal static readonly Placement Default = new();

    public Edges Margin { get; init; }

    public Edges Padding { get; init; }

    public float MinWidth { get; init; }

    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public float MinHeight { get; init; }

    public float MaxHeight { get; init; } = float.PositiveInfinity;

    /// <summary>The widget's share of the room that is left over in a row or column.</summary>
    public float Grow { get; init; }

    /// <summary>Null leaves the choice to the container.</summary>
    public Align? AlignX { get; init; }

    /// <inheritdoc cref="AlignX"/>
    public Align? AlignY { get; init; }

    internal float FitWidth(float width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    internal float FitHeight(float height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));
}
