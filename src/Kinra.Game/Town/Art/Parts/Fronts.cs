using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>What is fixed to a wall. The wall is the plane Z = 0, and faces +Z.</summary>
static class Fronts
{
    static readonly Rgb LowGlass = 0x8FD0DC;
    static readonly Rgb HighGlass = 0x4A7FA6;

    public static void Glass(this MeshBuilder kit, Xyz foot, double width, double height)
    {
        using var placed = kit.At(foot);
        kit.Pane((0, 0, 0), width, height, LowGlass, top: HighGlass);

        var (left, band, slant) = (-width * 0.4, Min(width * 0.2, 0.4), Min(width * 0.45, height * 0.5));
        using var flat = kit.WithoutShadow();
        kit.Face(
            (0, 0, 1), 0xB4E0E8, (left, 0, 0.004), (left + band, 0, 0.004),
            (left + band + slant, height, 0.004), (left + slant, height, 0.004));
    }

    public static void Window(
        this MeshBuilder kit, double x, double y, double width, double height,
        int columns = 2, int rows = 2, Rgb? frame = null, Rgb? shutters = null, bool flowers = false)
    {
        using var placed = kit.At((x, y, 0));
        var color = frame ?? Cream;
        kit.Glass((0, 0, 0.03), width, height);
        kit.Box((0, height - 0.04, 0.05), (width + 0.24, 0.14, 0.2), color);
        kit.Box((0, -0.1, 0.08), (width + 0.3, 0.12, 0.28), color);
        for (var i = 1; i < columns; i++)
            kit.Slab((width * i / columns - width / 2, 0, 0.04), (0.06, height, 0.06), color);
        for (var i = 1; i < rows; i++)
            kit.Slab((0, height * i / rows - 0.03, 0.04), (width, 0.06, 0.058), color);
        foreach (var side in Sides)
        {
            kit.Slab((side * width / 2, 0, 0.04), (0.11, height, 0.14), color);
            if (shutters is { } painted)
                kit.Box((side * (width / 2 + 0.22), 0, 0.03), (0.3, height, 0.1), painted);
        }
        if (flowers)
            kit.FlowerBox((0, -0.36, 0.2), width + 0.15);
    }

    public static void ArchedWindow(this MeshBuilder kit, double x, double y, double width, double height, Rgb? frame = null)
    {
        kit.Window(x, y, width, height, rows: 3, frame: frame);
        kit.Plate((x, y + height, 0), width / 2, 0.025, HighGlass);
        kit.Hoop((x, y + height, 0.05), width / 2 + 0.02, 0.085, frame ?? Cream, to: 180);
    }

    public static void Porthole(this MeshBuilder kit, double x, double y, double radius, Rgb? frame = null)
    {
        kit.Plate((x, y, 0), radius, 0.04, 0x6FAAC4);
        kit.Hoop((x, y, 0.04), radius, 0.07, frame ?? Cream);
    }

    public static void Door(this MeshBuilder kit, double x, double y, Rgb color, double width = 1, double height = 2)
    {
        using var placed = kit.At((x, y, 0));
        kit.Box((0, 0, 0.02), (width + 0.28, height + 0.14, 0.14), Cream);
        kit.Box((0, 0, 0.07), (width, height, 0.1), color);
        kit.Glass((0, height * 0.45, 0.125), width * 0.6, height * 0.42);
        kit.Box((0, 0.18, 0.11), (width * 0.6, height * 0.24, 0.05), color.Darker());
        kit.Ball((width * 0.38, height * 0.42, 0.17), 0.06, Gold);
    }

    public static void GlassDoors(this MeshBuilder kit, double x, Rgb frame, double width = 1.5)
    {
        kit.Box((x, 0, 0.04), (width + 0.2, 2.2, 0.16), frame);
        foreach (var side in Sides)
        {
            kit.Glass((x + side * width / 4, 0.18, 0.125), width / 2 - 0.1, 1.86);
            kit.Box((x + side * 0.13, 0.8, 0.16), (0.05, 0.5, 0.06), Cream);
        }
    }

