using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>The walls of a building. Its front is the plane Z = 0, and it is centred on X = 0.</summary>
readonly record struct Block(MeshBuilder Kit, double Width, double Height, double Depth, Rgb Color)
{
    public Block Raise(Rgb plinth, double bevel = 0.08)
    {
        Kit.Box((0, 0, -Depth / 2), (Width, Height, Depth), Color, bevel, top: Color.Lighter(0.12));
        Kit.Box((0, 0, -Depth / 2), (Width + 0.14, 0.45, Depth + 0.14), plinth, bevel);
        Kit.Shade(0, -Depth / 2, Width + 0.5, Depth + 0.5, blur: 0.4);
        return this;
    }

    /// <summary>Within this scope the east wall, the only other that the camera sees, is the front.</summary>
    public MeshBuilder.Scope EastWall() => Kit.At((Width / 2, 0, -Depth / 2), yaw: 90);

    /// <summary>Within this scope the origin is the middle of the roof.</summary>
    public MeshBuilder.Scope OnRoof() => Kit.At((0, Height + 0.06, -Depth / 2));

    public Block Bricked(Rgb? bricks = null)
    {
        Kit.Bricks(Width, Height, bricks ?? Color.Darker(0.12));
        using (EastWall())
            Kit.Bricks(Depth, Height, bricks ?? Color.Darker(0.12));
        return this;
    }

    public Block Clapboarded(Rgb corners)
    {
        for (var y = 0.7; y < Height; y += 0.32)
            Kit.Slab((0, y, -Depth / 2), (Width + 0.04, 0.04, Depth + 0.04), Color.Darker(0.14));
        foreach (var side in Sides)
            Kit.Box((side * Width / 2, 0.4, 0), (0.2, Height - 0.4, 0.2), corners);
        Kit.Box((Width / 2, 0.4, -Depth), (0.2, Height - 0.4, 0.2), corners);
        return this;
    }

    /// <summary>A stripe right round the walls.</summary>
    public Block Banded(double y, double height, Rgb color)
    {
        Kit.Box((0, y, -Depth / 2), (Width + 0.12, height, Depth + 0.12), color);
        return this;
    }

    public Block FlatRoofed(Rgb parapet, Rgb deck)
    {
        using var roof = Kit.At((0, Height - 0.1, -Depth / 2));
        using (Kit.With(Finish.Worn))
            Kit.Slab((0, 0, 0), (Width - 0.1, 0.16, Depth - 0.1), deck);
        foreach (var side in Sides)
        {
            Kit.Box((0, 0, side * (Depth / 2 - 0.04)), (Width + 0.3, 0.4, 0.36), parapet, bevel: 0.08);
            Kit.Box((side * (Width / 2 - 0.04), 0, 0), (0.36, 0.398, Depth + 0.28), parapet, bevel: 0.08);
        }
        return this;
    }

    /// <summary>A tiled roof that shows its gable to the street.</summary>
    public Block Gabled(Rgb tiles, double rise)
    {
        Kit.Roof((0, Height, -Depth / 2), (Width, rise, Depth), tiles, Color);
        return this;
    }

    /// <summary>A tiled roof that slopes to the street.</summary>
    public Block Pitched(Rgb tiles, double rise)
    {
        using (Kit.At((0, Height, -Depth / 2), yaw: 90))
            Kit.Roof((0, 0, 0), (Depth, rise, Width), tiles, Color);
        return this;
    }
}
