using System.Numerics;

namespace Kinra.Engine.World;

/// <summary>A point or a size in a model, written as three plain numbers: (0, 1.5, -2).</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public float X => Value.X;

    public float Y => Value.Y;

    public float Z => Value.Z;

    public static implicit operator Xyz((double X, double Y, double Z) point) =>
        new(new Vector3((float)point.X, (float)point.Y, (float)point.Z));

    public static implicit operator Xyz(Vector3 point) => new(point);

    public static implicit operator Vector3(Xyz point) => point.Value;
}