    /// <summary>A striped awning with a scalloped edge, whose top is at <paramref name="y"/>.</summary>
    public static void Awning(this MeshBuilder kit, double x, double y, double width, Rgb color, Rgb? second = null)
    {
        const double Reach = 0.7, Drop = 0.6;
        var stripes = (int)(width / 0.84) * 2 + 1;
        var each = width / stripes;
        Xyz Curve(double across, int step) =>
            (across, -0.56 * (1 - Cos(step * 0.33)) - step * 0.045, Reach * Sin(step * 0.33) / Sin(1.32));

        using var placed = kit.At((x - width / 2, y, 0));
        for (var i = 0; i < stripes; i++)
        {
            var (left, stripe) = (i * each, i % 2 == 0 ? color : second ?? Cream);
            kit.Grid(5, 2, open: true, vertex: (step, edge) => kit.Vertex(
                Curve(left + edge * each, step), (0, Cos(0.25 + step * 0.22), Sin(0.25 + step * 0.22)), stripe));
            var scallop = Enumerable.Range(0, 7).Select(step =>
                (Xyz)(left + each / 2 * (1 - Cos(step * PI / 6)), -Drop - 0.1 - each * 0.42 * Sin(step * PI / 6), Reach));
            kit.Face((0, 0, 1), stripe, [(left, -Drop, Reach), .. scallop, (left + each, -Drop, Reach)]);
        }
        kit.Face((1, 0, 0), color, [(width, -Drop, 0), .. Enumerable.Range(0, 5).Select(step => Curve(width, step))]);
    }

    /// <summary>A few bricks that show through, to keep a plain wall from looking bare.</summary>
    public static void Bricks(this MeshBuilder kit, double width, double height, Rgb color)
    {
        for (var i = 0; i < width * height * 1.3; i++)
        {
            var y = 0.6 + (int)(kit.Between(0, height - 1) / 0.22) * 0.22;
            kit.Pane((kit.Between(0.35 - width / 2, width / 2 - 0.35), y, 0.004 + i * 0.0002), 0.4, 0.16, kit.Vary(color));
        }
    }

    public static void Column(this MeshBuilder kit, Xyz foot, double height, double radius = 0.24)
    {
        using var placed = kit.At(foot);
        kit.Box((0, 0, 0), (radius * 2.6, 0.16, radius * 2.6), Cream);
        kit.Cone((0, 0.15, 0), radius, radius * 0.84, height - 0.2, Cream);
        kit.Cone((0, height - 0.25, 0), radius * 0.9, radius * 1.2, 0.12, Gold);
        kit.Box((0, height - 0.13, 0), (radius * 2.5, 0.13, radius * 2.5), Cream);
    }

    /// <summary>Steps of 0.15, the lowest of which reaches <paramref name="reach"/> from the wall.</summary>
    public static void Steps(this MeshBuilder kit, double x, double width, double reach, int count, Rgb? carpet = null)
    {
        kit.Shade(x, reach / 2, width, reach, blur: 0.2, strength: 0.7);
        for (var i = 0; i < count; i++)
        {
            var (depth, top) = (reach - i * 0.3, 0.15 * (i + 1));
            kit.Slab((x, 0, depth / 2), (width - i * 0.25, top - 0.04, depth), Sand.Darker(0.3));
            kit.Box((x, top - 0.05, depth / 2), (width + 0.06 - i * 0.25, 0.05, depth + 0.06), Sand.Lighter(0.6));
            if (carpet is { } red)
                kit.Box((x, top - 0.14, depth / 2 + 0.04), (1.1, 0.16, depth + 0.06), red);
        }
    }

    public static void Clock(this MeshBuilder kit, double y, double radius)
    {
        using var placed = kit.At((0, y, 0), scale: radius);
        kit.Plate((0, 0, 0), 1, 0.1, Navy);
        using (kit.With(Finish.Bright))
            kit.Plate((0, 0, 0.07), 0.85, 0.07, Cream);
        (double Turn, double From, double Length, Rgb Color)[] marks =
            [(0, 0.6, 0.17, Navy), (90, 0.6, 0.17, Navy), (180, 0.6, 0.17, Navy), (270, 0.6, 0.17, Navy),
                (55, -0.05, 0.5, Navy), (-50, -0.05, 0.7, Coral)];
        foreach (var (turn, from, length, color) in marks)
        {
            using (kit.At((0, 0, 0.16), roll: turn))
                kit.Slab((0, from, 0), (0.11, length, 0.04), color);
        }
    }

    public static void Balcony(this MeshBuilder kit, double x, double y, double width, Rgb rail)
    {
        using var placed = kit.At((x, y, 0));
        kit.Box((0, -0.14, 0.32), (width, 0.14, 0.7), Cream);
        var edge = width / 2 - 0.06;
        kit.Rod(0.04, rail, (-edge, 0.62, 0), (-edge, 0.62, 0.6), (edge, 0.62, 0.6), (edge, 0.62, 0));
        for (var i = 0; i <= 6; i++)
            kit.Rod(0.025, rail, (edge * (i / 3.0 - 1), 0, 0.6), (edge * (i / 3.0 - 1), 0.62, 0.6));
    }
}
