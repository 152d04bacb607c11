using Kinra.Engine.World;
using Material.Icons;
using SkiaSharp;

namespace Kinra.Game.Town.Art;

static class Signs
{
    public static void Label(
        this MeshBuilder kit, Xyz centre, double width, double height, string text, Rgb color, MaterialIconKind? icon = null) =>
        kit.Decal(icon is { } kind ? SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind)) : new SKPath(), centre, width, height, color);

    public static void Glass(this MeshBuilder kit, Xyz foot, double width, double height) =>
        kit.Pane(foot, width, height, 0x8FD0DC, 0x4A7FA6);
}
