using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kinra.Engine.World;

/// <summary>How a surface takes the light.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Patchy, as grass is.</summary>
    Mottled,

    /// <summary>Faintly patchy, as a road is.</summary>
    Worn,

    /// <summary>Keeps most of its colour in the shade: signs and lamps.</summary>
    Bright,

    Unlit,
}

/// <summary>A corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, byte Red, byte Green, byte Blue, byte Alpha, Finish Finish, byte Slot, byte Joint);

/// <summary>Lettering on a surface: a shape that is fitted, centred, into a rectangle of the mesh.</summary>
public sealed record Decal(SKPath Shape, Rgb Color, Vector3 TopLeft, Vector3 Across, Vector3 Down);

/// <summary>A finished model. Each list of triangles holds three vertex numbers a triangle.</summary>
/// <param name="Solids">The triangles that cast a shadow.</param>
/// <param name="Flats">The triangles that cast none: the ground, and small details.</param>
/// <param name="Shades">The soft, see-through patches where things meet the ground.</param>
public sealed record Mesh(Vertex[] Vertices, int[] Solids, int[] Flats, int[] Shades, Decal[] Decals);
