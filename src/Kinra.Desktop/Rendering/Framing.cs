using System.Numerics;
using Kinra.Engine.World;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>A rectangle of the camera's endless picture plane, in pixels rightwards and upwards.</summary>
readonly record struct Framing(Vector2 Origin, Vector2 Size, float PixelsPerUnit)
{
    /// <summary>What the camera sees, moved to whole pixels so that the standing world stays sharp.</summary>
    public static Framing Of(Camera camera, SKSizeI pixels)
    {
        var size = new Vector2(pixels.Width, pixels.Height);
        var scale = camera.PixelsPerUnit;
        return new Framing(Vector2.Round(Camera.Project(camera.Focus) * scale - size / 2), size, scale);
    }

    public Extent InUnits => new(Origin / PixelsPerUnit, (Origin + Size) / PixelsPerUnit);

    /// <summary>From the world to the viewport.</summary>
    public Matrix4x4 View
    {
        get
        {
            var right = Camera.Right * (2 * PixelsPerUnit / Size.X);
            var up = Camera.Up * (2 * PixelsPerUnit / Size.Y);
            var away = -Camera.Back / Camera.Reach;
            var shift = -2 * Origin / Size - Vector2.One;
            return new Matrix4x4(
                right.X, up.X, away.X, 0,
                right.Y, up.Y, away.Y, 0,
                right.Z, up.Z, away.Z, 0,
                shift.X, shift.Y, 0, 1);
        }
    }

    public Vector2 PixelOf(Vector3 point) => Camera.Project(point) * PixelsPerUnit - Origin;
}
