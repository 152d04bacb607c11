using System.Numerics;
using SkiaSharp;

namespace Kinra.Engine.World;

/// <summary>
/// Collects a mesh. Whatever is added within <c>using (kit.At(...))</c> is moved there, and the other
/// scopes work likewise. The shapes are in <see cref="Solids"/> and <see cref="Sheets"/>. Angles are degrees.
/// </summary>
/// <param name="seed">The same seed scatters things in the same way.</param>
/// <param name="fineness">See <see cref="Fineness"/>.</param>
public sealed class MeshBuilder(int seed = 1, float fineness = 1)
{
    static readonly Vector3 NearGround = new(0.86f, 0.79f, 0.8f);

    readonly List<Vertex> vertices = [];
    readonly List<int> solids = [];
    readonly List<int> flats = [];
    readonly List<int> shades = [];
    readonly List<Decal> decals = [];
    readonly Random random = new(seed);
    State state = new(Matrix4x4.Identity, Finish.Matte, CastsShadow: true, Joint: 0);

    /// <summary>
    /// The pixels to a unit that the mesh will be seen at, as a share of those of the nearest view, for which its
    /// full detail is made. Below 1, round shapes take fewer sides, as many as keep their outlines as close to the
    /// true curve, in pixels, as those of the full detail are in the nearest view.
    /// </summary>
    public float Fineness { get; } = fineness;

    public Scope At(Xyz origin, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1)
    {
        var local = Matrix4x4.CreateScale((float)scale)
            * Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));
        local.Translation = origin;
        return Enter(state with { Transform = local * state.Transform });
    }

    public Scope With(Finish finish) => Enter(state with { Finish = finish });

    public Scope WithoutShadow() => Enter(state with { CastsShadow = false });

    /// <summary>What is added follows that joint of <see cref="MeshRenderer.Pose"/>.</summary>
    public Scope OnJoint(int joint) => Enter(state with { Joint = (byte)joint });

    public double Between(double low, double high) => low + random.NextDouble() * (high - low);

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>The colour a little lighter or darker, so that like pieces can be told apart.</summary>
    public Rgb Vary(Rgb color, double amount = 0.03) => color * (1 + Between(-amount, amount));

    /// <summary>Adds a vertex and answers its number. One that is not opaque belongs to a shade.</summary>
    public int Vertex(Xyz position, Xyz normal, Rgb color, double opacity = 1)
    {
        var at = Vector3.Transform(position, state.Transform);
        var facing = Vector3.Normalize(Vector3.TransformNormal(normal, state.Transform));
        var value = color.Value;
        if (state is { Finish: Finish.Matte, CastsShadow: true })
            value = Vector3.Lerp(value, value * NearGround, (1 - Math.Clamp(at.Y / 1.1f, 0, 1)) * (1 - Math.Max(0, facing.Y)));

        value = Vector3.Clamp(value, Vector3.Zero, Vector3.One) * 255;
        vertices.Add(new Vertex(
            at, facing, (byte)value.X, (byte)value.Y, (byte)value.Z, (byte)(opacity * 255),
            state.Finish, color.Slot, state.Joint));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, in either order: their normals say which side is the front.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() < 1e-13f)
            return;

        var isReversed = Vector3.Dot(front, first.Normal + second.Normal + third.Normal) < 0;
        var list = first.Alpha < 255 ? shades : state.CastsShadow ? solids : flats;
        list.Add(a);
        list.Add(isReversed ? c : b);
        list.Add(isReversed ? b : c);
    }

    /// <summary>A skin over rows of vertices, each row closed into a ring unless it is open.</summary>
    /// <param name="vertex">Adds the one vertex of a row and column.</param>
    /// <returns>The number of the first vertex; the others follow row by row.</returns>
    public int Grid(int rows, int columns, Func<int, int, int> vertex, bool open = false)
    {
        var first = vertices.Count;
        for (var i = 0; i < rows * columns; i++)
            vertex(i / columns, i % columns);

        for (var row = first; row < first + (rows - 1) * columns; row += columns)
        {
            for (var column = 0; column < (open ? columns - 1 : columns); column++)
            {
                var next = (column + 1) % columns;
                Triangle(row + column, row + next, row + columns + next);
                Triangle(row + column, row + columns + next, row + columns + column);
            }
        }
        return first;
    }

    /// <summary>Paints a shape on an upright rectangle that faces +Z.</summary>
    public void Decal(SKPath shape, Xyz centre, double width, double height, Rgb color)
    {
        var across = Vector3.TransformNormal(Vector3.UnitX * (float)width, state.Transform);
        var down = Vector3.TransformNormal(-Vector3.UnitY * (float)height, state.Transform);
        decals.Add(new Decal(shape, color, Vector3.Transform(centre, state.Transform) - (across + down) / 2, across, down));
    }

    public Mesh Build() => new([.. vertices], [.. solids], [.. flats], [.. shades], [.. decals]);

    /// <summary>A mesh that is built when it is first drawn, so a game without a window never pays for it.</summary>
    public static MeshSource Later(Action<MeshBuilder> build, int seed = 1) => new(fineness =>
    {
        var kit = new MeshBuilder(seed, fineness);
        build(kit);
        return kit.Build();
    });

    static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    Scope Enter(State next)
    {
        var scope = new Scope(this, state);
        state = next;
        return scope;
    }

    internal readonly record struct State(Matrix4x4 Transform, Finish Finish, bool CastsShadow, byte Joint);

    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder kit;
        readonly State before;

        internal Scope(MeshBuilder kit, State before) => (this.kit, this.before) = (kit, before);

        public void Dispose() => kit.state = before;
    }
}
